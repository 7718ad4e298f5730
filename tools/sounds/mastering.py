"""Brings a sound to its loudness and keeps its peaks under the ceiling."""

import dsp

# Low enough for the music and three effects to peak together at a master volume of 0.8,
# with some room for the overshoot of the Ogg encoder.
CEILING = 0.27
EAR_CUTOFF = 150
LOUDNESS_STEP = dsp.samples(0.025)
LOUDNESS_STEPS = 4
LIMITER_BLOCK = dsp.samples(0.004)
LIMITER_RECOVERY = 1.06
SILENCE = dsp.from_decibels(-48)
END_FADE = dsp.samples(0.02)


def loudness(channels, sustained):
    """Decibels without the deep bass: the average of a sustained sound, else its loudest tenth of a second."""
    heard = dsp.high_pass(channels[0], EAR_CUTOFF)
    if sustained:
        return dsp.to_decibels(dsp.power(heard) ** 0.5)
    heard += [0.0] * (-len(heard) % LOUDNESS_STEP)
    powers = [dsp.power(heard[start:start + LOUDNESS_STEP]) for start in range(0, len(heard), LOUDNESS_STEP)]
    loudest = max(sum(powers[start:start + LOUDNESS_STEPS]) for start in range(len(powers)))
    return dsp.to_decibels((loudest / LOUDNESS_STEPS) ** 0.5)


def master(channels, decibels, sustained):
    gain = dsp.from_decibels(decibels - loudness(channels, sustained))
    return [_limit(dsp.scale(channel, gain)) for channel in channels]


def trim(signal):
    """Cuts the inaudible tail: the dog's channel waits for a clip to end before it plays the next."""
    floor = dsp.peak(signal) * SILENCE
    end = next(index for index in reversed(range(len(signal))) if abs(signal[index]) > floor)
    trimmed = signal[:end]
    dsp.fade(trimmed, 0, END_FADE)
    return trimmed


def _limit(signal):
    """Turns the level down smoothly around each peak instead of cutting it off."""
    blocks = [signal[start:start + LIMITER_BLOCK] for start in range(0, len(signal), LIMITER_BLOCK)]
    allowed = [CEILING / max(dsp.peak(block), CEILING) for block in blocks]
    limited = []
    gain = allowed[0]
    for block, own, following in zip(blocks, allowed, allowed[1:] + [1]):
        next_gain = min(own, following, gain * LIMITER_RECOVERY)
        limited += dsp.multiply(block, dsp.curve([gain, next_gain], len(block)))
        gain = next_gain
    return limited
