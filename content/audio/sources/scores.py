"""The five music tracks, written as code over note strings.

Each function returns (song, loop_quarters): a looping track is one pass of exactly loop_quarters,
a stinger returns None and is rendered once with its tail.
"""

import random

from midi import Song
from score import chord, melody, pitch

DRUMS = 9
KICK, SNARE, RIM, CLAP, HAT, OPEN_HAT, CRASH, RIDE, TAMB, SHAKER = 36, 38, 37, 39, 42, 46, 49, 51, 54, 70
TOM_LO, TOM_MID, TOM_HI = 41, 45, 48


def _bar_chords(song, ch, names, start, beats=4, velocity=62, octave=4, hold=1.0):
    for i, name in enumerate(names):
        notes, _ = chord(name, octave)
        for p in notes[:3]:
            song.note(ch, p, start + i * beats, beats * hold, velocity)


def _bass(song, ch, names, start, pattern, velocity=92, rng=None):
    """pattern: per eighth, 'r' root, 'o' octave up, 'f' fifth, '.' rest."""
    rng = rng or random.Random(3)
    for i, name in enumerate(names):
        _, low = chord(name, 3)
        for j, step in enumerate(pattern):
            if step == ".":
                continue
            p = {"r": low, "o": low + 12, "f": low + 7}[step]
            song.note(ch, p, start + i * 4 + j * 0.5, 0.45, velocity + rng.uniform(-6, 6) + (8 if j == 0 else 0))


def _ostinato(song, ch, names, start, velocity=70, rng=None):
    """Driving eighth-note strings: root, root, third, root, fifth, root, third, root."""
    rng = rng or random.Random(5)
    shape = [0, 0, 1, 0, 2, 0, 1, 0]
    for i, name in enumerate(names):
        notes, _ = chord(name, 3)
        for j, k in enumerate(shape):
            song.note(ch, notes[k], start + i * 4 + j * 0.5, 0.4, velocity + rng.uniform(-5, 5) + (10 if j % 4 == 0 else 0))


def _arpeggio(song, ch, names, start, velocity=64, octave=4, up_down=True):
    shape = [0, 1, 2, 3, 2, 1, 2, 1] if up_down else [0, 1, 2, 3, 0, 1, 2, 3]
    for i, name in enumerate(names):
        notes, low = chord(name, octave)
        tones = [low + 12] + notes[:3] if len(notes) >= 3 else notes
        tones = [tones[0], tones[1], tones[2], tones[3] + 12 - 12 * (tones[3] + 12 > 84)]
        for j, k in enumerate(shape):
            song.note(ch, tones[k], start + i * 4 + j * 0.5, 1.2, velocity - 6 * (j % 2))


def _drums(song, bars, start, style, rng=None, fill_last=True):
    rng = rng or random.Random(7)
    for b in range(bars):
        t = start + b * 4
        last = fill_last and b == bars - 1
        if style == "march":
            for s in range(16):
                accent = s in (0, 4, 8, 12)
                if s in (0, 6, 8, 11) or (s in (14,) and b % 2):
                    song.note(DRUMS, KICK, t + s / 4, 0.2, 100 if s in (0, 8) else 80)
                if last and s >= 8:
                    song.note(DRUMS, [TOM_HI, TOM_HI, TOM_MID, TOM_MID, TOM_LO, TOM_LO, SNARE, SNARE][s - 8], t + s / 4, 0.2, 80 + (s - 8) * 5)
                    continue
                if s in (4, 12):
                    song.note(DRUMS, SNARE, t + s / 4, 0.2, 112)
                elif rng.random() < (0.55 if s % 2 else 0.8):
                    song.note(DRUMS, SNARE, t + s / 4, 0.1, 42 + rng.uniform(0, 14) + (12 if accent else 0))
                if s % 2 == 0:
                    song.note(DRUMS, HAT, t + s / 4, 0.1, 60 + (14 if s % 4 == 0 else 0))
        elif style == "toms":  # the spooky section: low toms and a quiet rim
            for s in range(16):
                if s in (0, 3, 6, 10):
                    song.note(DRUMS, TOM_LO if s != 6 else TOM_MID, t + s / 4, 0.2, 92 if s == 0 else 74)
                if s in (4, 12):
                    song.note(DRUMS, RIM, t + s / 4, 0.1, 70)
                if s % 4 == 2:
                    song.note(DRUMS, SHAKER, t + s / 4, 0.1, 52)
            if last:
                for k, s in enumerate(range(8, 16)):
                    song.note(DRUMS, SNARE, t + s / 4, 0.1, 55 + k * 8)
        elif style == "soft":  # the menu: brushed feel
            for s in range(8):
                if s in (0, 5):
                    song.note(DRUMS, KICK, t + s / 2, 0.2, 72)
                if s in (2, 6):
                    song.note(DRUMS, RIM, t + s / 2, 0.2, 66)
                song.note(DRUMS, SHAKER, t + s / 2, 0.1, 46 + (10 if s % 2 == 0 else 0))
                song.note(DRUMS, SHAKER, t + s / 2 + 0.25, 0.1, 34)
            if b % 4 == 3:
                song.note(DRUMS, TAMB, t + 3, 0.1, 60)
        if b == 0 and style != "soft":
            song.note(DRUMS, CRASH, t, 1, 96)


