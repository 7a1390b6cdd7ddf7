"""A small standard MIDI file writer: just what our scores need."""

import struct

TICKS = 480  # per quarter note


def _vlq(value):
    out = [value & 0x7F]
    value >>= 7
    while value:
        out.append((value & 0x7F) | 0x80)
        value >>= 7
    return bytes(reversed(out))


class Song:
    """Notes on channels with programs; times are in quarter notes."""

    def __init__(self, bpm):
        self.bpm = bpm
        self.events = []  # (tick, order, bytes)
        self.programs = {}

    def program(self, channel, program, volume=100, pan=64, reverb=40):
        self.programs[channel] = (program, volume, pan, reverb)

    def note(self, channel, pitch, start, length, velocity=90):
        on = round(start * TICKS)
        off = max(on + 1, round((start + length) * TICKS) - 6)
        velocity = max(1, min(127, int(velocity)))
        self.events.append((on, 1, bytes([0x90 | channel, pitch, velocity])))
        self.events.append((off, 0, bytes([0x80 | channel, pitch, 0])))

    def repeated(self, times, quarters):
        """The same notes played `times` times, one pass every `quarters`."""
        copy = Song(self.bpm)
        copy.programs = dict(self.programs)
        step = round(quarters * TICKS)
        copy.events = [(t + k * step, o, d) for k in range(times) for t, o, d in self.events]
        return copy

    def end(self, quarters):
        self.events.append((round(quarters * TICKS), 2, b""))

    def write(self, path):
        head = [(0, 0, b"\xff\x51\x03" + (round(60_000_000 / self.bpm)).to_bytes(3, "big"))]
        for ch, (prog, vol, pan, rev) in sorted(self.programs.items()):
            head += [(0, 0, bytes([0xC0 | ch, prog])),
                     (0, 0, bytes([0xB0 | ch, 7, vol])),
                     (0, 0, bytes([0xB0 | ch, 10, pan])),
                     (0, 0, bytes([0xB0 | ch, 91, rev])),
                     (0, 0, bytes([0xB0 | ch, 93, 0]))]
        track = bytearray()
        last = 0
        for tick, _, data in head + sorted(self.events, key=lambda e: (e[0], e[1])):
            track += _vlq(tick - last)
            last = tick
            track += data if data else b"\xff\x01\x00"  # an empty text event marks the end
        track += b"\x00\xff\x2f\x00"
        with open(path, "wb") as f:
            f.write(b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS))
            f.write(b"MTrk" + struct.pack(">I", len(track)) + track)
