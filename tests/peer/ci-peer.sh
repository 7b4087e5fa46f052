# Sourced by the CI peer scripts (with $work set): start_peer PORT runs the peer on PORT (0: any free port)
# with its store in $work and sets peer_pid, port and url once it listens; stop_peer ends it.
peer_pid=""
start_peer() {
  : >"$work/peer.log"
  (cd tests/peer && exec node server.js --port "$1" --store "$work/peer.json") >"$work/peer.log" 2>&1 &
  peer_pid=$!
  for _ in $(seq 100); do grep -q 'peer listening' "$work/peer.log" 2>/dev/null && break; sleep 0.1; done
  grep -q 'peer listening' "$work/peer.log" || { cat "$work/peer.log"; echo "peer did not start"; return 1; }
  port=$(grep -o '[0-9]*$' "$work/peer.log" | head -1)
  url="http://127.0.0.1:$port/korvex/"
}
stop_peer() { if [ -n "$peer_pid" ]; then kill "$peer_pid" 2>/dev/null || true; wait "$peer_pid" 2>/dev/null || true; peer_pid=""; fi; }