def level():
    """Dropped behind the lines at night: a driving march in D minor with a graveyard middle."""
    s = Song(150)
    s.program(0, 61, 112, 60, 50)   # brass section: the theme
    s.program(1, 56, 92, 76, 50)    # trumpet: the descant
    s.program(2, 48, 84, 50, 60)    # strings: the pad
    s.program(3, 48, 96, 78, 40)    # strings: the ostinato
    s.program(4, 33, 104, 64, 20)   # bass
    s.program(5, 47, 110, 64, 40)   # timpani
    s.program(6, 52, 84, 40, 80)    # choir
    s.program(7, 8, 86, 88, 70)     # celesta
    s.program(8, 60, 100, 44, 50)   # horns
    s.program(10, 45, 90, 84, 40)   # pizzicato
    s.program(11, 19, 60, 64, 90)   # organ, far away
    rng = random.Random(11)
    q = 0
    # A: the drop — ostinato, timpani and a horn call over a distant organ.
    a = ["Dm", "Dm", "Bb", "Bb", "Gm", "Gm", "A", "A"]
    _ostinato(s, 3, a, q, 64, rng)
    _bass(s, 4, a, q, "r...r.r.", 84, rng)
    _bar_chords(s, 11, a, q, velocity=52, octave=3)
    _bar_chords(s, 6, a[4:], q + 16, velocity=48, octave=4)
    for b in range(8):
        s.note(5, pitch("D2") if a[b] != "A" else pitch("A1"), q + b * 4, 1, 100)
        s.note(5, pitch("A2") if a[b] != "A" else pitch("E2"), q + b * 4 + 2.5, 0.5, 80)
    melody(s, 8, "D4:3 A3:1 D4:4 F4:8 R:8 R:8 G4:3 D4:1 G4:4 Bb4:8 A4:3 E4:1 A4:4 C#5:8", q, velocity=96)
    _drums(s, 8, q, "toms", rng)
    q += 32
    # B: the theme.
    b_ = ["Dm", "Bb", "F", "C", "Dm", "Bb", "C", "A"]
    theme = "D5:3 A4:1 D5:2 F5:2 G5:3 F5:1 D5:2 Bb4:2 C5:3 A4:1 C5:2 F5:2 E5:4 G5:2 E5:2 " \
            "D5:3 A4:1 D5:2 F5:2 G5:2 A5:2 Bb5:2 G5:2 A5:3 G5:1 F5:2 E5:2 E5:4 C#5:2 A4:2"
    melody(s, 0, theme, q, velocity=104, humanise=6, rng=rng)
    _ostinato(s, 3, b_, q, 72, rng)
    _bass(s, 4, b_, q, "r.rorfro", 96, rng)
    _bar_chords(s, 2, b_, q, velocity=66)
    for b in range(8):
        s.note(5, chord(b_[b], 2)[1], q + b * 4, 0.8, 104)
    _drums(s, 8, q, "march", rng)
    q += 32
    # C: through the graveyard — pizzicato, celesta and choir, the drums drop to toms.
    c = ["Gm", "Dm", "Eb", "A", "Gm", "Dm", "Bb", "A"]
    _bar_chords(s, 6, c, q, velocity=64, octave=4)
    _bar_chords(s, 11, c, q, velocity=46, octave=3)
    for i, name in enumerate(c):
        notes, low = chord(name, 3)
        for j, p in enumerate([low, notes[2], notes[0] + 12, notes[2]]):
            s.note(10, p, q + i * 4 + j, 0.5, 84)
    melody(s, 7, "G5:2 Bb5:2 D6:4 A5:2 F5:2 D5:4 G5:2 Bb5:2 Eb6:4 C#6:2 E6:2 A5:4 "
                 "G5:2 Bb5:2 D6:4 F6:2 E6:2 D6:4 D6:2 F6:2 Bb5:4 C#6:4 E6:4", q, velocity=78)
    melody(s, 8, "G4:6 Bb4:2 A4:8 Bb4:6 G4:2 A4:8 G4:4 D5:4 F5:8 D5:8 E5:8", q, velocity=84)
    _bass(s, 4, c, q, "r...f...", 84, rng)
    _drums(s, 8, q, "toms", rng)
    q += 32
    # D: the theme again, full, with a trumpet descant.
    d = ["Dm", "Bb", "F", "C", "Gm", "Bb", "A", "A"]
    theme2 = "D5:3 A4:1 D5:2 F5:2 G5:3 F5:1 D5:2 Bb4:2 C5:3 A4:1 C5:2 F5:2 E5:4 G5:2 C6:2 " \
             "Bb5:3 A5:1 G5:2 D5:2 F5:3 G5:1 F5:2 D5:2 E5:3 F5:1 E5:2 C#5:2 A4:6 R:2"
    melody(s, 0, theme2, q, velocity=110, humanise=6, rng=rng)
    melody(s, 1, "A5:8 Bb5:8 A5:8 G5:8 G5:8 F5:8 E5:8 C#6:8", q, velocity=80)
    melody(s, 8, "F4:8 F4:8 F4:8 E4:8 D4:8 D4:8 C#4:8 E4:8", q, velocity=80)
    _ostinato(s, 3, d, q, 76, rng)
    _bass(s, 4, d, q, "r.rorfro", 100, rng)
    _bar_chords(s, 2, d, q, velocity=70)
    _bar_chords(s, 6, d, q, velocity=56, octave=4)
    for b in range(8):
        s.note(5, chord(d[b], 2)[1], q + b * 4, 0.8, 108)
        s.note(5, chord(d[b], 2)[1], q + b * 4 + 3, 0.4, 84)
    _drums(s, 8, q, "march", rng)
    q += 32
    # E: the climb back — brass stabs and a rising line that hands over to the drop.
    e = ["Bb", "C", "Dm", "Dm", "Bb", "C", "A", "A"]
    melody(s, 0, "F5:4 E5:4 G5:4 F5:4 A5:8 D5:8 F5:4 G5:4 E5:4 C5:4 C#5:8 E5:8", q, velocity=102)
    for i, name in enumerate(e):
        notes, _ = chord(name, 4)
        for off in (0, 1.5, 3):
            for p in notes:
                s.note(8, p, q + i * 4 + off, 0.45, 92)
    _ostinato(s, 3, e, q, 74, rng)
    _bass(s, 4, e, q, "r.rorfro", 96, rng)
    _bar_chords(s, 2, e, q, velocity=64)
    for b in range(8):
        s.note(5, chord(e[b], 2)[1], q + b * 4, 0.8, 100)
    for k in range(16):  # timpani roll into the loop
        s.note(5, pitch("A1"), q + 28 + k * 0.25, 0.25, 60 + k * 3)
    _drums(s, 8, q, "march", rng)
    q += 32
    return s, q


