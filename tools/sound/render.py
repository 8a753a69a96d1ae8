#!/usr/bin/env python3
"""Renders the music and every effect into content/audio. The same sources always give the same files.

Needs NumPy, SciPy and oggenc (Debian: python3-numpy, python3-scipy and vorbis-tools).
"""

import subprocess
from pathlib import Path

import numpy as np

import effects
import music
from dsp import RATE, loudness

AUDIO = Path(__file__).resolve().parents[2] / "content/audio"
QUALITY = 5


def write(name, sound):
    path = AUDIO / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    samples = np.round(sound * 32767).astype("<i2")

    # Without a fixed serial number, every run would give a different file.
    encoder = ["oggenc", "--quiet", "--raw", f"--raw-rate={RATE}", f"--quality={QUALITY}", "--serial=1", f"--output={path}", "-"]
    subprocess.run(encoder, input=samples.tobytes(), check=True)
    print(f"{name:28} {len(sound) / RATE:6.2f} s   peak {np.abs(sound).max():.2f}   loudness {loudness(sound):5.1f} dB")


def main():
    for name, sound in effects.clips():
        write(name, sound)
    write("music/climb", music.climb())


if __name__ == "__main__":
    main()
