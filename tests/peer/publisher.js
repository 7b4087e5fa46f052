'use strict';
// A loopback stand-in for the publisher's services, for CI runs of the game:
//   - the remote-config gateway: POST /kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters
//     answers with the reply in the --reply file ({"runningABTesting", "configs": [...]});
//   - the analytics host: POST /<kind>-log takes a log ({MessageType, URL, data}) and answers 200;
//   - GET /control/state (loopback only) gives every request received.
//
//   node publisher.js --reply FILE [--port N] [--host ADDR]
// prints "publisher listening on ADDR:PORT" once it accepts connections.

const http = require('http');
const fs = require('fs');

const args = process.argv.slice(2);
const opt = (name, dflt) => {
  const i = args.indexOf(name);
  return i >= 0 && i + 1 < args.length ? args[i + 1] : dflt;
};
const port = Number(opt('--port', '0'));
const host = opt('--host', '127.0.0.1');
const replyFile = opt('--reply', null);
if (!replyFile) {
  console.error('publisher: --reply FILE is required');
  process.exit(2);
}
const reply = JSON.parse(fs.readFileSync(replyFile, 'utf8'));
const CONFIG_PATH = '/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters';
const received = [];

function send(res, code, body) {
  res.writeHead(code, { 'content-type': 'application/json' });
  res.end(JSON.stringify(body));
}

const server = http.createServer((req, res) => {
  const chunks = [];
  req.on('data', c => chunks.push(c));
  req.on('end', () => {
    const text = Buffer.concat(chunks).toString('utf8');
    let body = null;
    try {
      body = text.length ? JSON.parse(text) : null;
    } catch (e) {
      return send(res, 400, { error: 'bad json' });
    }
    const url = new URL(req.url, 'http://publisher');
    if (req.method === 'GET' && url.pathname === '/control/state') return send(res, 200, { received });
    if (req.method !== 'POST') return send(res, 405, { error: 'POST only' });
    received.push({ path: url.pathname, gameId: req.headers['game-id'] ?? null, body });
    if (url.pathname === CONFIG_PATH) {
      console.log(`publisher: config asked (level ${body && body.Level})`);
      return send(res, 200, reply);
    }
    if (/^\/[a-z]+-log$/.test(url.pathname)) {
      const ok = body && typeof body.MessageType === 'string' && typeof body.URL === 'string' && typeof body.data === 'string';
      if (ok) console.log(`publisher: ${body.MessageType}`);
      return send(res, ok ? 200 : 400, ok ? {} : { error: 'not a log' });
    }
    return send(res, 404, { error: 'not found' });
  });
});

server.listen(port, host, () => {
  const a = server.address();
  console.log(`publisher listening on ${a.address}:${a.port}`);
});

for (const sig of ['SIGINT', 'SIGTERM']) process.on(sig, () => process.exit(0));
