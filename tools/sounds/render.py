#!/usr/bin/env python3
"""Renders the recipes and scores in content/audio into Ogg files."""

import argparse
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatchcase

import catalogue
import programs


def render(sound):
    programs.write_ogg(catalogue.path_of(sound), sound.render())
    return f"{sound.folder}/{sound.name}"


def matches(sound, pattern):
    return pattern == sound.folder or fnmatchcase(sound.name, pattern)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", default=["*"], help="sounds or folders, such as Click, 'Step*' or music")
    parser.add_argument("--jobs", type=int, default=3, help="how many sounds to render at once")
    arguments = parser.parse_args()

    sounds = catalogue.all_sounds()
    for pattern in arguments.names:
        if not any(matches(sound, pattern) for sound in sounds):
            parser.error(f"no sound is called {pattern}")
    chosen = [sound for sound in sounds if any(matches(sound, pattern) for pattern in arguments.names)]
    with ProcessPoolExecutor(arguments.jobs) as pool:
        for name in pool.map(render, chosen):
            print(name)


if __name__ == "__main__":
    main()
