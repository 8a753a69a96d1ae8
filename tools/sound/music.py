"""Performs the score and mixes it into a loop."""

from collections.abc import Callable
from dataclasses import dataclass

import numpy as np

import instruments
from dsp import RATE, decibels, frames, mix, normalise, pan, reverberate, wrap
from notation import BEATS_PER_BAR, Chord, melody, pitch
from score import FILL, FORM, TEMPO

BEAT = 60 / TEMPO
SIXTEENTH = 0.25
PEAK = 0.36
HALL_SECONDS = 3.2
LONGEST_RING = 6
STROKES = {"X": 1, "x": 0.5}

# The loop is cut just before the first kick, so that the encoder does not meet an attack at the edge of the file.
LEAD_IN = 0.03

# The band gives way to every kick, which keeps the pulse clear and leaves headroom.
DUCK_DEPTH, DUCK_SECONDS = 0.45, 0.1


@dataclass(frozen=True)
class Part:
    """How one member of the band sounds (from a key and a length), its level in dB, its place, and where its chords begin."""

    play: Callable
    level: float
    side: float = 0
    wet: float = 0.6
    lowest: str = "A3"


def ringing(instrument, seconds):
    return lambda key, _: instrument(key, seconds)


def in_octaves(instrument):
    return lambda key, seconds: mix(0.6 * instrument(key, seconds), instrument(key - 12, seconds))


BAND = {
    "kick": Part(lambda *_: instruments.drum(230, 62, 0.3), 1, wet=0.05),
    "slab": Part(lambda *_: mix(instruments.burst(700, 6500, 0.26), 0.5 * instruments.stone(62)), -7, -0.1, 0.5),
    "grit": Part(lambda *_: instruments.burst(5500, 12000, 0.08), -13, 0.35, 0.2),
    "gust": Part(lambda _, seconds: instruments.wind(900, 5000, seconds, 0.95), -17, -0.2),
    "bass": Part(instruments.bass, -15, wet=0, lowest="A1"),
    "cellos": Part(ringing(instruments.spiccato, 0.24), -10, -0.3, 0.3, "A2"),
    "violas": Part(instruments.strings, -15.5, 0.4),
    "pad": Part(instruments.strings, -25, -0.15),
    "flutes": Part(instruments.flutes, -26, 0.15),
    "organ": Part(instruments.organ, -25, 0.15),
    "choir": Part(instruments.choir, -26, -0.1, 0.9, "D4"),
    "lead": Part(in_octaves(instruments.organ), -15.5, wet=0.45),
    "reeds": Part(in_octaves(instruments.reeds), -16, -0.15, 0.45),
    "toll": Part(ringing(instruments.bell, 5), -11, -0.25, 0.8),
    "chimes": Part(ringing(instruments.chime, 2.2), -11, 0.2, 0.55),
    "glass": Part(ringing(instruments.glass, 2.6), -12, 0.1, 0.6),
    "ripple": Part(ringing(instruments.glass, 0.8), -22, -0.5, 0.9, "D5"),
}


def steps(pattern):
    return [(index * SIXTEENTH, mark) for index, mark in enumerate(pattern) if mark != "."]


def accompaniment(section, chord, is_last):
    """One bar as (part, beat, key, beats, strength)."""
    drums = {**section.drums, "slab": FILL} if is_last and "slab" in section.drums else section.drums
    for name, pattern in drums.items():
        for beat, mark in steps(pattern):
            yield name, beat, 0, SIXTEENTH, STROKES[mark]

    yield "bass", 0, chord.bass_from(pitch(BAND["bass"].lowest)), BEATS_PER_BAR, 1
    for name in section.held:
        for key in chord.keys_from(pitch(BAND[name].lowest), 4):
            yield name, 0, key, BEATS_PER_BAR, 1

    for name, pattern in section.figures.items():
        lowest = pitch(BAND[name].lowest)
        keys = chord.keys_from(chord.bass_from(lowest) if name == "cellos" else lowest, 6)
        for beat, mark in steps(pattern):
            yield name, beat, keys[int(mark)], SIXTEENTH, 1 if beat % 0.5 == 0 else 0.75


def notes():
    """The whole piece as (part, beat, key, beats, strength)."""
    start = 0
    for section in FORM:
        if section.swells:
            yield "gust", start - BEATS_PER_BAR, 0, BEATS_PER_BAR, 1
        for name, text in section.lines.items():
            for beat, key, beats in melody(text):
                yield name, start + beat, key, beats, 1

        symbols = section.chords.split()
        for bar, symbol in enumerate(symbols, 1):
            for name, beat, *rest in accompaniment(section, Chord(symbol), bar == len(symbols)):
                yield name, start + beat, *rest
            start += BEATS_PER_BAR


def stem(name, length):
    part = BAND[name]
    track = np.zeros(length + frames(LONGEST_RING))
    for _, beat, key, beats, strength in (note for note in notes() if note[0] == name):
        sound = part.play(key, beats * BEAT)
        start = frames(beat * BEAT)
        track[start : start + len(sound)] += sound * strength
    return wrap(reverberate(pan(track * decibels(part.level), part.side), HALL_SECONDS, part.wet), length)


def ducking(length):
    t = np.arange(frames(BEAT)) / RATE
    dip = 1 - DUCK_DEPTH * np.minimum(t / 0.005, 1) * np.exp(-((t / DUCK_SECONDS) ** 2))
    gain = np.ones(length)
    for beat in (note[1] for note in notes() if note[0] == "kick"):
        gain[frames(beat * BEAT) :][: len(dip)] = dip
    return gain[:, None]


def climb():
    length = frames(sum(len(section.chords.split()) for section in FORM) * BEATS_PER_BAR * BEAT)
    others = sum(stem(name, length) for name in BAND if name != "kick")
    loop = stem("kick", length) + others * ducking(length)
    return np.roll(normalise(loop), frames(LEAD_IN), axis=0) * PEAK
