'use strict';
// A game-server peer for the network tests and for local play.
//
// It keeps {id, seq, userData} per device id and answers the client the way the game server does:
//   - "v_cs_init_session": state 1 when it has seen that sessionId since it started, else 0; the reply
//     carries the player id, the sequence it holds and its snapshot (null until it has one);
//   - "forceUpdateData": takes the whole snapshot, its sequence becomes the held one, then "ev0.1";
//   - a stamped "evX.Y" whose sequence equals the held one: its members are merged into the snapshot
//     when they all name snapshot members, the sequence goes up by one and "ev0.1" confirms it;
//     a stamped message it cannot merge, or one out of order, changes nothing (the client's full
//     upload repairs the copy);
//   - anything else is only logged; "v_ping" is answered with "v_pong".
// "/demo/" serves the demo session of the developers' test transports: it answers the init as a new
// session holding the client's own sequence and no profile (so a demo changes no game data), the ping,
// "c_chat" with "s_chat" (the same text) and "hello" with "sc_0.1".
// Test hooks under /control/ (loopback only) push messages and raw frames, ask acknowledgements,
// close the session, drop the socket, seed a device's held copy and read the state.
//
//   node server.js [--port N] [--host ADDR] [--store FILE] [--max-buffer BYTES]
// --max-buffer is the largest frame it takes (Socket.IO's maxHttpBufferSize): a larger one makes it drop
// the socket, as a game server with a small limit does; the "options" hook's maxBuffer changes it for
// later connections.
// prints "peer listening on ADDR:PORT" once it accepts connections.

const http = require('http');
const fs = require('fs');
const path = require('path');
const crypto = require('crypto');
const { Server } = require('socket.io');

const args = process.argv.slice(2);
const opt = (name, dflt) => {
  const i = args.indexOf(name);
  return i >= 0 && i + 1 < args.length ? args[i + 1] : dflt;
};
const port = Number(opt('--port', '11114'));
const host = opt('--host', '127.0.0.1');
const storeFile = opt('--store', null);
const maxBuffer = Number(opt('--max-buffer', '8e6'));
if (!(maxBuffer > 0)) {
  console.error('peer: --max-buffer takes a positive number of bytes');
  process.exit(2);
}

const ENVELOPE = new Set(['_id', 'ts', 'tc', 'r', 'sequence']);
const LOG_LIMIT = 10000;

let devices = {};          // deviceId -> {id, seq, userData}
let nextId = 1;
const sessions = new Set(); // sessionIds seen since this start
const log = [];             // every message received: {event, deviceId, payload}
const acks = [];            // acknowledgements received
const demoLog = [];         // every message received on "/demo/"
const options = { confirm: true };

if (storeFile && fs.existsSync(storeFile)) {
  const saved = JSON.parse(fs.readFileSync(storeFile, 'utf8'));
  devices = saved.devices || {};
  nextId = saved.nextId || 1;
}

function persist() {
  if (!storeFile) return;
  const temp = `${storeFile}.${process.pid}.tmp`;
  const fd = fs.openSync(temp, 'w');
  fs.writeSync(fd, JSON.stringify({ devices, nextId }));
  fs.fsyncSync(fd);
  fs.closeSync(fd);
  fs.renameSync(temp, storeFile);
}

function record(entry, list = log) {
  list.push(entry);
  if (list.length > LOG_LIMIT) list.shift();
}

function message(fields) {
  return Object.assign({ _id: null, ts: Date.now(), tc: 0, r: 0 }, fields);
}

const server = http.createServer((req, res) => control(req, res));
const io = new Server(server, {
  path: '/korvex/',
  transports: ['websocket'],
  maxHttpBufferSize: maxBuffer,
  pingInterval: 5000,
  pingTimeout: 5000,
});

function socketsOf(deviceId) {
  return [...io.of('/').sockets.values()].filter(s => deviceId == null || s.data.deviceId === deviceId);
}

io.on('connection', socket => {
  socket.onAny((event, payload) => {
    record({ event, deviceId: socket.data.deviceId ?? null, payload });
    try {
      handle(socket, event, payload);
    } catch (e) {
      console.error(`peer: ${event}: ${e.message}`);
    }
  });
});

const demo = new Server(server, { path: '/demo/', transports: ['websocket'] });
demo.on('connection', socket => {
  socket.onAny((event, payload) => {
    record({ event, payload }, demoLog);
    if (event === 'v_ping') return socket.emit('v_pong', message({}));
    if (event === 'c_chat') return socket.emit('s_chat', message({ text: String(payload && payload.text) }));
    if (event === 'hello') return socket.emit('sc_0.1', message({ msg: 'hello from the demo server' }));
    if (event !== 'v_cs_init_session' || payload === null || typeof payload !== 'object') return;
    const sequence = Number.isInteger(payload.sequence) ? payload.sequence : 0;
    socket.emit('v_sc_init_session', message({ state: 0, id: 0, sequence, userData: null }));
  });
});

