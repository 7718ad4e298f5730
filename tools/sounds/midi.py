"""Writes notes as a standard MIDI file."""

import struct
from dataclasses import dataclass, field

# General MIDI program numbers.
INSTRUMENTS = {
    "electric piano": 4, "celesta": 8, "glockenspiel": 9, "music box": 10, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "accordion": 21, "guitar": 24, "bass": 32, "pizzicato": 45, "harp": 46, "strings": 49,
    "tuba": 58, "bassoon": 70, "clarinet": 71, "flute": 73, "ocarina": 79, "pad": 89, "kalimba": 108, "drums": 0,
}
DRUM_CHANNEL = 9
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
VOLUME, PAN, REVERB = 7, 10, 91
END_OF_TRACK = b"\xff\x2f\x00"
TICKS_PER_BEAT = 960
TICKS_PER_SECOND = 2 * TICKS_PER_BEAT  # A file that names no tempo plays at 120 beats a minute.
TAIL_SECONDS = 3


@dataclass
class Note:
    start: float
    seconds: float
    key: int
    velocity: int


@dataclass
class Track:
    instrument: str
    notes: list[Note] = field(default_factory=list)
    volume: int = 100
    pan: int = 0
    reverb: int = 50


def encode(tracks):
    events = []
    for index, track in enumerate(tracks):
        melodic_channel = index if index < DRUM_CHANNEL else index + 1
        events += _events(track, DRUM_CHANNEL if track.instrument == "drums" else melodic_channel)
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + TAIL_SECONDS, END_OF_TRACK))

    body = bytearray()
    last_tick = 0
    for seconds, message in events:
        tick = round(seconds * TICKS_PER_SECOND)
        body += _variable_length(tick - last_tick) + bytes(message)
        last_tick = tick
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_BEAT, b"MTrk", len(body)) + body


def _events(track, channel):
    yield 0, (PROGRAM | channel, INSTRUMENTS[track.instrument])
    for control, value in ((VOLUME, track.volume), (PAN, 64 + track.pan), (REVERB, track.reverb)):
        yield 0, (CONTROL | channel, control, value)
    for note in track.notes:
        yield note.start, (NOTE_ON | channel, note.key, note.velocity)
        yield note.start + note.seconds, (NOTE_OFF | channel, note.key, 0)


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
