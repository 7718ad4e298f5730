"""Voices: pulses of the vocal folds and breath, shaped by the moving resonances of a mouth."""

import math

import dsp
from sources import pitch_curve

# The first four formants in hertz. "m" is a closed mouth.
VOWELS = {
    "a": (820, 1300, 2600, 3600),
    "e": (560, 1850, 2600, 3600),
    "i": (330, 2250, 2950, 3700),
    "o": (520, 900, 2500, 3400),
    "u": (350, 760, 2350, 3300),
    "m": (260, 1000, 2200, 3200),
}
FORMANT_LEVELS = (1, -0.8, 0.4, -0.18)  # Alternating signs keep neighbouring bands from cancelling each other.
FORMANT_SHARPNESS = (4, 6, 8, 9)
OPEN_SHARE = 0.6
JITTER_RATE = 320
JITTER_DEPTH = 0.12

# What a consonant does to a syllable: the mouth shape it starts from, and the centre of its hiss, if it has one.
CONSONANTS = {
    "b": ("u", None), "m": ("m", None), "n": ("m", None), "w": ("u", None), "l": ("e", None), "y": ("i", None),
    "d": ("e", 3000), "t": ("i", 4200), "k": ("e", 2000), "p": ("u", 900), "s": ("i", 6000), "h": ("a", 1400),
}
HISS_SECONDS = 0.03
HISS_LEVEL = 0.16
SYLLABLE_SWELL = [0, 0.8, 1, 1, 0.9, 0.8, 0.5, 0]


def voice(layer, count, rng):
    source = _vocal_folds(layer, count, rng)
    shapes = [VOWELS[vowel] for vowel in layer["vowels"]]
    signal = []
    for index, (level, sharpness) in enumerate(zip(FORMANT_LEVELS, FORMANT_SHARPNESS)):
        centres = dsp.curve([shape[index] * layer["mouth"] for shape in shapes], count)
        dsp.mix_into(signal, dsp.scale(dsp.band_pass(source, centres, sharpness), level))
    return signal


def babble(layer, count, rng):
    """Speaks the syllables of `say`, each on its own semitone of `melody`; a "." is a pause."""
    syllables = layer["say"].split()
    each = count // len(syllables)
    semitones = dsp.curve(layer["melody"], len(syllables) + 1)
    signal = []
    for index, syllable in enumerate(syllables):
        if syllable != ".":
            pitches = [layer["pitch"] * 2 ** (semitone / 12) for semitone in semitones[index:index + 2]]
            dsp.mix_into(signal, _syllable(syllable, pitches, layer, each, rng), index * each)
    return signal


def _syllable(syllable, pitches, layer, count, rng):
    start_shape, hiss_centre = CONSONANTS[syllable[0]]
    accent = rng.uniform(0.95, 1.12)
    contour = [pitches[0], pitches[0] * accent, pitches[1]]
    mouth = start_shape + syllable[1] * 2 + syllable[-1]
    spoken = dsp.normalize(voice(layer | {"voice": contour, "vowels": mouth}, count, rng))
    spoken = dsp.multiply(spoken, dsp.curve(SYLLABLE_SWELL, count))
    if hiss_centre:
        length = dsp.samples(HISS_SECONDS)
        hiss = dsp.normalize(dsp.band_pass(dsp.white_noise(length, rng), [hiss_centre] * length, 3))
        dsp.mix_into(spoken, dsp.multiply(hiss, dsp.curve([0, HISS_LEVEL, HISS_LEVEL / 2, 0], length)))
    return spoken


def _vocal_folds(layer, count, rng):
    """Roughness shakes the pitch and weakens every other pulse, as in a bark or a growl."""
    rough = layer.get("rough", 0.05) * layer["gruff"]
    jitter = [1 + JITTER_DEPTH * rough * value for value in dsp.wander(count, JITTER_RATE, rng)]
    angles = dsp.phases(dsp.multiply(pitch_curve(layer["voice"], layer, count), jitter))
    flow = [_air_flow(angle / dsp.TAU % 1) for angle in angles]
    pulses = dsp.normalize([now - before for before, now in zip([0.0] + flow, flow)])
    breaths = dsp.curve(layer.get("breath", 0.05), count)
    source = []
    for angle, air, pulse, breath in zip(angles, flow, pulses, breaths):
        voiced = pulse * (1 + rough * math.sin(angle / 2))
        hiss = rng.uniform(-2, 2) * (1 - (1 - breath) * (1 - air))
        source.append((1 - breath) * voiced + breath * hiss)
    return source


def _air_flow(position):
    """The folds open slowly and snap shut."""
    opening = position / OPEN_SHARE
    return 6.75 * opening ** 2 * (1 - opening) if opening < 1 else 0.0
