"""A stereo loop made from a score."""

from dataclasses import dataclass
from random import Random

import dsp
import layers
import mastering
import midi
import notation
import programs

BEATS_PER_BAR = 4
VELOCITY_ON_BEAT = 80
VELOCITY_OFF_BEAT = 68
VELOCITY_SPREAD = 6
LOOSENESS_SECONDS = 0.008
NOTE_SHARE = 0.92


@dataclass
class Tune:
    name: str
    score: dict
    parts: dict

    folder = "music"
    channel_count = 2
    loops = True

    @property
    def loudness(self):
        return self.score["loudness"]

    @property
    def bar_seconds(self):
        return BEATS_PER_BAR * 60 / self.score["tempo"]

    def render(self):
        rng = Random(self.name)
        tracks = [self._track(player, rng) for player in self.score["players"]]
        seconds = self.bar_seconds * sum(len(self._chords(section)) for section in self.score["form"])
        channels = programs.play_midi(midi.encode(tracks), self.score["hall"])
        if "bed" in self.score:
            self._add_bed(channels, layers.Take(self.parts, rng, loop=seconds))
        loop = [dsp.fold(channel, dsp.samples(seconds)) for channel in channels]
        return mastering.master(loop, self.loudness, sustained=True)

    def _add_bed(self, channels, take):
        """Each side gets its own share of the layers, so wind is wide and a bird sits in one tree."""
        music_peak = max(map(dsp.peak, channels))
        for channel, side in zip(channels, ("left", "right")):
            heard = [layer for layer in self.score["bed"] if layer.get("side", side) == side]
            dsp.mix_into(channel, dsp.scale(layers.mix(heard, take), music_peak))

    def _chords(self, section):
        return self.score["sections"][section]["chords"].split()

    def _track(self, player, rng):
        settings = dict(self.score["players"][player])
        lowest = notation.key_of(settings.pop("lowest", "C3"))
        track = midi.Track(**settings)
        for number, (chord, bar) in enumerate(self._bars(player)):
            for start, beats, names in self._timed(bar.split()):
                velocity = VELOCITY_ON_BEAT if start % 1 == 0 else VELOCITY_OFF_BEAT
                beat_seconds = self.bar_seconds / BEATS_PER_BAR
                for name in names:
                    track.notes.append(midi.Note(
                        start=number * self.bar_seconds + start * beat_seconds + rng.uniform(0, LOOSENESS_SECONDS),
                        seconds=beats * beat_seconds * NOTE_SHARE,
                        key=notation.key_in_chord(name, chord, lowest) if name.isdigit() else notation.key_of(name),
                        velocity=velocity + rng.randint(-VELOCITY_SPREAD, VELOCITY_SPREAD)))
        return track

    def _bars(self, player):
        """Yields every bar's chord and the player's text for it. A short text repeats to fill its section."""
        for section in self.score["form"]:
            bars = self.score["sections"][section].get(player, notation.REST).split("|")
            for index, chord in enumerate(self._chords(section)):
                yield chord, bars[index % len(bars)]

    def _timed(self, tokens):
        """Yields (start, length, names) in beats. The tokens share the bar evenly."""
        step = BEATS_PER_BAR / len(tokens)
        for first, length, names in notation.steps(tokens):
            start = self._swung(first * step)
            yield start, self._swung((first + length) * step) - start, names

    def _swung(self, beat):
        return beat + self.score.get("swing", 0) if beat % 1 == 0.5 else beat
