#!/usr/bin/env bash
# CI road of the rank-up offers against the peer: the pass road makes a profile past the first chapter
# (mirrored to the peer); the peer then serves it back as a newer snapshot to a copy of that install, whose
# windowed autoplay (`--road rankup`) wins a node, meets the offer popup, buys the offer through the gem packs and
# the rank-up tab, then buys in the exchange and mileage shops. Ends with the peer's copy holding the bought rank.
#   ci-rankup.sh SHOT_DIR   (pictures as SHOT_DIR/rankup-*.png; KORVEX_RANKUP_DISPLAY picks the X display)
set -euo pipefail
cd "$(dirname "$0")/../.."
shots=$1
work=${KORVEX_RANKUP_DIR:-$(mktemp -d)}
. tests/peer/ci-peer.sh
trap stop_peer EXIT

start_peer 0
game=(dotnet run --project src/Korvex.Desktop --no-build --)

# the profile: tutorial and the first chapter's node won (the first chapter is passed), mirrored to the peer
timeout 200 "${game[@]}" --headless --autoplay --road pass --seed 2 --data-dir "$work/made" --server "$url" >"$work/made.log" 2>&1 \
  || { cat "$work/made.log"; echo "rank-up: the profile run exited non-zero"; exit 1; }
grep -q 'Game server: in step at exit' "$work/made.log" || { cat "$work/made.log"; echo "rank-up: the profile run did not end in step with the peer"; exit 1; }

# the peer's copy served back one sequence ahead, so the install takes it as the server's snapshot
node -e '
(async () => {
const port = process.argv[1];
const s = await (await fetch(`http://127.0.0.1:${port}/control/state`, { method: "POST" })).json();
const [deviceId, dev] = Object.entries(s.devices).find(([, d]) => d.userData);
const max = dev.userData.chapterData.chapterProgress.maxChapterCanPlay;
console.log(`rank-up: peer profile at sequence ${dev.seq}, highest playable chapter ${max}, gems ${dev.userData.currency.gem}`);
if (!(max >= 1)) { console.log("rank-up: the profile is not past the first chapter"); process.exit(1); }
const r = await fetch(`http://127.0.0.1:${port}/control/seed`, { method: "POST", body: JSON.stringify({ deviceId, sequence: dev.seq + 1, userData: dev.userData }) });
if (!r.ok) { console.log("rank-up: the peer refused the seed"); process.exit(1); }
})().catch(e => { console.log("rank-up: " + e.message); process.exit(1); });
' "$port"
cp -r "$work/made" "$work/road"

rc=0
timeout 360 xvfb-run -a ${KORVEX_RANKUP_DISPLAY:+-n "$KORVEX_RANKUP_DISPLAY"} -s "-screen 0 1280x720x24" \
  "${game[@]}" --autoplay --road rankup --seed 2 --data-dir "$work/road" --server "$url" --screenshot "$shots/rankup.png" >"$work/road.log" 2>&1 || rc=$?
[ "$rc" -eq 0 ] || { cat "$work/road.log"; echo "rank-up: the windowed rank-up road exited non-zero"; exit 1; }
for line in 'Profile replaced by the server.s copy' '^autoplay: result Victory waves' '^autoplay: rank-up offer popup looked at$' \
  '^autoplay: rank-up: short of gems, the gem packs opened$' '^autoplay: rank-up tab looked at$' '^autoplay: rank-up purchase popup looked at$' \
  '^autoplay: shop: free-pull ads [0-9]+ -> [0-9]+$' '^autoplay: shop: exchange result closed$' '^autoplay: shop: mileage result closed$' \
  '^autoplay: rank-up road done$' 'Game server: in step at exit'; do
  grep -Eq "$line" "$work/road.log" || { cat "$work/road.log"; echo "rank-up: the road's log lacks \"$line\""; exit 1; }
done
grep -E '^autoplay: (rank-up|result|shop: (gold|mileage points|free-pull))' "$work/road.log"

node -e '
(async () => {
const s = await (await fetch(`http://127.0.0.1:${process.argv[1]}/control/state`, { method: "POST" })).json();
const dev = Object.values(s.devices).find(d => d.userData);
const soldiers = dev.userData.soldier.charactersInfo.map(c => `${c.id}:${c.rank}`).join(" ");
const offers = dev.userData.rankUpOfferData;
console.log(`rank-up: peer soldiers ${soldiers}, offers made today ${offers.numShowDuringDay}, open ${(offers.rankUpOffers || []).length}`);
if (!(offers.numShowDuringDay >= 1)) { console.log("rank-up: the peer holds no offer made"); process.exit(1); }
})().catch(e => { console.log("rank-up: " + e.message); process.exit(1); });
' "$port"
