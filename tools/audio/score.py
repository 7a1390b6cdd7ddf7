"""Note names, chord names and melody strings for writing scores by hand."""

import random

_PC = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def pitch(name):
    """'C#5' -> 73; middle C is C4 = 60."""
    pc = _PC[name[0]]
    rest = name[1:]
    while rest and rest[0] in "#b":
        pc += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    return 12 * (int(rest) + 1) + pc


def chord(name, octave=3):
    """'Dm', 'Bb', 'C/E', 'A7', 'Fsus' -> pitches of root, third, fifth (and seventh) from the given octave."""
    bass = None
    if "/" in name:
        name, bass = name.split("/")
    i = 2 if len(name) > 1 and name[1] in "#b" else 1
    root = pitch(name[:i] + str(octave))
    quality = name[i:]
    third = 4
    if quality.startswith("m"):
        third = 3
    if quality.startswith("sus"):
        third = 5
    notes = [root, root + third, root + 7]
    if quality.endswith("7"):
        notes.append(root + (10 if quality != "maj7" else 11))
    low = pitch(bass + str(octave - 1)) if bass else root - 12
    if low < root - 12:
        low += 12
    return notes, low


def melody(song, channel, text, start, unit=0.5, velocity=90, octave_shift=0, humanise=0, rng=None):
    """Plays 'D5:3 A4:1 R:2 ...' (lengths in units of `unit` quarters) from `start`; returns the end time."""
    rng = rng or random.Random(1)
    t = start
    for token in text.split():
        name, _, length = token.partition(":")
        length = float(length or 1) * unit
        if name != "R":
            accent = 1.08 if name.endswith("!") else 1.0
            name = name.rstrip("!")
            vel = velocity * accent + (rng.uniform(-humanise, humanise) if humanise else 0)
            song.note(channel, pitch(name) + 12 * octave_shift, t, length, vel)
        t += length
    return t