def menu():
    """Back at base: a warm, open tune in F with harp and horn, and a moonlit middle."""
    s = Song(100)
    s.program(0, 60, 104, 58, 60)   # french horn: the theme
    s.program(1, 73, 88, 74, 60)    # flute
    s.program(2, 49, 80, 64, 70)    # slow strings
    s.program(3, 46, 92, 84, 60)    # harp
    s.program(4, 42, 96, 50, 40)    # cello: the bass
    s.program(5, 47, 84, 64, 50)    # timpani
    s.program(6, 52, 72, 40, 80)    # choir
    s.program(7, 8, 84, 90, 70)     # celesta
    s.program(8, 32, 82, 64, 20)    # acoustic bass
    s.program(10, 45, 84, 80, 50)   # pizzicato
    rng = random.Random(21)
    q = 0
    a = ["F", "C/E", "Dm", "Bb", "F", "C", "Bb", "C"]
    _arpeggio(s, 3, a, q, 66)
    _bar_chords(s, 2, a, q, velocity=56)
    _bass(s, 4, a, q, "r.......", 78, rng)
    melody(s, 1, "R:8 R:8 R:8 R:8 A5:4 G5:4 F5:4 E5:4 D5:4 F5:4 E5:6 R:2", q, velocity=78)
    _drums(s, 4, q + 16, "soft", rng)
    q += 32
    b = ["F", "Am", "Bb", "C", "Dm", "Bb", "Gm", "C"]
    melody(s, 0, "C5:2 F5:2 A5:3 G5:1 E5:4 C5:4 D5:2 F5:2 Bb5:3 A5:1 G5:6 R:2 "
                 "F5:2 A5:2 D6:3 C6:1 Bb5:2 A5:2 G5:2 F5:2 G5:3 F5:1 E5:2 D5:2 E5:6 C5:2",
           q, velocity=98, octave_shift=-1, humanise=5, rng=rng)
    melody(s, 1, "A5:8 C6:8 D6:8 E6:6 R:2 F6:8 D6:8 Bb5:8 C6:6 R:2", q, velocity=62)
    _arpeggio(s, 3, b, q, 62)
    _bar_chords(s, 2, b, q, velocity=60)
    _bass(s, 8, b, q, "r..f.r..", 84, rng)
    _bass(s, 4, b, q, "r.......", 70, rng)
    _drums(s, 8, q, "soft", rng)
    s.note(5, pitch("F2"), q, 1, 80)
    q += 32
    c = ["Dm", "Am", "Bb", "F", "Gm", "Dm", "Eb", "C"]
    melody(s, 7, "D5:2 F5:2 A5:4 C5:2 E5:2 A5:4 D5:2 F5:2 Bb5:4 A5:4 F5:4 "
                 "G5:2 Bb5:2 D6:4 A5:4 F5:4 G5:2 Bb5:2 Eb6:4 E5:4 G5:4", q, velocity=80)
    _bar_chords(s, 6, c, q, velocity=58, octave=4)
    for i, name in enumerate(c):
        notes, low = chord(name, 3)
        for j, p in enumerate([low, notes[2], notes[0] + 12, notes[2]]):
            s.note(10, p, q + i * 4 + j, 0.5, 76)
    _bass(s, 4, c, q, "r.......", 74, rng)
    for i in range(8):
        s.note(5, chord(c[i], 2)[1], q + i * 4, 1, 60)
    q += 32
    d = ["Bb", "C", "F", "F"]
    melody(s, 0, "F5:4 D5:4 E5:4 G5:4 A5:8 F5:6 R:2", q, velocity=92, octave_shift=-1)
    melody(s, 1, "D6:4 Bb5:4 C6:4 E6:4 F6:8 C6:6 R:2", q, velocity=60)
    _arpeggio(s, 3, d, q, 60)
    _bar_chords(s, 2, d, q, velocity=56)
    _bass(s, 8, d, q, "r..f.r..", 80, rng)
    _drums(s, 4, q, "soft", rng)
    q += 16
    return s, q


