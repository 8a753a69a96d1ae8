"""The palette that music and effects share. Pitched instruments take a key number and a length; all return mono, peaking at 1."""

from functools import cache

import numpy as np

from dsp import RATE, at, band, clock, cycles, decay, fade, frames, mix, noise, normalise
from notation import hertz

HIGHEST_PARTIAL = 12000

# Pipes are softened above this frequency, where a held note soon tires the ear.
MELLOW = 3000

# The modes of struck things: frequency ratio, strength, and share of the ringing time.
GLASS = [(1, 1, 1), (2.0, 0.12, 0.6), (2.76, 0.22, 0.35), (5.4, 0.1, 0.16), (8.93, 0.04, 0.08)]
BELL = [(0.5, 0.3, 1), (1, 0.8, 0.9), (1.19, 0.4, 0.6), (1.5, 0.2, 0.5), (2, 0.9, 0.6), (3, 0.4, 0.35), (4.07, 0.25, 0.2), (5.4, 0.1, 0.1)]
CHIME = [(1, 1, 1), (2, 0.5, 0.7), (3.01, 0.3, 0.45), (4.17, 0.16, 0.25), (5.43, 0.1, 0.15), (6.8, 0.05, 0.1)]
STONE = [(1, 1, 1), (1.58, 0.6, 0.7), (2.31, 0.5, 0.5), (3.42, 0.3, 0.35), (4.9, 0.2, 0.25)]
COIN = [(1, 1, 1), (1.73, 0.6, 0.8), (2.33, 0.5, 0.6), (3.91, 0.3, 0.4)]

# Organ registrations: the strength of each harmonic.
FLUTES = {1: 1, 2: 0.5, 3: 0.15, 4: 0.2, 6: 0.04, 8: 0.05}
PLENUM = {1: 1, 2: 0.9, 3: 0.5, 4: 0.65, 5: 0.12, 6: 0.35, 8: 0.35, 12: 0.15, 16: 0.1}
REEDS = {harmonic: (1 if harmonic % 2 else 0.7) / harmonic**0.9 for harmonic in range(1, 17)}

# The vowel "ah": centre, width and strength of each formant.
FORMANTS = [(350, 200, 0.4), (750, 130, 1), (1150, 150, 0.6), (2850, 280, 0.2)]


def struck(modes, key, seconds):
    """Each mode is a close pair of tones, which beat as they do in anything not perfectly round."""
    t = clock(seconds)
    sound = np.zeros(len(t))
    for number, (ratio, strength, share) in enumerate(modes):
        frequency = hertz(key) * ratio
        if frequency < HIGHEST_PARTIAL:
            pair = np.sin(2 * np.pi * frequency * t) + 0.3 * np.sin(2 * np.pi * (frequency + 1.3 + 0.7 * number) * t)
            sound += strength * pair * decay(seconds, seconds * share)
    return normalise(fade(sound, 0.0015, 0.01))


@cache
def glass(key, seconds=0.9):
    return struck(GLASS, key, seconds)


@cache
def bell(key, seconds=3.5):
    return struck(BELL, key, seconds)


@cache
def chime(key, seconds=1.6):
    """A small bell without the large one's minor third, so that it can carry a tune in any key."""
    return struck(CHIME, key, seconds)


def coin(key, seconds=0.45):
    return struck(COIN, key, seconds)


@cache
def stone(key, seconds=0.14):
    return normalise(mix(struck(STONE, key, seconds), 0.5 * burst(hertz(key) * 2, min(hertz(key) * 10, 9000), seconds / 3, key)))


def ensemble(key, seconds, strength, detunings, vibrato):
    """Players a few cents apart. strength(harmonic, frequency) gives the weight of each partial."""
    t = clock(seconds)
    random = np.random.default_rng(key)
    sound = np.zeros(len(t))
    for cents in detunings:
        waver = vibrato * np.minimum(t / 0.4, 1) * np.sin(2 * np.pi * random.uniform(4.6, 5.8) * t + random.uniform(0, 6))
        phase = cycles(hertz(key) * 2 ** ((cents + waver) / 1200))
        for harmonic in range(1, int(HIGHEST_PARTIAL / hertz(key)) + 1):
            weight = strength(harmonic, harmonic * hertz(key))
            if weight > 0.004:
                # The first player leads, so that the others cannot cancel a short note.
                sound += weight * np.sin(harmonic * phase + random.uniform(0, 2 * np.pi)) * (1 if cents == detunings[0] else 0.45)
    return normalise(sound)


