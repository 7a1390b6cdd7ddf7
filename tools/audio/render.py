#!/usr/bin/python3
"""Renders every sound of the game from its sources into content/audio/, then measures each file.

Needs Debian's fluidsynth, fluid-soundfont-gm, sox, libsox-fmt-all, espeak-ng, vorbis-tools,
python3-numpy and python3-scipy. Run from anywhere:  tools/audio/render.py [name-prefix ...]
With prefixes, only the matching clips are rendered (the list and the level table are still rewritten).
"""

import os
import re
import subprocess
import sys
import tempfile
import zlib
from multiprocessing import Pool

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
AUDIO = os.path.join(ROOT, "content", "audio")
SOURCES = os.path.join(AUDIO, "sources")
sys.path[:0] = [HERE, SOURCES]

import numpy as np  # noqa: E402
from scipy.io import wavfile  # noqa: E402

import dsp  # noqa: E402
import effects  # noqa: E402
import music  # noqa: E402
import scores  # noqa: E402
import speech  # noqa: E402

PEAK_DB = -2.0  # the limiter's ceiling; the encoder's overshoot stays under -1 dBFS
# What a class aims at: the loudest 400 ms RMS of each clip (momentary loudness), so that a shot with a
# long tail and a dry one sound equally loud. Music is set by its whole-file RMS and then sits a further
# 12.2 dB down in the music group at the default settings, under every effect class.
CEILING_DB = -1.2  # what the decoded file may reach at most
WINDOW = 0.4
TARGET = {
    "shot": -13, "explosion": -12, "impact": -17, "block": -17, "mechanical": -22, "swing": -19,
    "footstep": -24, "hero-voice": -17, "enemy-voice": -16, "pickup": -19, "ui": -22,
    "ui-jingle": -19, "loop": -18, "announcer": -15,
}
MUSIC_RMS = -17
EFFECT_QUALITY = "4"
MUSIC_QUALITY = "3"


def _seed(name):
    return np.random.default_rng(zlib.crc32(name.encode()))


def _finish(x, cls, loop, sr):
    x = x - np.mean(x) if loop else x
    if not loop:
        x = dsp.trim_tail(x, -60)
    # Limiting takes some level off loud transients, so aim, limit and measure again.
    gain = dsp.db(TARGET[cls] - dsp.window_rms_db(x, sr, WINDOW))
    for _ in range(4):
        y = dsp.limit(x * gain, PEAK_DB, sr, wrap=loop)
        miss = TARGET[cls] - dsp.window_rms_db(y, sr, WINDOW)
        if abs(miss) < 0.1:
            break
        gain *= dsp.db(miss)
    if not loop:
        y = dsp.fade(y, 0.0005, 0.02, sr)
    return y


def _decoded(path):
    with tempfile.TemporaryDirectory() as tmp:
        wav = os.path.join(tmp, "decoded.wav")
        subprocess.run(["oggdec", "-Q", "-o", wav, path], check=True)
        sr, data = wavfile.read(wav)
    return data.astype(np.float64) / 32768, sr


def _write_ogg(path, x, sr, quality):
    """Encodes, then checks the decoded peak: lossy coding overshoots on hard transients, so
    such a clip is turned down by the overshoot and encoded again."""
    os.makedirs(os.path.dirname(path), exist_ok=True)
    for _ in range(4):
        with tempfile.TemporaryDirectory() as tmp:
            wav = os.path.join(tmp, "clip.wav")
            wavfile.write(wav, sr, (np.clip(x, -1, 1) * 32767).astype(np.int16))
            # A fixed stream serial keeps a second render byte for byte the same as the first.
            serial = str(zlib.crc32(os.path.relpath(path, AUDIO).encode()) & 0x7FFFFFFF)
            subprocess.run(["oggenc", "-Q", "-q", quality, "-s", serial, "-o", path, wav], check=True)
        peak = 20 * np.log10(np.abs(_decoded(path)[0]).max() + 1e-12)
        if peak <= CEILING_DB:
            return
        x = x * dsp.db(CEILING_DB - 0.1 - peak)


def _effect(name):
    cls, _, recipe, loop = effects.CLIPS[name]
    x = _finish(recipe(_seed(name)), cls, loop, dsp.SR)
    _write_ogg(os.path.join(AUDIO, name + ".ogg"), x, dsp.SR, EFFECT_QUALITY)
    return name


