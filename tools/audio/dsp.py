"""Synthesis and mastering building blocks, on numpy arrays of float samples."""

import numpy as np
from scipy import signal
from scipy.ndimage import minimum_filter1d, uniform_filter1d

SR = 22050  # effects; music passes its own rate where it matters


def db(x):
    return 10 ** (x / 20)


def time(dur, sr=SR):
    return np.arange(int(dur * sr)) / sr


def noise(dur, rng, sr=SR):
    return rng.uniform(-1, 1, int(dur * sr))


def _sos(kind, freq, sr, order=2):
    nyq = sr / 2
    if kind == "band":
        lo, hi = freq
        return signal.butter(order, [max(lo, 10) / nyq, min(hi, nyq * 0.95) / nyq], "bandpass", output="sos")
    return signal.butter(order, min(freq, nyq * 0.95) / nyq, kind, output="sos")


def lp(x, freq, order=2, sr=SR):
    return signal.sosfilt(_sos("low", freq, sr, order), x, axis=0)


def hp(x, freq, order=2, sr=SR):
    return signal.sosfilt(_sos("high", freq, sr, order), x, axis=0)


def bp(x, lo, hi, order=2, sr=SR):
    return signal.sosfilt(_sos("band", (lo, hi), sr, order), x, axis=0)


def sweep_lp(x, f_start, f_end, sr=SR, blocks=64):
    """A low-pass whose corner glides from f_start to f_end (geometric), done in blocks with carried state."""
    out = np.zeros_like(x)
    edges = np.linspace(0, len(x), blocks + 1).astype(int)
    zi = None
    for i in range(blocks):
        f = f_start * (f_end / f_start) ** (i / max(1, blocks - 1))
        sos = _sos("low", f, sr, 2)
        if zi is None:
            zi = np.zeros((sos.shape[0], 2))
        out[edges[i]:edges[i + 1]], zi = signal.sosfilt(sos, x[edges[i]:edges[i + 1]], zi=zi)
    return out


def sweep_bp(x, f_start, f_end, q=1.5, sr=SR, blocks=64):
    out = np.zeros_like(x)
    edges = np.linspace(0, len(x), blocks + 1).astype(int)
    zi = None
    for i in range(blocks):
        f = f_start * (f_end / f_start) ** (i / max(1, blocks - 1))
        sos = _sos("band", (f / (1 + 0.5 / q), f * (1 + 0.5 / q)), sr, 1)
        if zi is None:
            zi = np.zeros((sos.shape[0], 2))
        out[edges[i]:edges[i + 1]], zi = signal.sosfilt(sos, x[edges[i]:edges[i + 1]], zi=zi)
    return out


def env_exp(dur, decay, attack=0.0005, sr=SR):
    """Fast rise, exponential fall; `decay` is the time to fall by 60 dB."""
    t = time(dur, sr)
    rise = np.clip(t / max(attack, 1e-6), 0, 1)
    return rise * db(-60 * t / decay)


def env_bell(dur, peak_at, sr=SR, sharp=2.0):
    t = time(dur, sr) / dur
    p = peak_at / dur
    up = np.clip(t / p, 0, 1) ** sharp
    down = np.clip((1 - t) / (1 - p), 0, 1) ** sharp
    return np.where(t < p, up, down)


def glide(dur, f_start, f_end, curve=1.0, sr=SR):
    """A frequency track from f_start to f_end; curve > 1 falls early."""
    t = time(dur, sr) / max(dur, 1e-9)
    return f_end + (f_start - f_end) * (1 - t) ** curve


def osc(freq, kind="sine", sr=SR, phase=0.0):
    ph = phase + np.cumsum(freq) / sr
    if kind == "sine":
        return np.sin(2 * np.pi * ph)
    if kind == "saw":
        return 2 * (ph % 1) - 1
    if kind == "square":
        return np.sign(np.sin(2 * np.pi * ph))
    if kind == "tri":
        return 2 * np.abs(2 * (ph % 1) - 1) - 1
    raise ValueError(kind)


def modes(freqs, decays, amps, dur, sr=SR, rng=None, spread=0.0):
    """Damped sines: the ring of a struck bar, plate or board."""
    t = time(dur, sr)
    out = np.zeros_like(t)
    for f, d, a in zip(freqs, decays, amps):
        if rng is not None and spread:
            f *= 1 + rng.uniform(-spread, spread)
        out += a * np.sin(2 * np.pi * f * t + (rng.uniform(0, 6.28) if rng is not None else 0)) * db(-60 * t / d)
    return out


def pluck(freq, dur, damping=0.996, bright=0.5, rng=None, sr=SR):
    """A plucked string by a delay line and an averaging filter."""
    rng = rng or np.random.default_rng(1)
    n = int(dur * sr)
    period = max(2, int(sr / freq))
    buf = rng.uniform(-1, 1, period)
    out = np.zeros(n)
    for i in range(n):
        j = i % period
        out[i] = buf[j]
        buf[j] = damping * (bright * buf[j] + (1 - bright) * buf[(j + 1) % period])
    return out


