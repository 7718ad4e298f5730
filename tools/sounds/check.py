#!/usr/bin/env python3
"""Measures the rendered Ogg files against their recipes and scores, and fails if any is faulty."""

import sys
from collections import Counter

import catalogue
import dsp
import mastering
import programs

MASTER_VOLUME = 0.8
SOUNDS_AT_ONCE = 4
HIGHEST_PEAK = 1 / (MASTER_VOLUME * SOUNDS_AT_ONCE)
LOUDNESS_TOLERANCE = 2
LOUDEST_EDGE = 0.02
SEAM_NEIGHBOURHOOD = dsp.samples(0.01)
SEAM_TOLERANCE = 1.5


def faults_of(sound):
    path = catalogue.path_of(sound)
    if not path.exists():
        yield "is not rendered"
        return
    channels = programs.read_ogg(path, sound.channel_count)
    loudness = mastering.loudness(channels, sound.loops)
    if abs(loudness - sound.loudness) > LOUDNESS_TOLERANCE:
        yield f"measures {loudness:.1f} dB instead of {sound.loudness}"
    for channel in channels:
        if dsp.peak(channel) > HIGHEST_PEAK:
            yield f"peaks at {dsp.peak(channel):.2f}"
        if sound.loops and clicks_at_seam(channel):
            yield "clicks where it loops"
        if not sound.loops and max(abs(channel[0]), abs(channel[-1])) > LOUDEST_EDGE:
            yield "starts or ends with a click"


def clicks_at_seam(signal):
    """A seam clicks when it jumps further than the signal does anywhere near it."""
    sides = (signal[-SEAM_NEIGHBOURHOOD:], signal[:SEAM_NEIGHBOURHOOD])
    usual = max(abs(after - before) for side in sides for before, after in zip(side, side[1:]))
    return abs(signal[0] - signal[-1]) > SEAM_TOLERANCE * usual


def main():
    sounds = catalogue.all_sounds()
    faults = [f"{sound.name} {fault}" for sound in sounds for fault in faults_of(sound)]
    names = Counter(sound.name.lower() for sound in sounds)
    faults += [f"{name} is the name of {count} sounds" for name, count in names.items() if count > 1]
    strays = catalogue.rendered_files() - set(map(catalogue.path_of, sounds))
    faults += [f"{path.name} has no recipe" for path in sorted(strays)]
    print("\n".join(faults) or f"All {len(sounds)} sounds pass.")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