def complete():
    """Level cleared: a brass fanfare in D with timpani and cymbal."""
    s = Song(120)
    s.program(0, 61, 116, 60, 60)
    s.program(1, 56, 100, 76, 60)
    s.program(2, 48, 90, 64, 70)
    s.program(4, 58, 90, 64, 40)    # tuba
    s.program(5, 47, 110, 64, 50)
    melody(s, 0, "D5:1 D5:1 D5:1 A5:5 F#5:2 G5:2 A5:4 B5:2 A5:2 G5:2 F#5:2 D6:12", 0, velocity=110)
    melody(s, 1, "R:8 D5:2 E5:2 F#5:4 G5:2 F#5:2 E5:2 D5:2 A5:12", 0, velocity=90)
    for i, name in enumerate(["D", "G", "A", "D"]):
        notes, low = chord(name, 4)
        for p in notes:
            s.note(2, p, i * 4, 4 if i < 3 else 6, 80)
        s.note(4, low - 12, i * 4, 3.5 if i < 3 else 6, 96)
        s.note(5, chord(name, 2)[1], i * 4, 1, 110)
    for k in range(12):
        s.note(5, pitch("A1"), 8 + 3 + k / 12, 0.1, 60 + k * 4)
    s.note(DRUMS, CRASH, 0, 2, 100)
    s.note(DRUMS, CRASH, 12, 4, 120)
    s.note(DRUMS, KICK, 12, 1, 120)
    s.end(22)
    return s, None


