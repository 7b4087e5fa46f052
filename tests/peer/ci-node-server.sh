#!/usr/bin/env bash
# CI check that a development start passes through the start-up scene: `--node` with --server opens the
# game-server session as a player's start does, wins its node and ends in step with the peer, which then
# holds the node's rewards.
set -euo pipefail
cd "$(dirname "$0")/../.."
work=${KORVEX_NODE_SERVER_DIR:-$(mktemp -d)}
. tests/peer/ci-peer.sh
trap stop_peer EXIT

start_peer 0

# seed 3: a draw the first node is won on with the profile the peer serves
timeout 300 dotnet run --project src/Korvex.Desktop --no-build -- --headless --node 0,0,0,0 --seed 3 --data-dir "$work/data" --server "$url" >"$work/run.log" 2>&1 \
  || { cat "$work/run.log"; echo "--node with --server exited non-zero"; exit 1; }
grep -q 'Scene loaded: Startup ' "$work/run.log" || { cat "$work/run.log"; echo "--node skipped the start-up scene"; exit 1; }
grep -q "Game server session: connecting to $url" "$work/run.log" || { cat "$work/run.log"; echo "--node with --server never connected"; exit 1; }
grep -Eq '^result Victory waves [0-9]+\.\.[0-9]+' "$work/run.log" || { cat "$work/run.log"; echo "--node with --server did not win its node"; exit 1; }
grep -q 'Game server: in step at exit' "$work/run.log" || { cat "$work/run.log"; echo "--node with --server did not end in step with the peer"; exit 1; }

node -e '
(async () => {
const s = await (await fetch(`http://127.0.0.1:${process.argv[1]}/control/state`, { method: "POST" })).json();
const devs = Object.values(s.devices).filter(d => d.userData);
const gold = devs.length ? devs[0].userData.currency.gold : 0;
console.log(`node with server: ${devs.length} profile(s) on the peer, gold ${gold}`);
if (!(gold > 1000)) { console.log("node with server: the node rewards are not on the peer"); process.exit(1); }
})().catch(e => { console.log("node with server: " + e.message); process.exit(1); });
' "$port"
