// Asks a window to close, as a window manager does for its close button: older versions of xdotool cannot.
// It speaks just enough of the X11 protocol, little-endian, to a local server that asks for no authorisation.
import { once } from "node:events";
import { connect } from "node:net";

const window = Number(process.argv[2]);
const server = connect(`/tmp/.X11-unix/X${process.env.DISPLAY.slice(1)}`);

const words = (...values) => Buffer.from(Uint32Array.from(values).buffer);
const request = (opcode, body) => server.write(Buffer.concat([words(opcode | ((1 + body.length / 4) << 16)), body]));

async function read(length) {
  let bytes;
  while (!(bytes = server.read(length))) await once(server, "readable");
  return bytes;
}

async function atom(name) {
  const internAtom = 16;
  request(internAtom, Buffer.concat([words(name.length), Buffer.from(name), Buffer.alloc(-name.length & 3)]));
  return (await read(32)).readUInt32LE(8);
}

const protocolVersion = 11;
server.write(words("l".charCodeAt(0) | (protocolVersion << 16), 0, 0));
await read(4 * (await read(8)).readUInt16LE(6));

const sendEvent = 25;
const clientMessageOfWords = 33 | (32 << 8);
const message = words(clientMessageOfWords, window, await atom("WM_PROTOCOLS"), await atom("WM_DELETE_WINDOW"), 0, 0, 0, 0);
request(sendEvent, Buffer.concat([words(window, 0), message]));
await atom("WM_PROTOCOLS"); // Its answer shows that the message has gone out.
server.end();
