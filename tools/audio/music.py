"""Renders the scores through the General MIDI soundfont and cuts seamless loops."""

import os
import subprocess
import warnings
import tempfile

import numpy as np
from scipy.io import wavfile

import dsp

RATE = 44100
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"


def _fluidsynth(song, path):
    with tempfile.TemporaryDirectory() as tmp:
        mid = os.path.join(tmp, "score.mid")
        wav = os.path.join(tmp, "score.wav")
        song.write(mid)
        # Chorus off: its drifting modulation would differ between passes and mark the loop's join.
        subprocess.run(["fluidsynth", "-ni", "-q", "-C0", "-R1", "-g", "0.6", "-r", str(RATE),
                        "-O", "float", "-T", "wav", "-F", wav, SOUNDFONT, mid],
                       check=True, stdout=subprocess.DEVNULL)
        with warnings.catch_warnings():
            warnings.simplefilter("ignore")
            _, data = wavfile.read(wav)
    return data.astype(np.float64)


def render(build, target_rms_db, peak_db):
    """Returns (stereo samples, loop length in samples or None)."""
    song, loop = build()
    if loop is None:
        audio = _fluidsynth(song, None)
        audio = dsp.trim_tail(audio, -48)
        audio = dsp.master(audio, target_rms_db, peak_db)
        return dsp.fade(audio, 0.004, 0.25), None
    seconds = loop * 60 / song.bpm
    length = round(seconds * RATE)
    # Three passes back to back: the middle one starts with the tail of the one before, which is
    # exactly what a player hears when the loop comes round, so its end runs on into its start.
    three = song.repeated(3, loop)
    three.end(loop * 3 + 8)
    audio = _fluidsynth(three, None)
    audio = dsp.master(audio, target_rms_db, peak_db, window=(length, 2 * length))
    return audio[length:2 * length], length
