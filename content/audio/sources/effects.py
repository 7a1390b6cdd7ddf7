"""Recipes of every effect: each is synthesised from noise, oscillators and resonances.

A recipe is a function of a seeded random generator that returns mono samples at 22.05 kHz.
`CLIPS` maps a clip name to (class, description, recipe, loop); the class decides its level.
"""

import numpy as np

from dsp import (SR, bp, db, echo, env_bell, env_exp, glide, hp, lp, mix, modes, noise, osc, pad,
                 pluck, reverb, sat, sweep_bp, sweep_lp, time, voice)

CLIPS = {}


def plus(*parts):
    """Sums sounds of different lengths from a common start."""
    return mix([(x, 0, 1) for x in parts])


def clip(name, cls, description, loop=False):
    def register(recipe):
        CLIPS[name] = (cls, description, recipe, loop)
        return recipe
    return register


# Vowel formants (F1, F2, F3).
A, O, U, E, I, UH, AE = (800, 1200, 2500), (500, 850, 2400), (350, 700, 2400), (500, 1800, 2500), \
    (300, 2200, 2900), (650, 1100, 2500), (700, 1700, 2500)


# ---------------------------------------------------------------------------------------------
# Firearms: a shot is a supersonic crack, the body of the blast and the tail off the night hills.

