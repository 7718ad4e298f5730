"""The outside programs: SoX reads, writes and adds rooms; FluidSynth plays instruments."""

import os
import subprocess
import tempfile
from array import array
from pathlib import Path

import dsp

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
VORBIS_QUALITY = "3"
ROOM_TAIL_SECONDS = "1.5"
ROOM_DAMPING = "60"


def write_ogg(path, channels):
    path.parent.mkdir(parents=True, exist_ok=True)
    _sox([*_raw(len(channels)), "-C", VORBIS_QUALITY, "--comment", "", str(path)], _interleave(channels))


def read_ogg(path, channel_count):
    return _split(_sox([str(path), *_raw(channel_count)]), channel_count)


def add_room(signal, size):
    """Reverberates a mono signal; the size runs from 0 to 100."""
    effects = ["pad", "0", ROOM_TAIL_SECONDS, "reverb", str(size), ROOM_DAMPING, str(size), "0", "0", "-4"]
    quiet = dsp.scale(dsp.normalize(signal), 0.25)
    return _split(_sox([*_raw(1), *_raw(1), *effects], _interleave([quiet])), 1)[0]


def play_midi(midi, hall=None):
    """Returns the left and right channels; `hall` is the reverberation's size from 0 to 1, or None for a dry sound."""
    reverb = ["-R", "0"]
    if hall is not None:
        reverb = ["-o", f"synth.reverb.room-size={hall}", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=1"]
    with tempfile.TemporaryDirectory() as folder:
        score = Path(folder, "score.mid")
        output = Path(folder, "output.raw")
        score.write_bytes(midi)
        command = ["fluidsynth", "-niq", "-C", "0", *reverb, "-o", "synth.dynamic-sample-loading=1"]
        command += ["-r", str(dsp.RATE), "-T", "raw", "-O", "float", "-F", str(output), SOUND_FONT, str(score)]
        subprocess.run(command, check=True, stdout=subprocess.DEVNULL)
        return _split(output.read_bytes(), 2)


def _sox(arguments, data=None):
    # -R fixes the stream's serial number, so the same sound always gives the same bytes.
    return subprocess.run(["sox", "-R", *arguments], input=data, stdout=subprocess.PIPE, check=True).stdout


def _raw(channel_count):
    return ["-t", "f32", "-r", str(dsp.RATE), "-c", str(channel_count), "-"]


def _interleave(channels):
    frames = array("f", [0.0]) * (len(channels) * len(channels[0]))
    for index, channel in enumerate(channels):
        frames[index::len(channels)] = array("f", channel)
    return frames.tobytes()


def _split(data, channel_count):
    frames = array("f", data)
    return [frames[index::channel_count].tolist() for index in range(channel_count)]
