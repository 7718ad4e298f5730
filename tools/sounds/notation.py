"""Reads the note text of scores and jingles."""

import re

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
DRUMS = {"kick": 36, "rim": 37, "block": 76, "shaker": 82}
NOTE = re.compile(r"([A-G])([#b]?)(\d)")
CHORD = re.compile(r"([A-G])([#b]?)(m?)")
HOLD = "-"
REST = "."


def steps(tokens):
    """Yields (first step, number of steps, names) for everything that sounds; "+" joins simultaneous names."""
    for index, token in enumerate(tokens):
        if token in (HOLD, REST):
            continue
        length = 1
        while tokens[index + length:index + length + 1] == [HOLD]:
            length += 1
        yield index, length, token.split("+")


def key_of(name):
    """The MIDI key of a note such as "F#4", or of a drum."""
    if name in DRUMS:
        return DRUMS[name]
    letter, accidental, octave = NOTE.fullmatch(name).groups()
    return 12 * (int(octave) + 1) + SEMITONES[letter] + ACCIDENTALS[accidental]


def key_in_chord(degree, chord, lowest):
    """The key of a chord's degree (1, 3, 5, 8 or 10), with the root in the octave that starts at `lowest`."""
    letter, accidental, minor = CHORD.fullmatch(chord).groups()
    root = lowest + (SEMITONES[letter] + ACCIDENTALS[accidental] - lowest) % 12
    third = 3 if minor else 4
    return root + {"1": 0, "3": third, "5": 7, "8": 12, "10": 12 + third}[degree]