def _shot(rng, crack, body_lp, body_decay, thump, thump_decay, tail, tail_lp, slap, mech=0.25, drive=2.5):
    n_crack = noise(0.012, rng)
    crack_part = hp(n_crack, 2500) * env_exp(0.012, 0.008)
    click = np.zeros(int(0.002 * SR))
    click[: len(click) // 2] = 1
    click[len(click) // 2:] = -0.7
    body = lp(noise(body_decay * 1.5, rng), body_lp) * env_exp(body_decay * 1.5, body_decay, 0.0008)
    f = glide(thump_decay * 1.5, thump[0], thump[1], 2.5)
    boom = osc(f) * env_exp(thump_decay * 1.5, thump_decay, 0.001)
    core = mix([(crack_part, 0, crack), (click, 0, crack * 0.6), (body, 0.001, 1.0), (boom, 0.001, 0.9)])
    core = sat(core, drive)
    tail_noise = lp(noise(tail, rng), tail_lp) * env_exp(tail, tail, 0.03)
    tail_noise = reverb(tail_noise, tail * 0.8, 0.6, tail_lp, rng=rng)
    parts = [(core, 0, 1.0), (tail_noise, 0.01, 0.22)]
    if slap:
        parts.append((lp(core, 1200), slap, 0.16))
        parts.append((lp(core, 800), slap * 2.3, 0.07))
    if mech:
        ring = modes([2900, 4300, 6100], [0.05, 0.04, 0.03], [1, 0.6, 0.4], 0.08, rng=rng, spread=0.05)
        parts.append((ring, 0.05, mech * 0.15))
    return reverb(mix(parts), 0.7, 0.18, 5000, rng=rng)


@clip("weapons/pistol-shot", "shot", "Pistol shot: sharp crack, short body, light echo")
def _(rng):
    return _shot(rng, 0.9, 3200, 0.09, (220, 70), 0.07, 0.8, 2200, 0.22)


@clip("weapons/machine-pistol-shot", "shot", "Machine-pistol shot: thin, snappy, short tail for fast fire")
def _(rng):
    return _shot(rng, 0.8, 4200, 0.05, (260, 95), 0.045, 0.45, 2800, 0.0, mech=0.35)


@clip("weapons/rifle-shot", "shot", "Assault-rifle shot: hard crack, full body, rolling tail")
def _(rng):
    return _shot(rng, 1.1, 2600, 0.13, (150, 48), 0.1, 1.3, 1800, 0.28)


@clip("weapons/sniper-shot", "shot", "Sniper shot: heavy crack and a long echo across the valley")
def _(rng):
    return _shot(rng, 1.4, 2000, 0.22, (110, 34), 0.18, 2.2, 1400, 0.42, mech=0.1, drive=3.0)


@clip("weapons/machine-gun-shot", "shot", "Machine-gun shot: deep and punchy, made to repeat")
def _(rng):
    return _shot(rng, 0.9, 2300, 0.1, (130, 44), 0.09, 0.7, 1700, 0.0, mech=0.2, drive=3.0)


@clip("weapons/shotgun-shot", "shot", "Shotgun blast: wide boom with scattered crackle")
def _(rng):
    base = _shot(rng, 0.8, 1500, 0.26, (95, 32), 0.2, 1.6, 1300, 0.33, mech=0.0, drive=3.2)
    pellets = [(hp(noise(0.003, rng), 3000), 0.003 + rng.uniform(0, 0.03), rng.uniform(0.1, 0.3)) for _ in range(9)]
    return mix([(base, 0, 1.0)] + pellets)


@clip("weapons/silenced-shot", "shot", "Silenced shot: a muffled puff and the clack of the action")
def _(rng):
    puff = bp(noise(0.09, rng), 500, 2600) * env_exp(0.09, 0.06, 0.002)
    thud = osc(glide(0.06, 160, 60)) * env_exp(0.06, 0.05)
    clack = modes([2400, 3700, 5200], [0.04, 0.03, 0.02], [1, 0.7, 0.4], 0.06, rng=rng)
    back = modes([1900, 3100], [0.03, 0.02], [1, 0.5], 0.04, rng=rng)
    return reverb(mix([(puff, 0, 1.0), (thud, 0, 0.5), (clack, 0.004, 0.35), (back, 0.07, 0.25)]), 0.4, 0.15, rng=rng)


@clip("weapons/rocket-launch", "shot", "Rocket launch: ignition pop and a roaring whoosh away")
def _(rng):
    pop = _shot(rng, 0.5, 1800, 0.12, (120, 40), 0.1, 0.6, 1500, 0.0, mech=0.0)
    dur = 1.3
    roar = sweep_bp(noise(dur, rng), 500, 2600, 1.2) * env_bell(dur, 0.25, sharp=1.5)
    rumble = lp(noise(dur, rng), 300) * env_bell(dur, 0.2) * 1.5
    crackle = hp(noise(dur, rng) * (rng.uniform(0, 1, int(dur * SR)) > 0.985), 2000) * env_exp(dur, 1.0)
    return reverb(mix([(pop, 0, 0.8), (roar, 0.02, 0.7), (rumble, 0.02, 0.5), (crackle, 0.05, 0.3)]), 1.0, 0.25, rng=rng)


def _metal_click(rng, f0, decay, body=0.0, noise_len=0.006):
    ring = modes([f0, f0 * 1.47, f0 * 2.09, f0 * 2.76], [decay, decay * 0.8, decay * 0.6, decay * 0.4],
                 [1, 0.6, 0.4, 0.25], decay * 1.2, rng=rng, spread=0.03)
    hit = hp(noise(noise_len, rng), 1500) * env_exp(noise_len, noise_len * 0.8)
    parts = [(ring, 0, 0.5), (hit, 0, 1.0)]
    if body:
        parts.append((lp(noise(0.04, rng), 500) * env_exp(0.04, 0.03), 0, body))
    return mix(parts)


def _slide(rng, dur, lo, hi):
    return bp(noise(dur, rng), lo, hi) * env_bell(dur, dur * 0.6) * 0.3


@clip("weapons/mag-out", "mechanical", "Reload: magazine released and pulled out")
def _(rng):
    return reverb(mix([(_metal_click(rng, 2100, 0.05), 0, 1), (_slide(rng, 0.14, 1500, 5000), 0.03, 1),
                       (_metal_click(rng, 1500, 0.04, 0.4), 0.17, 0.6)]), 0.3, 0.15, rng=rng)


@clip("weapons/mag-in", "mechanical", "Reload: magazine pushed home with a solid latch")
def _(rng):
    return reverb(mix([(_slide(rng, 0.1, 1200, 4000), 0, 1), (_metal_click(rng, 1300, 0.06, 0.9), 0.1, 1),
                       (_metal_click(rng, 3200, 0.03), 0.115, 0.7)]), 0.3, 0.15, rng=rng)


@clip("weapons/bolt", "mechanical", "Reload: rifle bolt racked back and slammed forward")
def _(rng):
    return reverb(mix([(_metal_click(rng, 1800, 0.06, 0.3), 0, 1), (_slide(rng, 0.09, 2000, 6000), 0.02, 1.2),
                       (_metal_click(rng, 1200, 0.08, 0.8), 0.16, 1.1)]), 0.3, 0.15, rng=rng)


@clip("weapons/slide", "mechanical", "Reload: pistol slide pulled and released")
def _(rng):
    return reverb(mix([(_metal_click(rng, 2600, 0.04), 0, 0.9), (_slide(rng, 0.06, 2500, 7000), 0.01, 1),
                       (_metal_click(rng, 2000, 0.05, 0.4), 0.09, 1)]), 0.3, 0.15, rng=rng)


@clip("weapons/shotgun-pump", "mechanical", "Reload: shotgun pump, back and forward")
def _(rng):
    wood = lp(noise(0.05, rng), 900) * env_exp(0.05, 0.04)
    return reverb(mix([(_slide(rng, 0.1, 700, 3500), 0, 1.4), (_metal_click(rng, 1100, 0.07, 0.8), 0.09, 1),
                       (wood, 0.09, 0.5), (_slide(rng, 0.08, 900, 4000), 0.2, 1.2),
                       (_metal_click(rng, 1500, 0.06, 0.7), 0.28, 1)]), 0.35, 0.15, rng=rng)


@clip("weapons/shell-insert", "mechanical", "Reload: one shell thumbed into the tube")
def _(rng):
    plastic = bp(noise(0.03, rng), 800, 3000) * env_exp(0.03, 0.025)
    return reverb(mix([(plastic, 0, 1), (_slide(rng, 0.07, 1000, 3000), 0.02, 0.8),
                       (_metal_click(rng, 1700, 0.04, 0.4), 0.09, 0.8)]), 0.3, 0.15, rng=rng)


def _empty(rng, f0, body, decay, double=0.0):
    parts = [(_metal_click(rng, f0, decay, body, 0.004), 0, 1)]
    if double:
        parts.append((_metal_click(rng, f0 * 1.3, decay * 0.7, 0, 0.003), double, 0.6))
    return reverb(mix(parts), 0.2, 0.12, rng=rng)


@clip("weapons/empty-pistol", "mechanical", "Out of pistol rounds: a light dry-fire click")
def _(rng):
    return _empty(rng, 3100, 0.1, 0.03)


@clip("weapons/empty-rifle", "mechanical", "Out of rifle rounds: a heavier click-clack of the hammer")
def _(rng):
    return _empty(rng, 2200, 0.3, 0.04, 0.05)


@clip("weapons/empty-shotgun", "mechanical", "Out of shells: a deep hollow clunk")
def _(rng):
    return _empty(rng, 1200, 0.8, 0.06)


@clip("weapons/empty-rocket", "mechanical", "Out of rockets: a dull trigger and an electric fizzle")
def _(rng):
    fizz = bp(noise(0.25, rng), 3000, 8000) * env_exp(0.25, 0.2) * (osc(np.full(int(0.25 * SR), 90.0), "square") * 0.5 + 0.5)
    return mix([(_empty(rng, 900, 0.6, 0.05), 0, 1), (fizz, 0.04, 0.25)])


@clip("weapons/empty-bow", "mechanical", "Out of arrows: a hand finds an empty quiver")
def _(rng):
    rustle = bp(noise(0.3, rng), 1500, 6000) * env_bell(0.3, 0.12) * (0.6 + 0.4 * lp(rng.standard_normal(int(0.3 * SR)), 40) * 8)
    tap = lp(noise(0.03, rng), 1200) * env_exp(0.03, 0.02)
    return reverb(mix([(rustle, 0, 0.5), (tap, 0.2, 1)]), 0.25, 0.12, rng=rng)


@clip("weapons/bow-draw", "swing", "Bow drawn: wood creaks as the string stretches")
def _(rng):
    dur = 0.6
    f = glide(dur, 70, 110, 0.6) * (1 + 0.08 * lp(rng.standard_normal(int(dur * SR)), 20))
    creak = bp(osc(f, "saw") * (rng.uniform(0, 1, int(dur * SR)) > 0.4), 600, 3000) * env_bell(dur, 0.4)
    stretch = bp(noise(dur, rng), 2000, 5000) * env_bell(dur, 0.5) * 0.2
    return reverb(mix([(creak, 0, 0.6), (stretch, 0, 1)]), 0.3, 0.12, rng=rng)


@clip("weapons/bow-release", "swing", "Arrow loosed: string twang and a quick whoosh")
def _(rng):
    twang = pluck(96, 0.5, 0.993, 0.45, np.random.default_rng(rng.integers(1 << 30)))
    twang = lp(twang, 3000) * env_exp(0.5, 0.45)
    whoosh = sweep_bp(noise(0.25, rng), 3000, 900, 2.0) * env_bell(0.25, 0.05)
    return reverb(mix([(twang, 0, 0.9), (whoosh, 0.01, 0.8)]), 0.3, 0.12, rng=rng)


# ---------------------------------------------------------------------------------------------
# Melee swings: band-passed air moving past, with the sweep deciding size and speed.

def _whoosh(rng, dur, f_start, f_end, peak, q=1.4, low=0.0):
    air = sweep_bp(noise(dur, rng), f_start, f_end, q) * env_bell(dur, peak, sharp=2.2)
    parts = [(air, 0, 1)]
    if low:
        parts.append((lp(noise(dur, rng), 250) * env_bell(dur, peak), 0, low))
    return reverb(mix(parts), 0.3, 0.1, rng=rng)


@clip("weapons/axe-swing", "swing", "Heavy axe swing: a slow, deep whoom")
def _(rng):
    return _whoosh(rng, 0.45, 400, 1400, 0.22, 1.2, 0.8)


@clip("weapons/swing-1", "swing", "Blade swing, a rising swish")
def _(rng):
    return _whoosh(rng, 0.3, 900, 3200, 0.12)


@clip("weapons/swing-2", "swing", "Blade swing, a falling swish")
def _(rng):
    return _whoosh(rng, 0.32, 3000, 800, 0.16)


@clip("weapons/stab-1", "swing", "Quick stab: short thrust with a hiss")
def _(rng):
    return _whoosh(rng, 0.16, 1500, 4500, 0.06, 2.0)


@clip("weapons/stab-2", "swing", "Quick stab: lower thrust and a cloth snap")
def _(rng):
    snap = bp(noise(0.03, rng), 500, 2500) * env_exp(0.03, 0.02)
    return mix([(_whoosh(rng, 0.2, 1200, 500, 0.1, 1.8, 0.6), 0, 1), (snap, 0.1, 0.6)])


@clip("weapons/slash-1", "swing", "Slash: wide arc, high and airy")
def _(rng):
    return _whoosh(rng, 0.35, 1200, 5000, 0.15, 1.0)


@clip("weapons/slash-2", "swing", "Slash: downward chop, low and heavy")
def _(rng):
    return _whoosh(rng, 0.38, 2500, 500, 0.2, 1.3, 0.5)


@clip("weapons/slash-3", "swing", "Slash: double flick, two quick swishes")
def _(rng):
    return mix([(_whoosh(rng, 0.18, 1500, 4000, 0.08), 0, 1), (_whoosh(rng, 0.2, 3500, 1200, 0.09), 0.15, 0.9)])


@clip("weapons/slash-4", "swing", "Slash: spinning cut with a metallic ring")
def _(rng):
    ring = modes([3100, 4650, 6800], [0.5, 0.4, 0.3], [1, 0.5, 0.3], 0.6, rng=rng)
    return mix([(_whoosh(rng, 0.42, 700, 3600, 0.25, 1.2), 0, 1), (ring, 0.02, 0.06)])


# ---------------------------------------------------------------------------------------------
# Impacts and explosions.

def _flesh(rng, thump_f, wet, crunch=0.0):
    thump = osc(glide(0.15, thump_f, thump_f * 0.5)) * env_exp(0.15, 0.1)
    body = lp(noise(0.12, rng), 900) * env_exp(0.12, 0.07)
    squelch = sweep_bp(noise(0.14, rng), 1800, 500, 2.5) * env_exp(0.14, 0.1)
    parts = [(thump, 0, 1.0), (body, 0, 0.8), (squelch, 0.005, wet)]
    if crunch:
        parts.append((hp(noise(0.05, rng) * (rng.uniform(0, 1, int(0.05 * SR)) > 0.8), 1500) * env_exp(0.05, 0.04), 0.004, crunch))
    return reverb(sat(mix(parts), 1.5), 0.3, 0.12, rng=rng)


@clip("world/bullet-impact", "impact", "Bullet striking ground or stone: crack and grit")
def _(rng):
    crack = hp(noise(0.02, rng), 2000) * env_exp(0.02, 0.015)
    grit = bp(noise(0.2, rng) * (rng.uniform(0, 1, int(0.2 * SR)) > 0.9), 1500, 7000) * env_exp(0.2, 0.15)
    thud = lp(noise(0.06, rng), 600) * env_exp(0.06, 0.04)
    return reverb(mix([(crack, 0, 1), (grit, 0.005, 0.6), (thud, 0, 0.7)]), 0.5, 0.2, rng=rng)


@clip("world/arrow-impact", "impact", "Arrow thunking into wood or earth, shaft quivering")
def _(rng):
    thunk = modes([240, 510, 900], [0.08, 0.06, 0.04], [1, 0.5, 0.3], 0.12, rng=rng)
    quiver = bp(noise(0.3, rng), 300, 1200) * env_exp(0.3, 0.25) * (0.5 + 0.5 * np.sin(2 * np.pi * 38 * time(0.3)))
    tip = hp(noise(0.01, rng), 2500) * env_exp(0.01, 0.008)
    return reverb(mix([(tip, 0, 0.8), (thunk, 0.002, 1), (quiver, 0.01, 0.4)]), 0.3, 0.12, rng=rng)


@clip("world/explosion", "explosion", "Rocket explosion: deep boom, debris and a rolling echo")
def _(rng):
    dur = 2.2
    boom = osc(glide(dur, 85, 28, 3.0)) * env_exp(dur, 1.2, 0.004)
    blast = lp(noise(dur, rng), 1800) * env_exp(dur, 0.9, 0.002)
    crack = hp(noise(0.03, rng), 1500) * env_exp(0.03, 0.02)
    debris = hp(noise(1.4, rng) * (rng.uniform(0, 1, int(1.4 * SR)) > 0.97), 1200) * env_exp(1.4, 1.2)
    core = sat(mix([(boom, 0, 1.2), (blast, 0, 1.0), (crack, 0, 0.8)]), 2.5)
    return reverb(echo(mix([(core, 0, 1), (debris, 0.12, 0.35)]), 0.38, 0.25, 2, 900), 1.8, 0.35, 2500, rng=rng)


@clip("world/flesh-hit-1", "impact", "Melee hit on an enemy: meaty thump")
def _(rng):
    return _flesh(rng, 120, 0.5)


@clip("world/flesh-hit-2", "impact", "Melee hit on an enemy: wet slap")
def _(rng):
    return _flesh(rng, 170, 1.1)


@clip("world/flesh-hit-3", "impact", "Melee hit on an enemy: crunch of bone")
def _(rng):
    return _flesh(rng, 95, 0.6, 0.9)


# ---------------------------------------------------------------------------------------------
# Blocks, the cage, the switch.

def _wood(rng, f0, ring=1.0, creak=False):
    d = [0.09 * ring, 0.06 * ring, 0.04 * ring, 0.03 * ring]
    knock = modes([f0, f0 * 2.3, f0 * 3.9, f0 * 5.6], d, [1, 0.6, 0.35, 0.2], 0.15 * ring + 0.02, rng=rng, spread=0.04)
    tap = bp(noise(0.02, rng), 800, 4000) * env_exp(0.02, 0.015)
    parts = [(knock, 0, 1), (tap, 0, 0.7)]
    if creak:
        dur = 0.35
        f = glide(dur, 55, 38, 0.7) * (1 + 0.1 * lp(rng.standard_normal(int(dur * SR)), 15))
        parts.append((bp(osc(f, "saw") * (rng.uniform(0, 1, int(dur * SR)) > 0.5), 400, 2500) * env_bell(dur, 0.1), 0.05, 0.5))
    return reverb(mix(parts), 0.35, 0.15, rng=rng)


def _iron(rng, f0, decay):
    ring = modes([f0, f0 * 2.76, f0 * 5.4, f0 * 8.93, f0 * 1.51], [decay, decay * 0.7, decay * 0.5, decay * 0.3, decay * 0.8],
                 [1, 0.6, 0.4, 0.2, 0.5], decay * 1.1, rng=rng, spread=0.02)
    hit = hp(noise(0.01, rng), 1500) * env_exp(0.01, 0.008)
    thud = lp(noise(0.05, rng), 400) * env_exp(0.05, 0.04)
    return reverb(mix([(ring, 0, 0.6), (hit, 0, 1), (thud, 0, 0.6)]), 0.5, 0.18, rng=rng)


for _i, (_f, _r, _c) in enumerate(((180, 1.4, False), (290, 0.6, False), (120, 1.0, True)), 1):
    clip(f"world/wood-hit-{_i}", "block", ("Wooden block hit: hollow knock", "Wooden block hit: higher, drier knock",
                                          "Wooden block hit: deep thud with a creak")[_i - 1])(
        lambda rng, f=_f, r=_r, c=_c: _wood(rng, f, r, c))

for _i, (_f, _d) in enumerate(((420, 0.5), (560, 0.4), (330, 0.6)), 1):
    clip(f"world/iron-hit-{_i}", "block", ("Iron block hit: ringing clang", "Iron block hit: bright ping",
                                          "Iron block hit: dark gong-like clang")[_i - 1])(lambda rng, f=_f, d=_d: _iron(rng, f, d))


@clip("world/wood-break", "block", "Wooden block breaks: splintering crash and falling planks")
def _(rng):
    crack = hp(noise(0.3, rng) * (rng.uniform(0, 1, int(0.3 * SR)) > 0.75), 800) * env_exp(0.3, 0.25)
    planks = mix([(_wood(rng, rng.uniform(140, 260)), 0.05 + k * rng.uniform(0.06, 0.12), rng.uniform(0.4, 0.8)) for k in range(5)])
    thud = lp(noise(0.2, rng), 300) * env_exp(0.2, 0.15)
    return mix([(crack, 0, 1), (thud, 0, 1), (planks, 0, 0.8)])


@clip("world/iron-break", "block", "Iron block breaks: metal crash and clattering scraps")
def _(rng):
    crash = _iron(rng, 260, 0.9)
    scraps = mix([(_iron(rng, rng.uniform(600, 1400), 0.2), 0.1 + k * rng.uniform(0.06, 0.14), rng.uniform(0.3, 0.6)) for k in range(6)])
    boom = osc(glide(0.4, 90, 40)) * env_exp(0.4, 0.3)
    return mix([(crash, 0, 1), (scraps, 0, 0.7), (boom, 0, 0.6)])


@clip("world/cage-hit-1", "block", "Cage bars struck: rattling clang")
def _(rng):
    bars = mix([(_iron(rng, f, 0.35), k * 0.012, 0.6) for k, f in enumerate((470, 610, 530))])
    return bars


@clip("world/cage-hit-2", "block", "Cage bars struck: chain rattle and a lower clang")
def _(rng):
    chain = mix([(_metal_click(rng, rng.uniform(2500, 4500), 0.03), rng.uniform(0, 0.3), rng.uniform(0.2, 0.5)) for _ in range(12)])
    return mix([(_iron(rng, 380, 0.45), 0, 1), (chain, 0.02, 0.6)])


@clip("world/cage-break", "block", "Cage breaks open: big metal crash, bars and chains falling")
def _(rng):
    chain = mix([(_metal_click(rng, rng.uniform(2000, 4500), 0.04), rng.uniform(0.05, 0.7), rng.uniform(0.2, 0.5)) for _ in range(20)])
    bars = mix([(_iron(rng, rng.uniform(300, 700), 0.4), 0.08 + k * 0.09, 0.5) for k in range(4)])
    boom = osc(glide(0.5, 80, 35)) * env_exp(0.5, 0.4)
    return mix([(_iron(rng, 240, 1.0), 0, 1), (boom, 0, 0.7), (bars, 0, 0.7), (chain, 0, 0.6)])


@clip("world/switch-press", "ui", "Floor switch pressed: stone clunk and a latch")
def _(rng):
    clunk = modes([140, 330, 620], [0.1, 0.07, 0.05], [1, 0.5, 0.3], 0.14, rng=rng)
    return reverb(mix([(clunk, 0, 1), (_metal_click(rng, 1600, 0.05, 0.5), 0.04, 0.6)]), 0.4, 0.2, rng=rng)


@clip("world/switch-release", "ui", "Floor switch released: spring back and a lighter click")
def _(rng):
    spring = modes([900, 1350], [0.25, 0.2], [1, 0.5], 0.3, rng=rng) * (0.6 + 0.4 * np.sin(2 * np.pi * 25 * time(0.3)))
    return reverb(mix([(_metal_click(rng, 2400, 0.04), 0, 1), (spring, 0.01, 0.25)]), 0.4, 0.2, rng=rng)


# ---------------------------------------------------------------------------------------------
# Pickups and interface: small bells and chimes in the key of the music (D minor / F major).

def _bell(freq, dur, rng=None, bright=1.0):
    t = time(dur)
    ratio = 3.5
    env = db(-60 * t / dur)
    mod = np.sin(2 * np.pi * freq * ratio * t) * 2.0 * bright * db(-60 * t / (dur * 0.4))
    return np.sin(2 * np.pi * freq * t + mod) * env * np.clip(t / 0.002, 0, 1)


def _notes(seq, dur=0.6, bright=1.0):
    """seq: (frequency, start, gain) triples of bell notes."""
    return mix([(_bell(f, dur, bright=bright), s, g) for f, s, g in seq])


def _hz(midi):
    return 440 * 2 ** ((midi - 69) / 12)


@clip("world/coin", "pickup", "Coin picked up: two bright chimes")
def _(rng):
    return reverb(_notes([(_hz(88), 0, 0.8), (_hz(93), 0.07, 1)], 0.45), 0.5, 0.2, rng=rng)


@clip("world/diamond", "pickup", "Diamond picked up: a glittering rising sparkle")
def _(rng):
    seq = [(_hz(m), k * 0.045, 0.7 + 0.1 * k) for k, m in enumerate((86, 90, 93, 98))]
    glitter = hp(noise(0.5, rng) * (rng.uniform(0, 1, int(0.5 * SR)) > 0.97), 6000) * env_exp(0.5, 0.4)
    return reverb(mix([(_notes(seq, 0.7, 0.6), 0, 1), (glitter, 0.1, 0.3)]), 0.8, 0.3, rng=rng)


@clip("world/health-kit", "pickup", "Health kit picked up: warm rising chord")
def _(rng):
    seq = [(_hz(m), k * 0.06, 0.8) for k, m in enumerate((65, 69, 72, 77))]
    return reverb(_notes(seq, 0.9, 0.35), 0.8, 0.3, rng=rng)


@clip("world/ammo-pickup", "pickup", "Ammunition picked up: rounds rattling into a pouch")
def _(rng):
    rattle = mix([(_metal_click(rng, rng.uniform(2500, 4000), 0.03), rng.uniform(0, 0.12), rng.uniform(0.3, 0.6)) for _ in range(7)])
    return mix([(rattle, 0, 1), (_notes([(_hz(81), 0.12, 0.5)], 0.4), 0, 0.8)])


@clip("world/supply-crate", "pickup", "Supply crate opened: wooden lid and a bright chime")
def _(rng):
    return mix([(_wood(rng, 170), 0, 1), (_notes([(_hz(77), 0.1, 0.6), (_hz(84), 0.17, 0.6)], 0.6), 0, 0.9)])


@clip("ui/click", "ui", "Button click")
def _(rng):
    tick = modes([2200, 3400], [0.03, 0.02], [1, 0.4], 0.05, rng=rng)
    body = modes([700, 1150], [0.05, 0.04], [1, 0.5], 0.07, rng=rng)
    return reverb(mix([(tick, 0, 1), (body, 0, 0.5), (lp(noise(0.01, rng), 2000) * env_exp(0.01, 0.008), 0, 0.5)]), 0.15, 0.1, rng=rng)


@clip("ui/map-click", "ui", "Level-map button: a wooden tock")
def _(rng):
    return _wood(rng, 420)


@clip("ui/purchase", "ui", "Purchase done: coins poured and a bright major chord")
def _(rng):
    coins = mix([(_bell(_hz(rng.integers(90, 100)), 0.2, bright=0.5), rng.uniform(0, 0.25), rng.uniform(0.2, 0.4)) for _ in range(10)])
    chord = _notes([(_hz(72), 0.05, 0.6), (_hz(76), 0.09, 0.6), (_hz(79), 0.13, 0.6), (_hz(84), 0.17, 0.7)], 0.9, 0.4)
    return reverb(mix([(coins, 0, 0.8), (chord, 0, 1)]), 0.7, 0.25, rng=rng)


@clip("ui/refusal", "ui", "Refused: a low buzz and two falling tones")
def _(rng):
    buzz = lp(osc(np.full(int(0.32 * SR), 110.0), "square"), 1500) * env_bell(0.32, 0.03, sharp=1)
    tones = mix([(osc(np.full(int(0.14 * SR), _hz(m)), "tri") * env_exp(0.14, 0.2), s, 1) for m, s in ((62, 0), (57, 0.14))])
    return reverb(mix([(buzz, 0, 0.4), (tones, 0, 0.8)]), 0.3, 0.15, rng=rng)


@clip("ui/equip", "ui", "Item equipped: leather strap and buckle")
def _(rng):
    strap = bp(noise(0.12, rng), 600, 3000) * env_bell(0.12, 0.05)
    return mix([(strap, 0, 0.9), (_metal_click(rng, 2800, 0.06), 0.1, 0.8)])


@clip("ui/try-on", "ui", "Item tried on: cloth rustle and a soft pop")
def _(rng):
    rustle = bp(noise(0.2, rng), 1200, 5000) * env_bell(0.2, 0.08)
    popf = osc(glide(0.06, 300, 800)) * env_exp(0.06, 0.05)
    return mix([(rustle, 0, 0.8), (popf, 0.12, 0.6)])


@clip("ui/upgrade", "ui", "Upgrade bought: hammer on anvil and a rising shimmer")
def _(rng):
    shimmer = _notes([(_hz(m), 0.12 + k * 0.05, 0.5) for k, m in enumerate((74, 77, 81, 86))], 0.6, 0.5)
    return reverb(mix([(_iron(rng, 900, 0.4), 0, 0.8), (shimmer, 0, 1)]), 0.6, 0.25, rng=rng)


@clip("ui/reward", "ui", "Daily reward: a bright fanfare of bells")
def _(rng):
    seq = [(_hz(m), s, 0.8) for m, s in ((77, 0), (81, 0.1), (84, 0.2), (89, 0.3), (84, 0.4), (89, 0.5))]
    return reverb(_notes(seq, 0.7, 0.5), 0.9, 0.3, rng=rng)


@clip("ui/gift-coin", "ui", "Gift of coins: a cascade of coin chimes")
def _(rng):
    seq = [(_hz(88 + (k % 3) * 2), k * 0.06, 0.6) for k in range(8)]
    return reverb(_notes(seq, 0.4), 0.6, 0.25, rng=rng)


@clip("ui/gift-diamond", "ui", "Gift of diamonds: crystal sparkle rising high")
def _(rng):
    seq = [(_hz(m), k * 0.05, 0.7) for k, m in enumerate((86, 89, 93, 98, 101, 105))]
    return reverb(_notes(seq, 0.8, 0.3), 1.0, 0.35, rng=rng)


@clip("ui/doubled-reward", "ui", "Doubled reward paid: two rising chimes and a flourish")
def _(rng):
    seq = [(_hz(m), s, 0.8) for m, s in ((72, 0), (79, 0.1), (84, 0.2), (91, 0.3), (96, 0.42))]
    return reverb(_notes(seq, 0.8, 0.5), 0.9, 0.3, rng=rng)


@clip("ui/revive", "ui", "Revive: a rising swell and a heartbeat")
def _(rng):
    swell = sweep_lp(osc(glide(1.0, 220, 440, 0.5), "saw"), 300, 4000) * env_bell(1.0, 0.8)
    beat = mix([(osc(glide(0.12, 70, 45)) * env_exp(0.12, 0.1), s, 1) for s in (0.75, 0.95)])
    chord = _notes([(_hz(74), 0.8, 0.4), (_hz(78), 0.8, 0.4), (_hz(81), 0.8, 0.4)], 0.9, 0.3)
    return reverb(mix([(swell, 0, 0.4), (beat, 0, 0.8), (chord, 0, 0.9)]), 1.0, 0.3, rng=rng)


@clip("ui/panel-in", "ui", "Panel slides in: a quick rising whoosh")
def _(rng):
    return _whoosh(rng, 0.22, 800, 3500, 0.15, 1.5)


@clip("ui/panel-out", "ui", "Panel slides out: a quick falling whoosh")
def _(rng):
    return _whoosh(rng, 0.22, 3500, 800, 0.07, 1.5)


@clip("ui/guide-slide", "ui", "Guide screen slides: a soft paper swish")
def _(rng):
    return _whoosh(rng, 0.3, 2500, 5000, 0.12, 0.8)


@clip("ui/guide-pop", "ui", "Guide screen settles: a wooden pop")
def _(rng):
    return _wood(rng, 520)


@clip("ui/rank-up", "ui-jingle", "Rank up: brass-like arpeggio and sparkle")
def _(rng):
    def brass(m, s, d):
        f = np.full(int(d * SR), _hz(m))
        return sweep_lp(osc(f, "saw") + 0.5 * osc(f * 1.005, "saw"), 600, 3500) * env_bell(d, 0.03, sharp=0.6), s, 0.5
    parts = [brass(m, s, d) for m, s, d in ((62, 0, 0.15), (66, 0.12, 0.15), (69, 0.24, 0.15), (74, 0.36, 0.7))]
    parts.append((_notes([(_hz(m), 0.36 + k * 0.04, 0.3) for k, m in enumerate((86, 90, 93, 98))], 0.6), 0, 1))
    return reverb(mix(parts), 1.0, 0.3, rng=rng)


@clip("ui/combo-start", "ui-jingle", "Combo begins: a punchy hit with a rising zip")
def _(rng):
    zip_ = sweep_bp(noise(0.25, rng), 500, 5000, 3) * env_bell(0.25, 0.2)
    hit = plus(sat(osc(glide(0.3, 140, 50)) * env_exp(0.3, 0.25), 2), bp(noise(0.1, rng), 1000, 5000) * env_exp(0.1, 0.08))
    return reverb(mix([(zip_, 0, 0.8), (hit, 0.22, 1)]), 0.6, 0.25, rng=rng)


@clip("ui/combo-end", "ui-jingle", "Combo ends: a falling swoosh and a soft closing chord")
def _(rng):
    swoosh = sweep_bp(noise(0.4, rng), 4000, 500, 3) * env_bell(0.4, 0.1)
    chord = _notes([(_hz(62), 0.25, 0.5), (_hz(65), 0.25, 0.5), (_hz(69), 0.25, 0.5)], 0.8, 0.3)
    return reverb(mix([(swoosh, 0, 0.8), (chord, 0, 1)]), 0.8, 0.25, rng=rng)


@clip("ui/count-up", "ui", "Score counting up: fast even ticks, loops while a counter runs", loop=True)
def _(rng):
    period = 0.0625
    tick = mix([(modes([3000, 4500], [0.02, 0.015], [1, 0.4], 0.03, rng=rng), 0, 1),
                (hp(noise(0.004, rng), 3000) * env_exp(0.004, 0.003), 0, 0.5)])
    # Each tick sits inside its slot, so the loop starts and ends between ticks.
    return pad(mix([(tick, 0.012 + k * period, 1 if k % 4 == 0 else 0.7) for k in range(8)]), 8 * period)


@clip("ui/wave-start", "ui-jingle", "Survival wave begins: war drums and a horn blast")
def _(rng):
    drums = mix([(sat(plus(osc(glide(0.4, 90, 45)) * env_exp(0.4, 0.35), lp(noise(0.1, rng), 800) * env_exp(0.1, 0.08)), 1.5), s, g)
                 for s, g in ((0, 1), (0.25, 0.8), (0.5, 1))])
    f = glide(1.0, _hz(50), _hz(50) * 1.02, 1)
    horn = sweep_lp(osc(f, "saw") + osc(f * 1.5, "saw") * 0.4, 400, 2000) * env_bell(1.0, 0.3, sharp=0.7)
    return reverb(mix([(drums, 0, 1), (horn, 0.5, 0.35)]), 1.4, 0.35, rng=rng)


@clip("ui/wave-end", "ui-jingle", "Survival wave cleared: two big drum hits")
def _(rng):
    def drum(f):
        return sat(plus(osc(glide(0.6, f, f * 0.45)) * env_exp(0.6, 0.5), lp(noise(0.15, rng), 1000) * env_exp(0.15, 0.1)), 1.8)
    return reverb(mix([(drum(100), 0, 1), (drum(80), 0.3, 1.1)]), 1.4, 0.35, rng=rng)


@clip("world/firework", "explosion", "Firework: a whistle climbing, a bang and crackling sparks")
def _(rng):
    whistle = plus(osc(glide(0.9, 1800, 3000, 0.7)) * env_bell(0.9, 0.6) * 0.3, sweep_bp(noise(0.9, rng), 800, 3000, 2) * env_bell(0.9, 0.5) * 0.3)
    bang = sat(plus(lp(noise(0.6, rng), 2500) * env_exp(0.6, 0.4), osc(glide(0.5, 120, 40)) * env_exp(0.5, 0.4)), 2)
    sparks = hp(noise(1.5, rng) * (rng.uniform(0, 1, int(1.5 * SR)) > 0.985), 2500) * env_exp(1.5, 1.4)
    return reverb(mix([(whistle, 0, 0.7), (bang, 0.92, 1), (sparks, 1.05, 0.6)]), 1.5, 0.35, 3500, rng=rng)


# ---------------------------------------------------------------------------------------------
# The helicopter and the hero's feet: loops built to wrap round without a seam.

def _periodic_noise(n, rng, lo, hi):
    """Noise band-limited in the frequency domain, so that it repeats exactly every n samples."""
    spectrum = np.fft.rfft(rng.standard_normal(n))
    f = np.fft.rfftfreq(n, 1 / SR)
    spectrum[(f < lo) | (f > hi)] = 0
    x = np.fft.irfft(spectrum, n)
    return x / (np.abs(x).max() + 1e-12)


@clip("world/rotor", "loop", "Helicopter rotor: blade thump, turbine whine and rumble; loops seamlessly", loop=True)
def _(rng):
    dur = 2.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    blade = 11.0  # blade passes a second; 22 in the loop
    phase = (t * blade) % 1
    pulse = np.exp(-phase * 14) * (1 - np.exp(-phase * 120))
    thump = _periodic_noise(n, rng, 40, 700) * pulse * 1.4 + np.sin(2 * np.pi * 55 * t) * pulse * 0.6
    slap = _periodic_noise(n, rng, 500, 3000) * np.exp(-((phase - 0.02) % 1) * 60) * 0.35
    whine = (np.sin(2 * np.pi * 1100 * t) + 0.4 * np.sin(2 * np.pi * 2200 * t)) * 0.04 * (1 + 0.2 * np.sin(2 * np.pi * 0.5 * t))
    rumble = _periodic_noise(n, rng, 20, 200) * 0.35
    hiss = _periodic_noise(n, rng, 2000, 6000) * 0.03
    return thump + slap + whine + rumble + hiss


@clip("hero/footsteps", "footstep", "Hero running on earth and gravel: four steps, loops while he runs", loop=True)
def _(rng):
    period = 0.3
    n = int(4 * period * SR)
    out = np.zeros(n)
    for k in range(4):
        step = plus(lp(noise(0.09, rng), 700 + 150 * k) * env_exp(0.09, 0.06, 0.004),
                    bp(noise(0.12, rng) * (rng.uniform(0, 1, int(0.12 * SR)) > 0.7), 2000, 7000) * env_exp(0.12, 0.09) * 0.5)
        step = step * (0.85 + 0.3 * rng.uniform())
        i = int((0.04 + k * period + rng.uniform(-0.01, 0.01)) % (4 * period) * SR)
        idx = (i + np.arange(len(step))) % n
        np.add.at(out, idx, step)
    return out


# ---------------------------------------------------------------------------------------------
# Voices: the hero, the captive and the three enemy kinds, by formant synthesis.

def _vox(rng, dur, f0s, vowels, breath=0.15, rough=0.0, drive=1.0, jitter=0.02, shape=None):
    n = int(dur * SR)
    f0 = np.interp(np.arange(n), np.linspace(0, n, len(f0s)), f0s)
    v = voice(f0, vowels, rng=np.random.default_rng(rng.integers(1 << 30)), breath=breath, rough=rough, jitter=jitter)
    env = shape if shape is not None else env_bell(dur, dur * 0.15, sharp=0.8)
    v = v * env
    return sat(v / (np.abs(v).max() + 1e-9), drive) if drive > 1 else v


@clip("hero/jump-1", "hero-voice", "Hero jumps: short 'hup'")
def _(rng):
    return mix([(_vox(rng, 0.16, [150, 175], [UH, UH], 0.3), 0, 1), (_whoosh(rng, 0.2, 600, 2000, 0.06), 0, 0.3)])


@clip("hero/jump-2", "hero-voice", "Hero jumps: effort 'hah'")
def _(rng):
    return mix([(_vox(rng, 0.26, [175, 205, 185], [A, A, UH], 0.45), 0, 1), (_whoosh(rng, 0.2, 600, 2000, 0.06), 0, 0.3)])


@clip("hero/jump-3", "hero-voice", "Hero jumps: grunted 'hnn'")
def _(rng):
    return mix([(_vox(rng, 0.18, [130, 125], [U, U], 0.2, 0.1), 0, 1), (_whoosh(rng, 0.2, 600, 2000, 0.06), 0, 0.3)])


for _i, (_f, _v, _d, _r) in enumerate((([160, 190, 120], [UH, A, A], 0.3, 0.0), ([140, 170, 110], [A, O, O], 0.35, 0.1),
                                       ([180, 150], [E, UH], 0.22, 0.0), ([150, 200, 130, 100], [O, A, A, UH], 0.42, 0.15)), 1):
    clip(f"hero/pain-{_i}", "hero-voice", ("Hero hurt: 'ugh'", "Hero hurt: 'argh'", "Hero hurt: short 'eh'",
                                         "Hero hurt: drawn-out 'aagh'")[_i - 1])(
        lambda rng, f=_f, v=_v, d=_d, r=_r: _vox(rng, d, f, v, 0.35, r, 1.6))


@clip("hero/death-1", "hero-voice", "Hero dies falling back: a long cry and a thud")
def _(rng):
    cry = _vox(rng, 0.9, [190, 170, 130, 85], [A, A, O, U], 0.35, 0.1, 1.4)
    thud = lp(noise(0.2, rng), 300) * env_exp(0.2, 0.15)
    return reverb(mix([(cry, 0, 1), (thud, 0.85, 0.8)]), 0.8, 0.25, rng=rng)


@clip("hero/death-2", "hero-voice", "Hero dies falling forward: a choked groan and a thud")
def _(rng):
    groan = _vox(rng, 0.7, [140, 150, 110, 75], [UH, O, U, U], 0.5, 0.2, 1.8)
    thud = lp(noise(0.2, rng), 300) * env_exp(0.2, 0.15)
    return reverb(mix([(groan, 0, 1), (thud, 0.6, 0.9)]), 0.8, 0.25, rng=rng)


@clip("world/captive-death", "hero-voice", "Captive dies: a high cry fading")
def _(rng):
    return reverb(_vox(rng, 0.8, [320, 380, 300, 220], [A, A, O, U], 0.3, 0.05, 1.3), 0.8, 0.3, rng=rng)


def _orc(rng, dur, f0s, vowels, rough=0.35, drive=2.5, breath=0.25):
    return reverb(_vox(rng, dur, f0s, vowels, breath, rough, drive, 0.04), 0.5, 0.2, rng=rng)


@clip("enemies/orc-grunt-1", "enemy-voice", "Orc grunt: low 'hrr-oh'")
def _(rng):
    return _orc(rng, 0.45, [90, 100, 80], [UH, O, O])


@clip("enemies/orc-grunt-2", "enemy-voice", "Orc grunt: snorting 'huh-huh'")
def _(rng):
    a = _orc(rng, 0.2, [95, 85], [UH, UH])
    return mix([(a, 0, 1), (_orc(rng, 0.25, [100, 80], [O, U]), 0.22, 0.9)])


@clip("enemies/orc-attack-1", "enemy-voice", "Orc attacks: blade whoosh with a barked 'ha!'")
def _(rng):
    return mix([(_whoosh(rng, 0.35, 600, 2500, 0.18, 1.2, 0.4), 0.05, 0.9), (_orc(rng, 0.25, [110, 95], [A, A]), 0, 0.9)])


@clip("enemies/orc-attack-2", "enemy-voice", "Orc attacks: heavy chop with a snarl")
def _(rng):
    return mix([(_whoosh(rng, 0.4, 2200, 500, 0.2, 1.2, 0.5), 0.08, 0.9), (_orc(rng, 0.4, [72, 92, 70], [E, A, UH], 0.5), 0, 0.9)])


@clip("enemies/orc-hurt-1", "enemy-voice", "Orc struck: thump and a yelp")
def _(rng):
    return mix([(_flesh(rng, 120, 0.5), 0, 0.8), (_orc(rng, 0.25, [120, 140, 100], [A, E, UH]), 0.02, 0.9)])


@clip("enemies/orc-hurt-2", "enemy-voice", "Orc struck: slap and a grunt")
def _(rng):
    return mix([(_flesh(rng, 170, 1.0), 0, 0.8), (_orc(rng, 0.22, [95, 80], [UH, U]), 0.02, 0.9)])


@clip("enemies/orc-hurt-3", "enemy-voice", "Orc struck: crunch and a howl")
def _(rng):
    return mix([(_flesh(rng, 95, 0.6, 0.8), 0, 0.8), (_orc(rng, 0.35, [110, 150, 120], [O, A, A]), 0.02, 0.9)])


@clip("enemies/orc-death", "enemy-voice", "Orc dies: a falling gurgling howl")
def _(rng):
    return mix([(_orc(rng, 1.0, [130, 120, 90, 60], [A, A, O, U], 0.6), 0, 1),
                (lp(noise(0.2, rng), 300) * env_exp(0.2, 0.15), 0.9, 0.6)])


@clip("enemies/heavy-roar", "enemy-voice", "Heavy orc roar: huge, rough and long")
def _(rng):
    return _orc(rng, 1.2, [65, 75, 70, 55], [O, A, A, O], 0.7, 3.5, 0.4)


@clip("enemies/heavy-attack", "enemy-voice", "Heavy orc attack: massive club swing with a bellow")
def _(rng):
    return mix([(_whoosh(rng, 0.5, 300, 1200, 0.25, 1.0, 1.0), 0.1, 1), (_orc(rng, 0.45, [70, 85, 65], [A, A, UH], 0.6, 3.0), 0, 0.9)])


@clip("enemies/heavy-guard", "enemy-voice", "Heavy orc guards: shot deflected off his shield")
def _(rng):
    return mix([(_iron(rng, 300, 0.5), 0, 1), (_orc(rng, 0.3, [75, 70], [UH, U], 0.5), 0.05, 0.6)])


@clip("enemies/heavy-summon", "enemy-voice", "Heavy orc summons: a rising war cry over a deep rumble")
def _(rng):
    rumble = lp(noise(1.4, rng), 150) * env_bell(1.4, 0.7) * 2
    return mix([(_orc(rng, 1.4, [60, 70, 95, 90], [U, O, A, A], 0.6, 3.0), 0, 1), (rumble, 0, 0.6)])


@clip("enemies/heavy-hurt", "enemy-voice", "Heavy orc struck: deep thud and a pained bellow")
def _(rng):
    return mix([(_flesh(rng, 80, 0.5), 0, 0.8), (_orc(rng, 0.4, [80, 95, 70], [A, O, UH], 0.6, 3.0), 0.02, 0.9)])


@clip("enemies/heavy-death", "enemy-voice", "Heavy orc dies: a long collapsing roar and a heavy fall")
def _(rng):
    fall = sat(plus(osc(glide(0.5, 70, 30)) * env_exp(0.5, 0.4), lp(noise(0.3, rng), 400) * env_exp(0.3, 0.2)), 2)
    return mix([(_orc(rng, 1.4, [75, 80, 60, 40], [A, A, O, U], 0.7, 3.0), 0, 1), (fall, 1.25, 0.9)])


def _monster(rng, dur, f0s, vowels, vib=0.06, drive=1.8):
    n = int(dur * SR)
    f0 = np.interp(np.arange(n), np.linspace(0, n, len(f0s)), f0s) * (1 + vib * np.sin(2 * np.pi * 11 * time(dur)))
    v = voice(f0, vowels, rng=np.random.default_rng(rng.integers(1 << 30)), breath=0.1, jitter=0.03)
    v = sat(v / (np.abs(v).max() + 1e-9) * env_bell(dur, dur * 0.2, sharp=0.8), drive)
    return reverb(v, 0.5, 0.2, rng=rng)


@clip("enemies/monster-squeal", "enemy-voice", "One-eyed monster squeals: a high warbling shriek")
def _(rng):
    return _monster(rng, 0.6, [700, 1100, 900], [I, E, I])


@clip("enemies/monster-shot", "enemy-voice", "One-eyed monster spits a shot: wet blurp")
def _(rng):
    blurp = osc(glide(0.18, 250, 900, 0.5)) * env_exp(0.18, 0.15)
    spit = bp(noise(0.12, rng), 1000, 5000) * env_exp(0.12, 0.08)
    return reverb(mix([(blurp, 0, 0.8), (spit, 0.01, 0.8)]), 0.4, 0.2, rng=rng)


@clip("enemies/monster-shot-impact", "impact", "Monster shot bursts: a gooey splat")
def _(rng):
    splat = sweep_bp(noise(0.25, rng), 2500, 400, 2) * env_exp(0.25, 0.18)
    blob = osc(glide(0.15, 400, 120)) * env_exp(0.15, 0.12)
    return reverb(mix([(splat, 0, 1), (blob, 0, 0.7)]), 0.4, 0.2, rng=rng)


@clip("enemies/monster-charge", "enemy-voice", "One-eyed monster charges: a rising whine and chattering growl")
def _(rng):
    whine = osc(glide(0.9, 200, 900, 0.5), "saw")
    whine = lp(whine, 2500) * env_bell(0.9, 0.8, sharp=0.6) * (0.7 + 0.3 * np.sin(2 * np.pi * 18 * time(0.9)))
    return mix([(whine, 0, 0.5), (_monster(rng, 0.9, [400, 500, 800], [E, I, I], 0.12), 0, 0.7)])


@clip("enemies/monster-pop", "explosion", "One-eyed monster blows itself up: inflating squeak and a wet burst")
def _(rng):
    inflate = osc(glide(0.5, 300, 1400, 0.4), "tri") * env_bell(0.5, 0.48, sharp=0.5)
    burst = sat(plus(lp(noise(0.5, rng), 2500) * env_exp(0.5, 0.35), osc(glide(0.3, 150, 50)) * env_exp(0.3, 0.25)), 2.5)
    goo = sweep_bp(noise(0.6, rng), 2000, 300, 2) * env_exp(0.6, 0.5)
    return reverb(mix([(inflate, 0, 0.4), (burst, 0.5, 1), (goo, 0.52, 0.6)]), 1.0, 0.3, rng=rng)


@clip("enemies/monster-hurt", "enemy-voice", "One-eyed monster struck: a squelch and a yip")
def _(rng):
    return mix([(_flesh(rng, 200, 1.0), 0, 0.8), (_monster(rng, 0.2, [900, 1300], [I, E]), 0.02, 0.8)])


@clip("enemies/monster-death", "enemy-voice", "One-eyed monster dies: a sinking warble and a splat")
def _(rng):
    return mix([(_monster(rng, 0.8, [1000, 800, 400, 250], [I, E, A, U], 0.1), 0, 1),
                (sweep_bp(noise(0.25, rng), 2500, 400, 2) * env_exp(0.25, 0.18), 0.7, 0.7)])


@clip("enemies/spawn", "impact", "A summoned enemy appears: a dark swirling rush")
def _(rng):
    swirl = sweep_bp(noise(1.0, rng), 200, 1500, 2) * env_bell(1.0, 0.7) * (0.7 + 0.3 * np.sin(2 * np.pi * 7 * time(1.0)))
    hit = sat(osc(glide(0.4, 110, 40)) * env_exp(0.4, 0.3), 2)
    return reverb(mix([(swirl, 0, 1), (hit, 0.7, 0.8)]), 1.2, 0.35, rng=rng)


# ---------------------------------------------------------------------------------------------
# Hazards and scenery: blades, crushers, chains, waterfalls, and the frog pond.

def _loop_noise(n, rng, lo, hi, tilt=0.0):
    """Periodic noise like _periodic_noise, its spectrum tilted by f^-tilt (0 white, 0.5 pink, 1 brown)."""
    spectrum = np.fft.rfft(rng.standard_normal(n))
    f = np.fft.rfftfreq(n, 1 / SR)
    spectrum[(f < lo) | (f > hi)] = 0
    spectrum[f > 0] *= f[f > 0] ** -tilt
    x = np.fft.irfft(spectrum, n)
    return x / (np.abs(x).max() + 1e-12)


def _wrap_add(out, sound, at):
    """Adds a sound into a loop at a sample index, wrapping its tail round to the start."""
    idx = (at + np.arange(len(sound))) % len(out)
    np.add.at(out, idx, sound)


@clip("world/waterfall", "loop", "Waterfall: a deep roar of falling water with spray and splashes; loops seamlessly", loop=True)
def _(rng):
    dur = 4.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    roar = _loop_noise(n, rng, 60, 7000, 0.55)
    # The roar surges a little, at whole cycles of the loop so that it wraps without a seam.
    surge = 1 + 0.12 * np.sin(2 * np.pi * 0.5 * t) + 0.07 * np.sin(2 * np.pi * 1.25 * t + 1.3)
    rumble = _loop_noise(n, rng, 25, 180, 0.3) * (1 + 0.2 * np.sin(2 * np.pi * 0.75 * t))
    spray = _loop_noise(n, rng, 3000, 9000, 0.0) * (0.8 + 0.2 * np.sin(2 * np.pi * 1.75 * t + 0.4))
    out = roar * surge * 0.9 + rumble * 0.55 + spray * 0.18
    for _ in range(60):
        f = rng.uniform(500, 1600)
        d = rng.uniform(0.02, 0.05)
        drop = np.sin(2 * np.pi * np.cumsum(glide(d, f * 0.7, f * 1.3)) / SR) * env_exp(d, d * 0.6)
        _wrap_add(out, drop * rng.uniform(0.05, 0.15), int(rng.uniform(0, n)))
    return out


@clip("world/saw-whine", "loop", "Spinning saw blade: a metallic whine with the buzz of its teeth; loops seamlessly", loop=True)
def _(rng):
    dur = 1.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    # Whole-number frequencies over a one-second loop repeat exactly; the slow wobble is a whole cycle too.
    wobble = 0.9 * np.sin(2 * np.pi * 3 * t)
    whine = sum(a * np.sin(2 * np.pi * f * t + wobble * f / 1320) for f, a in ((1320, 1), (2640, 0.45), (3960, 0.25), (5280, 0.12)))
    teeth = 0.55 + 0.45 * np.sin(2 * np.pi * 72 * t) ** 2
    grind = _loop_noise(n, rng, 2500, 8000) * (0.6 + 0.4 * np.sin(2 * np.pi * 36 * t) ** 2)
    hum = np.sin(2 * np.pi * 110 * t) * 0.25
    return whine * teeth * 0.35 + grind * 0.3 + hum


@clip("world/roller-rumble", "loop", "Spiked roller on stone: a heavy rolling rumble and grinding spikes; loops seamlessly", loop=True)
def _(rng):
    dur = 2.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    phase = (t * 3) % 1  # three spike strikes a second
    strike = np.exp(-phase * 18)
    rumble = _loop_noise(n, rng, 25, 260, 0.5) * (0.7 + 0.3 * strike)
    crunch = _loop_noise(n, rng, 700, 3500, 0.2) * strike
    body = np.sin(2 * np.pi * 48 * t) * strike * 0.5
    return rumble + crunch * 0.55 + body


@clip("world/carrier-hum", "loop", "Carrier platform: a geared winch humming and its chain clicking over the cogs; loops seamlessly", loop=True)
def _(rng):
    dur = 2.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    motor = sum(a * np.sin(2 * np.pi * f * t) for f, a in ((90, 1), (180, 0.5), (270, 0.3), (450, 0.12)))
    motor *= 1 + 0.15 * np.sin(2 * np.pi * 1.5 * t)
    out = motor * 0.35 + _loop_noise(n, rng, 100, 900, 0.5) * 0.25
    for k in range(16):  # eight cog clicks a second
        _wrap_add(out, _metal_click(rng, rng.uniform(1800, 2600), 0.03) * rng.uniform(0.35, 0.5), int(k * n / 16))
    return out


@clip("world/crusher-slam", "impact", "Crusher slams down: a heavy iron-on-stone boom and crumbling grit")
def _(rng):
    boom = sat(osc(glide(0.6, 95, 32, 1.8)) * env_exp(0.6, 0.45), 2.2)
    thud = lp(noise(0.25, rng), 350) * env_exp(0.25, 0.16)
    clang = _iron(rng, 190, 0.5)
    grit = bp(noise(0.7, rng) * (rng.uniform(0, 1, int(0.7 * SR)) > 0.93), 1200, 6000) * env_exp(0.7, 0.5)
    return reverb(mix([(boom, 0, 1), (thud, 0, 1), (clang, 0.003, 0.45), (grit, 0.04, 0.35)]), 0.9, 0.25, rng=rng)


@clip("world/mace-whoosh", "swing", "Swinging mace: a heavy whoom through the air and a creak of its chain")
def _(rng):
    creak = mix([(_metal_click(rng, rng.uniform(900, 1400), 0.05), k * 0.05, 0.35) for k in range(3)])
    return mix([(_whoosh(rng, 0.6, 260, 1000, 0.3, 1.0, 1.2), 0, 1), (creak, 0, 0.5)])


@clip("world/chain-break", "block", "Chain link shot through: a sharp snap and the loose links rattling")
def _(rng):
    snap = plus(_metal_click(rng, 3800, 0.06, 0.3, 0.004), _iron(rng, 900, 0.25) * 0.5)
    rattle = mix([(_metal_click(rng, rng.uniform(2200, 4200), 0.035), 0.05 + k * rng.uniform(0.03, 0.06), rng.uniform(0.2, 0.5)) for k in range(10)])
    return reverb(mix([(snap, 0, 1), (rattle, 0.02, 0.7)]), 0.5, 0.18, rng=rng)


@clip("world/blade-hit", "impact", "Struck by a blade or a mace: steel biting with a ring and a thump")
def _(rng):
    scrape = sweep_bp(noise(0.12, rng), 5000, 2000, 3) * env_exp(0.12, 0.08)
    ring = modes([2300, 3450, 5100], [0.25, 0.2, 0.15], [1, 0.5, 0.3], 0.3, rng=rng, spread=0.03)
    return mix([(_flesh(rng, 140, 0.6, 0.5), 0, 1), (scrape, 0, 0.5), (ring, 0, 0.12)])


@clip("world/frog-gulp", "pickup", "The frog swallows the sweet: a wet, throaty gulp and a satisfied croak")
def _(rng):
    gulp = bp(osc(glide(0.22, 320, 110, 1.5), "saw"), 150, 1400) * env_bell(0.22, 0.08)
    bubble = np.sin(2 * np.pi * np.cumsum(glide(0.05, 500, 1100)) / SR) * env_exp(0.05, 0.03)
    croak_f = 150 * (1 + 0.25 * (np.sin(2 * np.pi * 30 * time(0.3)) > 0))
    croak = bp(osc(croak_f, "saw"), 250, 1800) * env_bell(0.3, 0.1)
    return reverb(mix([(gulp, 0, 1), (bubble, 0.2, 0.5), (croak, 0.35, 0.6)]), 0.25, 0.1, rng=rng)


@clip("world/rope-cut", "ui", "A finger's line cuts the rope: a quick snip and a twang")
def _(rng):
    snip = hp(noise(0.015, rng), 3000) * env_exp(0.015, 0.01)
    twang = pluck(196, 0.35, 0.992, 0.7, rng=rng)
    return mix([(snip, 0, 1), (twang, 0.005, 0.5)])


for _i, _m in enumerate((81, 84, 88), 1):
    clip(f"ui/star-{_i}", "ui-jingle", ("First star lands: a thud and a chime", "Second star lands: a thud and a higher chime",
                                       "Third star lands: a thud and the highest chime with sparkle")[_i - 1])(
        lambda rng, m=_m, i=_i: reverb(mix([(lp(noise(0.06, rng), 500) * env_exp(0.06, 0.04), 0, 0.8),
                                             (_notes([(_hz(m), 0, 1), (_hz(m + 7), 0.05, 0.6)], 0.8, 0.8), 0.01, 1),
                                             (hp(noise(0.5, rng) * (rng.uniform(0, 1, int(0.5 * SR)) > 0.98), 6000) * env_exp(0.5, 0.4), 0.05, 0.15 * i)]),
                                        0.8, 0.25, rng=rng))


@clip("ui/banner", "ui", "Result banner drops in: a deep drum thump with a cymbal wash")
def _(rng):
    drum = sat(osc(glide(0.35, 130, 55)) * env_exp(0.35, 0.25), 1.6)
    wash = hp(noise(0.9, rng), 4000) * env_exp(0.9, 0.7)
    return reverb(mix([(drum, 0, 1), (lp(noise(0.05, rng), 800) * env_exp(0.05, 0.03), 0, 0.6), (wash, 0.005, 0.18)]), 0.6, 0.2, rng=rng)


@clip("ui/pop", "ui", "An offer button pops up: a round bubbly pop")
def _(rng):
    pop = np.sin(2 * np.pi * np.cumsum(glide(0.09, 380, 900, 0.6)) / SR) * env_exp(0.09, 0.05)
    return reverb(mix([(pop, 0, 1), (hp(noise(0.008, rng), 2000) * env_exp(0.008, 0.005), 0, 0.3)]), 0.2, 0.1, rng=rng)


@clip("world/wood-chips", "impact", "Splinters flung off a shot wooden block: a dry patter")
def _(rng):
    bits = mix([(_wood(rng, rng.uniform(600, 1100), 0.3), rng.uniform(0, 0.25), rng.uniform(0.3, 0.7)) for _ in range(6)])
    return mix([(hp(noise(0.02, rng), 2500) * env_exp(0.02, 0.015), 0, 0.6), (bits, 0.02, 1)])


@clip("world/iron-chips", "impact", "Sparks and flakes off a shot iron block: a fizz and tiny tinkles")
def _(rng):
    fizz = hp(noise(0.3, rng) * (rng.uniform(0, 1, int(0.3 * SR)) > 0.9), 5000) * env_exp(0.3, 0.2)
    tinkles = mix([(_metal_click(rng, rng.uniform(4000, 7000), 0.04), rng.uniform(0.03, 0.3), rng.uniform(0.2, 0.5)) for _ in range(7)])
    return mix([(fizz, 0, 0.7), (tinkles, 0, 1)])


@clip("world/crate-scrape", "loop", "A wooden crate pushed over stone: a gritty, juddering scrape; loops seamlessly", loop=True)
def _(rng):
    dur = 1.0
    n = int(dur * SR)
    t = np.arange(n) / SR
    # The crate judders as it catches and slips, a dozen times a second.
    judder = 0.55 + 0.45 * np.abs(np.sin(2 * np.pi * 6 * t)) ** 0.5
    grit = _loop_noise(n, rng, 400, 4500, 0.4) * judder
    creak = np.sin(2 * np.pi * 180 * t + 2 * np.sin(2 * np.pi * 3 * t)) * 0.12 * judder
    thud = _loop_noise(n, rng, 40, 300, 0.5) * 0.5
    return grit + creak + thud
