"""Arithmetic on signals. A signal is a list of samples between -1 and 1."""

import math
from itertools import accumulate
from operator import add, mul

RATE = 44100
TAU = 2 * math.pi


def samples(seconds):
    return round(seconds * RATE)


def from_decibels(decibels):
    return 10 ** (decibels / 20)


def to_decibels(level):
    return 20 * math.log10(max(level, 1e-9))


def curve(points, count):
    """Spreads a number, or a list of evenly spaced points, over `count` samples."""
    if not isinstance(points, list):
        return [points] * count
    if len(points) == 1:
        return points * count
    spans = len(points) - 1
    values = []
    for index, (start, end) in enumerate(zip(points, points[1:])):
        steps = count * (index + 1) // spans - len(values)
        values += [start + (end - start) * step / steps for step in range(steps)]
    return values


def phases(frequencies):
    """The running angle of an oscillator that follows the frequencies."""
    return [TAU / RATE * total for total in accumulate(frequencies)]


def scale(signal, factor):
    return [sample * factor for sample in signal]


def multiply(signal, envelope):
    return list(map(mul, signal, envelope))


def peak(signal):
    return max(max(signal), -min(signal))


def power(signal):
    return sum(map(mul, signal, signal)) / len(signal)


def normalize(signal):
    return scale(signal, 1 / peak(signal))


def mix_into(target, signal, start=0):
    """Adds a signal to the target, which grows as needed."""
    end = start + len(signal)
    target.extend([0.0] * (end - len(target)))
    target[start:end] = map(add, target[start:end], signal)


def fold(signal, count):
    """Makes a loop of `count` samples: whatever rings past its end is heard over its start."""
    loop = [0.0] * count
    for start in range(0, len(signal), count):
        mix_into(loop, signal[start:start + count])
    return loop


def fade(signal, fade_in, fade_out):
    """Fades both ends in place, at equal power so that overlapping noises keep their level."""
    for index in range(min(fade_in, len(signal))):
        signal[index] *= math.sin(index / fade_in * math.pi / 2)
    for index in range(min(fade_out, len(signal))):
        signal[-1 - index] *= math.sin(index / fade_out * math.pi / 2)


def band_pass(signal, frequencies, q):
    """A resonant state-variable filter whose centre may move with every sample."""
    damping = 1 / q
    band_state = low_state = 0.0
    output = []
    for sample, frequency in zip(signal, frequencies):
        gain = math.tan(math.pi * frequency / RATE)
        band = (band_state + gain * (sample - low_state)) / (1 + gain * (gain + damping))
        band_state = 2 * band - band_state
        low_state += 2 * gain * band
        output.append(band * damping)
    return output


def low_pass(signal, frequency):
    """A gentle one-pole filter."""
    share = 1 - math.exp(-TAU * frequency / RATE)
    return list(accumulate(signal, lambda last, sample: last + share * (sample - last)))


def high_pass(signal, frequency):
    return [sample - low for sample, low in zip(signal, low_pass(signal, frequency))]


def white_noise(count, rng):
    return [2 * rng.random() - 1 for _ in range(count)]


def wander(count, changes_per_second, rng):
    """A random line between -1 and 1."""
    return curve(white_noise(2 + round(changes_per_second * count / RATE), rng), count)
