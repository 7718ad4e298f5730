"""Finds every sound that the recipes and scores describe."""

import tomllib
from pathlib import Path

from effect import Effect
from tune import Tune

AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"
PARTS = AUDIO / "recipes" / "parts.toml"

# The comics keep their voices beside their pictures, in a bundle of their own.
FOLDERS_ELSEWHERE = {"comics": AUDIO.parent / "comics"}


def all_sounds():
    parts = _read(PARTS)
    sounds = [Tune(path.stem.capitalize(), _read(path), parts) for path in sorted(AUDIO.glob("scores/*.toml"))]
    for path in sorted(AUDIO.glob("recipes/*.toml")):
        if path != PARTS:
            sounds += _effects(path.stem, _read(path), parts)
    return sounds


def path_of(sound):
    return FOLDERS_ELSEWHERE.get(sound.folder, AUDIO / sound.folder) / f"{sound.name}.ogg"


def rendered_files():
    """Every Ogg file where sounds are rendered to."""
    return {path for folder in [AUDIO, *FOLDERS_ELSEWHERE.values()] for path in folder.rglob("*.ogg")}


def _effects(folder, recipes, parts):
    defaults = recipes.pop("defaults")
    performers = recipes.pop("performers", {"": {}})
    for prefix, performer in performers.items():
        for name, recipe in recipes.items():
            suffixes = range(1, recipe["takes"] + 1) if "takes" in recipe else [""]
            for suffix in suffixes:
                yield Effect(folder, f"{prefix}{name}{suffix}", defaults | recipe, parts, performer)


def _read(path):
    return tomllib.loads(path.read_text(encoding="utf-8"))
