#!/usr/bin/env bash
# CI check of the server connection in the game: a headless autoplay run with --server mirrors the
# played node's rewards to the peer, while the peer is killed mid-run and restarted; a short second
# start repairs whatever the outage left behind. Ends with the peer's stored profile in step with the
# sequence the game reported and carrying the node's rewards.
set -euo pipefail
cd "$(dirname "$0")/../.."
work=${KORVEX_MIRROR_DIR:-$(mktemp -d)}
. tests/peer/ci-peer.sh
trap stop_peer EXIT

start_peer 0
game=(dotnet run --project src/Korvex.Desktop --no-build --)

timeout 120 "${game[@]}" --headless --autoplay --data-dir "$work/data" --server "$url" >"$work/run1.log" 2>&1 &
game_pid=$!
# mid-run: once the first wave is in play (not on a fixed clock, so a slow machine still kills it mid-run)
for _ in $(seq 600); do grep -q '^autoplay: wave 0' "$work/run1.log" 2>/dev/null && break; kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
grep -q '^autoplay: wave 0' "$work/run1.log" || { cat "$work/run1.log"; echo "autoplay never reached a wave"; exit 1; }
echo "peer: killed mid-run and restarted"
kill -9 "$peer_pid"; wait "$peer_pid" 2>/dev/null || true; peer_pid=""
start_peer "$port"
wait "$game_pid" || { cat "$work/run1.log"; echo "autoplay with --server exited non-zero"; exit 1; }
grep -Eq '^autoplay: result Victory waves' "$work/run1.log" || { cat "$work/run1.log"; echo "autoplay did not win its node"; exit 1; }

timeout 60 "${game[@]}" --headless --seconds 6 --data-dir "$work/data" --server "$url" >"$work/run2.log" 2>&1 \
  || { cat "$work/run2.log"; echo "second start with --server exited non-zero"; exit 1; }
grep -q 'Game server: in step at exit' "$work/run2.log" || { cat "$work/run2.log"; echo "the second start did not end in step with the peer"; exit 1; }

node -e '
(async () => {
const s = await (await fetch(`http://127.0.0.1:${process.argv[1]}/control/state`, { method: "POST" })).json();
const inits = s.log.filter(e => e.event === "v_cs_init_session");
const last = inits[inits.length - 1].payload;
const dev = s.devices[last.deviceId];
if (!dev || !dev.userData) { console.log("server connection: the peer holds no profile"); process.exit(1); }
const gold = dev.userData.currency && dev.userData.currency.gold;
console.log(`server connection: peer seq ${dev.seq}, game seq ${last.sequence}, gold ${gold}`);
if (dev.seq !== last.sequence) { console.log("server connection: the peer is not in step with the game"); process.exit(1); }
if (!(gold > 1000)) { console.log("server connection: the node rewards are not on the peer"); process.exit(1); }
})().catch(e => { console.log("server connection: " + e.message); process.exit(1); });
' "$port"
