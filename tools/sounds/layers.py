"""Turns the layers of a recipe into one signal. content/audio/README.md describes their fields."""

import math
from dataclasses import dataclass, replace
from random import Random

import dsp
import midi
import notation
import programs
import sources
import throat

SOURCES = {
    "tone": sources.tone,
    "noise": sources.noise,
    "grains": sources.grains,
    "voice": throat.voice,
    "say": throat.babble,
}
DECAY = 5
ATTACK_SECONDS = 0.003
RELEASE_SECONDS = 0.008
LOOP_OVERLAP_SECONDS = 0.25
FLUTTER_RATE = 14
JINGLE_VELOCITY = 90


@dataclass(frozen=True)
class Take:
    """How one performance of a recipe differs from the written one."""

    parts: dict
    rng: Random
    tune: float = 1
    mouth: float = 1
    pace: float = 1
    gruff: float = 1
    loop: float | None = None


def mix(layers, take):
    signal = []
    for layer in layers:
        starts = layer.get("at", 0)
        for start in starts if isinstance(starts, list) else [starts]:
            sound = dsp.normalize(_render(layer, take))
            level = dsp.from_decibels(layer.get("gain", 0))
            dsp.mix_into(signal, dsp.scale(sound, level), dsp.samples(start))
    return signal


def _render(layer, take):
    spread = layer.get("vary", 0)
    take = replace(take, tune=take.tune * layer.get("tune", 1) * (1 + take.rng.uniform(-spread, spread)))
    if "part" in layer:
        return mix(take.parts[layer["part"]], take)
    if "notes" in layer:
        return _jingle(layer)
    settings = layer | {"tune": take.tune, "mouth": take.mouth * layer.get("mouth", 1), "gruff": take.gruff}
    return _shaped(settings, take) if "length" in layer else _steady(settings, take)


def _shaped(layer, take):
    count = dsp.samples(layer["length"] / take.pace)
    signal = _source(layer, count, take.rng)
    if "swell" in layer or "say" in layer:
        envelope = dsp.curve(layer.get("swell", 1), count)
    else:
        envelope = [math.exp(-DECAY * index / count) for index in range(count)]
    signal = dsp.multiply(signal, envelope)
    dsp.fade(signal, dsp.samples(ATTACK_SECONDS), dsp.samples(RELEASE_SECONDS))
    return signal


def _steady(layer, take):
    """Fills a whole loop. A tone meets its own start in phase; anything else fades into it."""
    overlap = 0 if "tone" in layer else dsp.samples(LOOP_OVERLAP_SECONDS)
    signal = _source(layer, dsp.samples(take.loop) + overlap, take.rng)
    signal = dsp.multiply(signal, dsp.curve(layer.get("swell", 1), len(signal)))
    dsp.fade(signal, overlap, overlap)
    return signal


def _source(layer, count, rng):
    (kind,) = SOURCES.keys() & layer.keys()
    signal = SOURCES[kind](layer, count, rng)
    if "tremolo" in layer:
        rate, depth = layer["tremolo"]
        step = dsp.TAU * rate / dsp.RATE
        signal = [sample * (1 + depth * math.sin(step * index)) for index, sample in enumerate(signal)]
    if "flutter" in layer:
        gusts = dsp.wander(count, FLUTTER_RATE, rng)
        signal = [sample * (1 + layer["flutter"] * gust) for sample, gust in zip(signal, gusts)]
    return signal


def _jingle(layer):
    step = layer.get("step", 0.1)
    ring = layer.get("ring", 0.5)
    tokens = layer["notes"].split()
    track = midi.Track(layer["on"])
    for first, length, names in notation.steps(tokens):
        held = length * step + ring / 2
        track.notes += [midi.Note(first * step, held, notation.key_of(name), JINGLE_VELOCITY) for name in names]
    signal, right = programs.play_midi(midi.encode([track]))
    dsp.mix_into(signal, right)
    del signal[dsp.samples(len(tokens) * step + ring):]
    dsp.fade(signal, 0, dsp.samples(ring))
    return signal
