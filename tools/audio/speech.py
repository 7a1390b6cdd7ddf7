"""Spoken lines: the speech synthesiser reads the words, the mixer makes an announcer of it."""

import os
import subprocess
import tempfile

import numpy as np
from scipy.io import wavfile

# Per tier: synthesiser pitch and speed, then the mixer's pitch shift (cents), drive, reverb and echo.
# The higher the tier, the more excited, the bigger the room and the longer the echo.
TIERS = {
    0: dict(p=38, s=165, shift=-200, drive=2, reverb=15, echo=None),
    1: dict(p=30, s=150, shift=-380, drive=3, reverb=25, echo=None),
    2: dict(p=40, s=155, shift=-330, drive=4, reverb=35, echo=None),
    3: dict(p=50, s=160, shift=-270, drive=6, reverb=45, echo="0.8 0.8 110 0.25"),
    4: dict(p=62, s=165, shift=-200, drive=8, reverb=60, echo="0.8 0.85 130 0.35 260 0.2"),
}


def parse(path):
    lines = []
    with open(path, encoding="utf-8") as f:
        for number, line in enumerate(f, 1):
            line = line.strip()
            if not line or line.startswith("#"):
                continue
            cells = [c.strip() for c in line.split("|")]
            if len(cells) != 4 or not cells[1].isdigit() or int(cells[1]) not in TIERS:
                raise ValueError(f"{path}:{number}: expected 'name | tier 0-4 | words | description'")
            lines.append((cells[0], int(cells[1]), cells[2], cells[3]))
    return lines


def render(words, tier, sr):
    t = TIERS[tier]
    with tempfile.TemporaryDirectory() as tmp:
        raw = os.path.join(tmp, "raw.wav")
        out = os.path.join(tmp, "out.wav")
        voice = "en-us+m3" if tier else "en-us+m1"
        subprocess.run(["espeak-ng", "-v", voice, "-p", str(t["p"]), "-s", str(t["s"]), "-a", "160", "-w", raw, words], check=True)
        fx = ["highpass", "90", "pitch", str(t["shift"]), "bass", "+5", "treble", "+3",
              "compand", "0.005,0.12", "6:-60,-50,-30,-14,-10,-8", "-4", "-60",
              "overdrive", str(t["drive"]), "10"]
        if t["echo"]:
            fx += ["echo"] + t["echo"].split()
        fx += ["pad", "0.02", "0.05", "reverb", str(t["reverb"]), "50", "70", "100", "0", "0",
               "gain", "-n", "-3", "rate", "-v", str(sr), "channels", "1"]
        subprocess.run(["sox", raw, out] + fx, check=True, stderr=subprocess.DEVNULL)
        _, data = wavfile.read(out)
    return data.astype(np.float64) / 32768