def game_over():
    """The hero has fallen: low strings and choir sinking to D, a last timpani stroke."""
    s = Song(80)
    s.program(0, 60, 100, 60, 80)
    s.program(2, 48, 96, 64, 90)
    s.program(4, 43, 96, 64, 60)
    s.program(5, 47, 110, 64, 60)
    s.program(6, 52, 90, 50, 100)
    melody(s, 0, "A4:4 G4:4 F4:4 E4:2 C#4:2 D4:12", 0, velocity=96)
    for i, name in enumerate(["Dm", "Gm/Bb", "A", "Dm"]):
        notes, low = chord(name, 3)
        for p in notes:
            s.note(2, p, i * 2, 2 if i < 3 else 6, 78)
            s.note(6, p + 12, i * 2, 2 if i < 3 else 6, 66)
        s.note(4, low, i * 2, 2 if i < 3 else 6, 90)
    s.note(5, pitch("D2"), 0, 1, 104)
    s.note(5, pitch("A1"), 4, 1, 96)
    for k in range(10):
        s.note(5, pitch("D2"), 6 + k / 8, 0.2, 50 + k * 6)
    s.note(5, pitch("D2"), 7.5, 2, 118)
    s.end(16)
    return s, None


def failed_complete():
    """Out alive, but no mission done: the theme's opening, left hanging on an open chord."""
    s = Song(110)
    s.program(0, 60, 104, 60, 70)
    s.program(2, 48, 90, 64, 80)
    s.program(4, 42, 96, 64, 60)
    s.program(5, 47, 100, 64, 50)
    s.program(7, 8, 80, 84, 70)
    melody(s, 0, "D5:2 F5:2 E5:4 D5:2 C5:2 A4:4 Bb4:4 A4:4 G4:8", 0, velocity=98)
    melody(s, 7, "R:8 R:8 D6:2 A5:2 F5:2 D5:2 E5:8", 0, velocity=72)
    for i, name in enumerate(["Dm", "Am", "Bb", "Gm", "Asus"]):
        notes, low = chord(name, 3)
        span = 2 if i < 4 else 6
        for p in notes:
            s.note(2, p + 12, i * 2, span, 74)
        s.note(4, low, i * 2, span, 86)
    s.note(5, pitch("D2"), 0, 1, 90)
    s.note(5, pitch("A1"), 8, 2, 96)
    s.end(18)
    return s, None


TRACKS = {
    "music/menu": menu,
    "music/level": level,
    "music/complete": complete,
    "music/game-over": game_over,
    "music/failed-complete": failed_complete,
}
