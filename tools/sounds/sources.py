"""The plain sources of a layer: pitched bodies, filtered noise and showers of grains."""

import math

import dsp

# Overtones as (frequency ratio, level, how much faster than the fundamental it dies away).
MATERIALS = {
    "round": [(1, 1, 0), (2, 0.22, 2), (3, 0.07, 4)],
    "pure": [(1, 1, 0), (2, 0.04, 0)],
    "hum": [(1, 1, 0), (2, 0.6, 0), (3, 0.4, 0), (4, 0.2, 0), (6, 0.1, 0)],
    "wood": [(1, 1, 0), (2.31, 0.55, 4), (3.87, 0.35, 8), (5.9, 0.15, 14)],
    "metal": [(1, 1, 0), (1.47, 0.6, 1), (2.09, 0.5, 2), (2.76, 0.3, 4), (3.9, 0.12, 7)],
}
GRAIN_DECAY = 6


def pitch_curve(points, layer, count):
    """A layer's frequency at every sample, with its tuning and vibrato."""
    frequencies = dsp.scale(dsp.curve(points, count), layer["tune"])
    if "vibrato" not in layer:
        return frequencies
    rate, depth = layer["vibrato"]
    step = dsp.TAU * rate / dsp.RATE
    return [frequency * (1 + depth * math.sin(step * index)) for index, frequency in enumerate(frequencies)]


def tone(layer, count, _rng):
    angles = dsp.phases(pitch_curve(layer["tone"], layer, count))
    signal = []
    for ratio, level, damping in MATERIALS[layer.get("material", "round")]:
        decay = -damping / count
        overtone = [level * math.exp(decay * index) * math.sin(ratio * angle) for index, angle in enumerate(angles)]
        dsp.mix_into(signal, overtone)
    return signal


def noise(layer, count, rng):
    centres = pitch_curve(layer["noise"], layer, count)
    q = layer.get("q", 0.8)
    # One pass leaves too much hiss above the band.
    once = dsp.band_pass(dsp.white_noise(count, rng), centres, q)
    return dsp.band_pass(once, centres, q)


def grains(layer, count, rng):
    """Many tiny pings at random: crumbs and crackle when they are short, drops when they ring and bend."""
    lowest, highest = layer["grains"]
    signal = [0.0] * count
    for start, rate in enumerate(dsp.curve(layer["rate"], count)):
        if start == 0 or rng.random() < rate / dsp.RATE:
            frequency = layer["tune"] * lowest * (highest / lowest) ** rng.random()
            ping = _grain(frequency, dsp.samples(layer.get("ring", 0.005)), layer.get("bend", 0))
            dsp.mix_into(signal, dsp.scale(ping, rng.uniform(0.4, 1) ** 2), start)
    return signal[:count]


def _grain(frequency, count, bend):
    angles = dsp.phases(dsp.curve([frequency, frequency * (1 + bend)], count))
    return [math.sin(angle) * math.exp(-GRAIN_DECAY * index / count) for index, angle in enumerate(angles)]