def voice(f0, vowels, sr=SR, rng=None, breath=0.15, rough=0.0, jitter=0.01):
    """A formant voice: a glottal buzz along the pitch track f0 through resonances that move
    through `vowels` ((F1, F2, F3) triples spread evenly over the sound)."""
    rng = rng or np.random.default_rng(2)
    n = len(f0)
    wobble = 1 + jitter * lp(rng.standard_normal(n), 30)
    f = f0 * wobble
    if rough:
        f = f * (1 + rough * np.sin(2 * np.pi * np.cumsum(f * 0.5) / sr))
    ph = np.cumsum(f) / sr
    buzz = (ph % 1) * 2 - 1
    buzz = buzz - lp(buzz, 60)
    src = lp(buzz, 3500) + breath * hp(rng.standard_normal(n), 800) * 0.5
    out = np.zeros(n)
    points = np.linspace(0, n, len(vowels))
    for k, bw in enumerate((90, 120, 180)):
        track = np.interp(np.arange(n), points, [v[k] for v in vowels])
        blocks = 48
        edges = np.linspace(0, n, blocks + 1).astype(int)
        zi = None
        part = np.zeros(n)
        for b in range(blocks):
            fc = track[(edges[b] + edges[b + 1]) // 2]
            sos = _sos("band", (fc - bw, fc + bw), sr, 1)
            if zi is None:
                zi = np.zeros((sos.shape[0], 2))
            part[edges[b]:edges[b + 1]], zi = signal.sosfilt(sos, src[edges[b]:edges[b + 1]], zi=zi)
        out += part * (1.0, 0.6, 0.3)[k]
    return out


def reverb(x, seconds=1.2, wet=0.3, tone=4000, sr=SR, rng=None, predelay=0.012):
    """A room or night air: convolution with decaying, darkened noise."""
    rng = rng or np.random.default_rng(3)
    n = int(seconds * sr)
    ir = rng.standard_normal(n) * db(-60 * np.arange(n) / n)
    ir = lp(ir, tone)
    ir[: int(predelay * sr)] = 0
    ir /= np.sqrt(np.sum(ir ** 2)) + 1e-12
    tail = signal.fftconvolve(x, ir)
    dry = np.concatenate([x, np.zeros(len(tail) - len(x))])
    return dry * (1 - wet * 0.5) + tail * wet


def echo(x, delay, gain, count=3, tone=2500, sr=SR):
    """Slap-back echoes off walls and hills."""
    d = int(delay * sr)
    out = np.concatenate([x, np.zeros(d * count)])
    tap = x
    for k in range(1, count + 1):
        tap = lp(tap, tone) * gain
        out[k * d:k * d + len(x)] += tap
    return out


def mix(parts, sr=SR):
    """parts: (samples, offset seconds, gain) triples."""
    end = max(int(off * sr) + len(s) for s, off, _ in parts)
    out = np.zeros(end)
    for s, off, g in parts:
        i = int(off * sr)
        out[i:i + len(s)] += s * g
    return out


def pad(x, dur, sr=SR):
    n = int(dur * sr)
    return x[:n] if len(x) >= n else np.concatenate([x, np.zeros(n - len(x))])


def sat(x, drive=2.0):
    return np.tanh(x * drive) / np.tanh(drive)


def fade(x, fade_in, fade_out, sr=None):
    sr = sr or (44100 if x.ndim == 2 else SR)
    x = x.copy()
    a, b = int(fade_in * sr), int(fade_out * sr)
    if a:
        x[:a] *= np.linspace(0, 1, a).reshape(-1, *([1] * (x.ndim - 1)))
    if b:
        x[-b:] *= np.linspace(1, 0, b).reshape(-1, *([1] * (x.ndim - 1))) ** 2
    return x


def trim_tail(x, floor_db):
    """Cuts the silence after the sound has decayed below floor_db (relative to full scale)."""
    level = np.abs(x) if x.ndim == 1 else np.max(np.abs(x), axis=1)
    loud = np.nonzero(level > db(floor_db) * max(level.max(), 1e-9))[0]
    return x[: loud[-1] + 1] if len(loud) else x


def window_rms_db(x, sr, window=0.4):
    """The loudest RMS over any `window` seconds (or the whole clip, when shorter)."""
    mono = x if x.ndim == 1 else np.mean(x ** 2, axis=1) ** 0.5
    w = max(1, min(len(mono), int(window * sr)))
    power = uniform_filter1d(mono ** 2, w, mode="constant")
    return 10 * np.log10(power.max() + 1e-20)


def rms_db(x):
    return 10 * np.log10(np.mean(x ** 2) + 1e-20)


def limit(x, peak_db, sr, look=0.004, wrap=False):
    """A look-ahead peak limiter with no memory: each gain depends only on nearby samples, so a cut
    from a longer take, or a wrapped loop, limits the same way everywhere."""
    thr = db(peak_db)
    level = np.abs(x) if x.ndim == 1 else np.max(np.abs(x), axis=1)
    need = np.minimum(1.0, thr / np.maximum(level, 1e-12))
    w = max(3, int(look * sr)) | 1
    mode = "wrap" if wrap else "nearest"
    g = minimum_filter1d(need, w * 2 + 1, mode=mode)
    g = uniform_filter1d(g, w, mode=mode)
    g = np.minimum(g, minimum_filter1d(need, 3, mode=mode))
    return x * (g if x.ndim == 1 else g[:, None])


def master(x, target_rms_db, peak_db, window=None, sr=44100):
    """Music: set the RMS of the (windowed) programme, then keep the peaks under peak_db."""
    part = x if window is None else x[window[0]:window[1]]
    x = x * db(target_rms_db - rms_db(part))
    return limit(x, peak_db, sr)