def pipes(stops, key, seconds):
    tone = ensemble(key, seconds + 0.09, lambda harmonic, frequency: stops.get(harmonic, 0) / (1 + (frequency / MELLOW) ** 2), (0, 4), 0)
    chiff = burst(hertz(key) * 2, min(hertz(key) * 6, 14000), 0.08, key)
    return fade(mix(tone, 0.15 * chiff), 0.02, 0.1)


@cache
def flutes(key, seconds):
    return pipes(FLUTES, key, seconds)


@cache
def organ(key, seconds):
    return pipes(PLENUM, key, seconds)


@cache
def reeds(key, seconds):
    return pipes(REEDS, key, seconds)


def bowed(harmonic, frequency):
    """A sawtooth heard through a wooden body."""
    body = 1 + 1.2 * np.exp(-(((frequency - 1100) / 450) ** 2)) + 0.8 * np.exp(-(((frequency - 2400) / 600) ** 2))
    return body / harmonic / (1 + (frequency / 3000) ** 4)


@cache
def strings(key, seconds):
    return fade(ensemble(key, seconds + 0.2, bowed, (0, -8, 7, 12), 11), 0.12, 0.25)


@cache
def spiccato(key, seconds=0.24):
    """A short, biting stroke of the low strings."""
    stroke = ensemble(key, seconds, bowed, (0, -9, 8), 0) + 0.05 * band(noise(seconds, key), 1200, 4500)
    return normalise(fade(band(stroke, 150, 7000) * decay(seconds, seconds * 2.2), 0.008, 0.06))


@cache
def choir(key, seconds):
    def vowel(harmonic, frequency):
        return sum(gain / (1 + ((frequency - centre) / width) ** 2) for centre, width, gain in FORMANTS) / harmonic**0.6

    return fade(ensemble(key, seconds + 0.3, vowel, (0, -10, 9, -4), 18), min(0.3, seconds / 2), 0.4)


@cache
def bass(key, seconds):
    return fade(ensemble(key, seconds, lambda harmonic, _: (harmonic < 9) / harmonic**1.6, (0,), 0), 0.02, 0.04)


def burst(low, high, seconds, seed=0):
    return normalise(fade(band(noise(seconds, seed), low, high) * decay(seconds, seconds), 0.0008, 0.004))


def drum(start, end, seconds):
    """A skin whose pitch drops from one frequency to another as it settles."""
    skin = np.sin(cycles(end + (start - end) * np.exp(-clock(seconds) / 0.035))) * decay(seconds, seconds * 1.3)
    return normalise(fade(mix(np.tanh(1.8 * skin), 0.2 * burst(1200, 5000, 0.02)), 0.0008, 0.03))


def wind(start, end, seconds, crest=0.5):
    """A gust that sweeps between two frequencies, and is strongest at the given share of its length."""
    air = band(noise(seconds, start), 20, min(start, end) * 0.6)
    gust = air * np.sin(cycles(np.geomspace(start, end, frames(seconds))))
    return normalise(fade(gust, seconds * crest, seconds * (1 - crest)))


def bend(sound, semitones):
    """Slides a sound's pitch by an interval over its length."""
    speed = 2 ** (np.linspace(0, semitones, len(sound)) / 12)
    position = np.cumsum(speed) - speed[0]
    return fade(np.interp(position[position < len(sound) - 1], np.arange(len(sound)), sound), 0.001, 0.03)


def flutter(sound, rate, depth=0.8):
    return sound * (1 - depth * np.sin(np.pi * rate * np.arange(len(sound)) / RATE) ** 2)


def shards(count, seconds, lowest, seed, instrument=glass):
    """Pieces that scatter thickly at first and then thin out."""
    random = np.random.default_rng(seed)
    moments = np.linspace(0, 1, count) ** 1.6 + random.uniform(0, 0.5 / count, count)
    pieces = (at(moment * seconds, instrument(lowest + int(random.integers(15)), 0.25), 1 - 0.7 * moment) for moment in moments)
    return normalise(mix(*pieces))


def motor(firings, seconds):
    """An engine whose firings per second pass through the given values. Steady at an even rate for whole seconds, it repeats exactly."""
    phase = cycles(np.interp(np.linspace(0, 1, frames(seconds)), np.linspace(0, 1, len(firings)), firings))
    strokes = sum(np.sin(order * phase / 2 + order**2) / order**0.9 * (0.45 if order % 2 else 1) for order in range(2, 48))
    return normalise(strokes * (1 + 0.25 * np.sin(phase / 4)))