def _voice(item):
    name, tier, words, _ = item
    x = _finish(speech.render(words, tier, dsp.SR), "announcer" if tier else "hero-voice", False, dsp.SR)
    _write_ogg(os.path.join(AUDIO, name + ".ogg"), x, dsp.SR, EFFECT_QUALITY)
    return name


def _music(name):
    x, _ = music.render(scores.TRACKS[name], MUSIC_RMS, PEAK_DB)
    _write_ogg(os.path.join(AUDIO, name + ".ogg"), x, music.RATE, MUSIC_QUALITY)
    return name


def catalogue():
    """(name, category, description, loop) of every clip, music first."""
    rows = [(n, "music", (scores.TRACKS[n].__doc__ or "").strip().splitlines()[0],
             scores.TRACKS[n] in (scores.level, scores.menu)) for n in scores.TRACKS]
    rows += [(n, n.split("/")[0], d, loop) for n, (_, d, _, loop) in effects.CLIPS.items()]
    rows += [(n, n.split("/")[0], d, False) for n, _, _, d in speech.parse(os.path.join(SOURCES, "voices.txt"))]
    return rows


def classes():
    out = {n: "music" for n in scores.TRACKS}
    out.update({n: c for n, (c, *_) in effects.CLIPS.items()})
    out.update({n: ("announcer" if t else "hero-voice") for n, t, _, _ in speech.parse(os.path.join(SOURCES, "voices.txt"))})
    return out


def stats(path):
    text = subprocess.run(["sox", path, "-n", "stats"], capture_output=True, text=True, check=True).stderr
    def value(key):
        m = re.search(rf"^{re.escape(key)}\s+(-?[\d.]+|-inf)", text, re.M)
        return float(m.group(1)) if m and m.group(1) != "-inf" else float("-inf")
    data, sr = _decoded(path)
    loudest = dsp.window_rms_db(data, sr, WINDOW)
    return value("Pk lev dB"), value("RMS lev dB"), loudest, value("Length s")


def _yaml(text):
    return '"' + text.replace("\\", "\\\\").replace('"', '\\"') + '"'


def main(prefixes):
    def wanted(name):
        return not prefixes or any(name.startswith(p) for p in prefixes)

    lines = speech.parse(os.path.join(SOURCES, "voices.txt"))
    with Pool(min(os.cpu_count() or 4, 16)) as pool:
        jobs = [pool.apply_async(_music, (n,)) for n in scores.TRACKS if wanted(n)]
        jobs += [pool.apply_async(_effect, (n,)) for n in effects.CLIPS if wanted(n)]
        jobs += [pool.apply_async(_voice, (item,)) for item in lines if wanted(item[0])]
        for job in jobs:
            print("rendered", job.get(), flush=True)

    rows = catalogue()
    cls = classes()
    faults = []
    table = ["| clip | class | seconds | peak dB | RMS dB | loudest 400 ms RMS dB |", "|---|---|---|---|---|---|"]
    yaml = ["# Every sound of the game, by name (its path under this folder without .ogg).",
            "# Written by tools/audio/render.py from the sources in sources/; loop: true marks clips made to repeat seamlessly.",
            "clips:"]
    for name, category, description, loop in rows:
        path = os.path.join(AUDIO, name + ".ogg")
        if not os.path.exists(path):
            faults.append(f"{name}: not rendered")
            continue
        peak, rms, rms_pk, seconds = stats(path)
        if peak > -1.0:
            faults.append(f"{name}: peak {peak} dBFS")
        if rms < -45:
            faults.append(f"{name}: nearly silent ({rms} dB RMS)")
        table.append(f"| {name} | {cls[name]} | {seconds:.2f} | {peak:.1f} | {rms:.1f} | {rms_pk:.1f} |")
        yaml += [f"  - name: {name}", f"    category: {category}", f"    description: {_yaml(description)}",
                 f"    seconds: {seconds:.3f}", f"    loop: {'true' if loop else 'false'}"]
    with open(os.path.join(AUDIO, "sounds.yaml"), "w", encoding="utf-8") as f:
        f.write("\n".join(yaml) + "\n")
    with open(os.path.join(AUDIO, "levels.md"), "w", encoding="utf-8") as f:
        f.write("# Measured levels\n\nWritten by tools/audio/render.py from `sox FILE -n stats` of every rendered file.\n\n")
        f.write("\n".join(table) + "\n")
    total = sum(os.path.getsize(os.path.join(d, f)) for d, _, fs in os.walk(AUDIO) for f in fs if f.endswith(".ogg"))
    print(f"{len(rows)} clips, {total / 1e6:.2f} MB")
    for fault in faults:
        print("FAULT", fault)
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