function handle(socket, event, payload) {
  if (payload === null || typeof payload !== 'object') return;
  if (event === 'v_cs_init_session') return init(socket, payload);
  if (event === 'v_ping') return socket.emit('v_pong', message({}));
  if (event === 'cs_sc_response') return record(payload, acks);
  const dev = devices[socket.data.deviceId];
  if (!dev) return; // nothing is taken before the init
  if (event === 'forceUpdateData') {
    const data = payload.userData;
    if (!data || typeof data !== 'object' || !Number.isInteger(data.sequence)) return;
    data.id = dev.id;
    dev.userData = data;
    dev.seq = data.sequence;
    persist();
    return confirm(socket, dev);
  }
  if (/^ev\d+\.\d+$/.test(event) && Number.isInteger(payload.sequence)) {
    if (payload.sequence !== dev.seq || !dev.userData) return;
    const members = Object.keys(payload).filter(k => !ENVELOPE.has(k));
    if (members.length === 0 || !members.every(k => k in dev.userData)) return;
    for (const k of members) dev.userData[k] = payload[k];
    dev.seq += 1;
    dev.userData.sequence = dev.seq;
    persist();
    return confirm(socket, dev);
  }
}

function confirm(socket, dev) {
  if (options.confirm) socket.emit('ev0.1', message({ sequence: dev.seq }));
}

function init(socket, payload) {
  const { sessionId, deviceId } = payload;
  if (typeof sessionId !== 'string' || typeof deviceId !== 'string' || deviceId.length === 0) return;
  let dev = devices[deviceId];
  if (!dev) {
    dev = devices[deviceId] = { id: nextId++, seq: 0, userData: null };
    persist();
  }
  const state = sessions.has(sessionId) ? 1 : 0;
  sessions.add(sessionId);
  socket.data.deviceId = deviceId;
  socket.data.sessionId = sessionId;
  socket.emit('v_sc_init_session', message({ state, id: dev.id, sequence: dev.seq, userData: dev.userData }));
}

// ---- test hooks ----

function readBody(req) {
  return new Promise((resolve, reject) => {
    const chunks = [];
    req.on('data', c => chunks.push(c));
    req.on('end', () => {
      try {
        resolve(chunks.length ? JSON.parse(Buffer.concat(chunks).toString('utf8')) : {});
      } catch (e) {
        reject(e);
      }
    });
    req.on('error', reject);
  });
}

async function control(req, res) {
  const reply = (code, body) => {
    res.writeHead(code, { 'content-type': 'application/json' });
    res.end(JSON.stringify(body));
  };
  const remote = req.socket.remoteAddress || '';
  if (!(remote === '127.0.0.1' || remote === '::1' || remote === '::ffff:127.0.0.1')) return reply(403, { error: 'loopback only' });
  const url = new URL(req.url, 'http://peer');
  if (!url.pathname.startsWith('/control/')) return reply(404, { error: 'not found' });
  let body;
  try {
    body = await readBody(req);
  } catch (e) {
    return reply(400, { error: 'bad json' });
  }
  const targets = socketsOf(body.deviceId ?? null);
  switch (url.pathname) {
    case '/control/state':
      return reply(200, {
        devices, log, acks, options, demo: demoLog,
        connected: [...io.of('/').sockets.values()].map(s => s.data.deviceId ?? null),
      });
    case '/control/seed': {
      // a held copy set as if uploaded: {deviceId, sequence, userData}
      if (typeof body.deviceId !== 'string' || !Number.isInteger(body.sequence)) return reply(400, { error: 'deviceId and sequence' });
      const dev = devices[body.deviceId] || (devices[body.deviceId] = { id: nextId++, seq: 0, userData: null });
      dev.seq = body.sequence;
      dev.userData = body.userData ?? null;
      if (dev.userData) dev.userData.id = dev.id;
      persist();
      return reply(200, { id: dev.id, sequence: dev.seq });
    }
    case '/control/options':
      if ('maxBuffer' in body) {
        // the limit raised or lowered for the connections that follow, as a server's operator would
        const bytes = Number(body.maxBuffer);
        if (!(bytes > 0)) return reply(400, { error: 'maxBuffer takes a positive number of bytes' });
        io.engine.opts.maxHttpBufferSize = bytes;
        io.engine.ws.options.maxPayload = bytes;
        delete body.maxBuffer;
      }
      Object.assign(options, body);
      return reply(200, options);
    case '/control/push':
      for (const s of targets) s.emit(body.event, body.payload === undefined ? message({}) : body.payload);
      return reply(200, { sent: targets.length });
    case '/control/raw':
      // an Engine.IO message frame whose text is a Socket.IO packet, e.g. 2["ev0.1",{...}]
      for (const s of targets) s.conn.write(body.frame);
      return reply(200, { sent: targets.length });
    case '/control/ask': {
      const id = crypto.randomUUID();
      const payload = Object.assign(message({}), body.payload || {}, { _id: id, r: body.r ?? 1 });
      for (const s of targets) s.emit(body.event, payload);
      return reply(200, { _id: id, sent: targets.length });
    }
    case '/control/close':
      for (const s of targets) s.emit('v_sc_close_session', message({ reason: body.reason ?? 0 }));
      return reply(200, { sent: targets.length });
    case '/control/drop':
      // the transport goes away as on a network loss; the client is expected to come back
      for (const s of targets) {
        const ws = s.conn.transport && s.conn.transport.socket;
        if (ws && typeof ws.terminate === 'function') ws.terminate();
        else s.conn.close();
      }
      return reply(200, { dropped: targets.length });
    default:
      return reply(404, { error: 'not found' });
  }
}

server.listen(port, host, () => {
  const a = server.address();
  console.log(`peer listening on ${a.address}:${a.port}`);
});

for (const sig of ['SIGINT', 'SIGTERM']) process.on(sig, () => process.exit(0));
