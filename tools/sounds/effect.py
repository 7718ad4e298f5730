"""A mono sound made from a recipe."""

from dataclasses import dataclass
from random import Random

import dsp
import layers
import mastering
import programs

RUMBLE_CUTOFF = 30


@dataclass
class Effect:
    folder: str
    name: str
    recipe: dict
    parts: dict
    performer: dict

    channel_count = 1

    @property
    def loudness(self):
        return self.recipe["loudness"]

    @property
    def loops(self):
        return "loop" in self.recipe

    def render(self):
        take = layers.Take(self.parts, Random(self.name), loop=self.recipe.get("loop"), **self.performer)
        signal = dsp.high_pass(layers.mix(self.recipe["layers"], take), RUMBLE_CUTOFF)
        if self.recipe.get("room"):
            signal = programs.add_room(signal, self.recipe["room"])
        signal = dsp.fold(signal, dsp.samples(take.loop)) if self.loops else mastering.trim(signal)
        return mastering.master([signal], self.loudness, self.loops)
