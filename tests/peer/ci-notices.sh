#!/usr/bin/env bash
# CI pictures of the connection notices in the window: with --server, the peer is stopped while the menu
# shows (the disconnect panel), then, after it restarts, a dropped socket shows and hides the panel
# again and the peer pushes "e0.15" (the new-version dialog). Usage: ci-notices.sh SHOT_DIR
set -euo pipefail
cd "$(dirname "$0")/../.."
shots=$1
work=${KORVEX_NOTICES_DIR:-$(mktemp -d)}
. tests/peer/ci-peer.sh
game_pid=""
# the game alone gets the TERM (its display must outlive it, or it cannot stop cleanly)
stop_game() {
  if [ -z "$game_pid" ]; then return 0; fi
  if [ -s "$work/game.pid" ]; then kill -TERM "$(cat "$work/game.pid")" 2>/dev/null || true; else kill -TERM "$game_pid" 2>/dev/null || true; fi
  wait "$game_pid" 2>/dev/null || true
  game_pid=""
}
trap 'stop_game; stop_peer' EXIT

# wait_for LOG PATTERN WHAT: until the running game logs PATTERN
wait_for() {
  for _ in $(seq 600); do grep -q "$2" "$1" 2>/dev/null && return 0; kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
  cat "$1"; echo "ci: $3"; return 1
}
# window_game DISPLAY LOG SHOT: the game in a window, in the background; TERM ends it cleanly with its picture
window_game() {
  rm -f "$work/game.pid"
  timeout 120 xvfb-run -a -n "$1" -s "-screen 0 1280x720x24" sh -c 'echo $$ >"$0"; exec "$@"' "$work/game.pid" \
    dotnet "$game_dll" --seconds 100 --data-dir "$work/data" --server "$url" --screenshot "$3" >"$2" 2>&1 &
  game_pid=$!
}
post() { node -e 'fetch(process.argv[1], { method: "POST", headers: { "content-type": "application/json" }, body: process.argv[2] }).then(r => { if (!r.ok) process.exit(1); })' "http://127.0.0.1:$port/control/$1" "$2"; }

game_dll=$(ls src/Korvex.Desktop/bin/Debug/*/Korvex.Desktop.dll | head -1)
display=${KORVEX_NOTICES_DISPLAY:-170}
# a profile past the tutorials (the autoplay road's), so the game opens on the menu with no tutorial phase
# showing: the notices wait for a phase to end
timeout 400 dotnet "$game_dll" --headless --autoplay --seed 2 --data-dir "$work/data" >"$work/tutorial.log" 2>&1 \
  || { cat "$work/tutorial.log"; echo "ci: the tutorial run exited non-zero"; exit 1; }

start_peer 0

window_game "$display" "$work/disconnect.log" "$shots/disconnect.png"
wait_for "$work/disconnect.log" '^Scene loaded: Menu ' "the windowed run never opened the menu"
wait_for "$work/disconnect.log" '^OnChannelConnected' "the windowed run never connected to the peer"
kill -9 "$peer_pid"; wait "$peer_pid" 2>/dev/null || true; peer_pid=""
echo "peer: stopped while the menu shows"
wait_for "$work/disconnect.log" '^disconnect panel: shown' "the stopped peer brought no disconnect panel"
sleep 1
stop_game
grep -q 'stopped cleanly' "$work/disconnect.log" || { cat "$work/disconnect.log"; echo "ci: the disconnect run did not stop cleanly"; exit 1; }

start_peer "$port"
echo "peer: restarted"
window_game "$((display + 1))" "$work/update.log" "$shots/new_version.png"
wait_for "$work/update.log" '^Scene loaded: Menu ' "the second windowed run never opened the menu"
wait_for "$work/update.log" '^OnNewSession' "the second windowed run never connected to the restarted peer"
post drop '{}'
wait_for "$work/update.log" '^disconnect panel: shown' "a dropped socket brought no disconnect panel"
wait_for "$work/update.log" '^disconnect panel: hidden' "the reconnect did not hide the disconnect panel"
post push '{"event":"e0.15","payload":{"newVersion":"2.0.1","_id":null,"ts":0,"tc":0,"r":0}}'
echo "peer: pushed e0.15 2.0.1"
wait_for "$work/update.log" '^new version dialog: 2.0.1' "the pushed e0.15 brought no new-version dialog"
sleep 1
stop_game
grep -q 'stopped cleanly' "$work/update.log" || { cat "$work/update.log"; echo "ci: the new-version run did not stop cleanly"; exit 1; }
grep -E '^(disconnect panel|new version dialog)' "$work/disconnect.log" "$work/update.log" | sed 's/^.*\.log:/ci: /'
