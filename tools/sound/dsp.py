"""Signal tools. A mono signal is a flat array of samples; a stereo one has a left and a right column."""

from functools import cache

import numpy as np
from scipy import signal

RATE = 48000
LOUDNESS_WINDOW = 0.2


def frames(seconds):
    return round(seconds * RATE)


def clock(seconds):
    return np.arange(frames(seconds)) / RATE


def decibels(level):
    return 10 ** (level / 20)


def noise(seconds, seed=0):
    return np.random.default_rng(seed).standard_normal(frames(seconds))


def cycles(frequencies):
    """The running phase, in radians, of a tone whose frequency is given for every sample."""
    return 2 * np.pi * np.cumsum(frequencies) / RATE


def decay(seconds, length):
    """Falls by 60 dB in the given length of time."""
    return 1000 ** (-clock(seconds) / length)


def fade(sound, attack, release):
    position = np.arange(len(sound)) / RATE
    ramps = np.clip(position / attack, 0, 1) * np.clip(position[::-1] / release, 0, 1)
    return (sound.T * np.sin(ramps * np.pi / 2) ** 2).T


def normalise(sound):
    return sound / np.abs(sound).max()


def band(sound, low, high):
    return signal.sosfilt(signal.butter(2, [low, high], "bandpass", fs=RATE, output="sos"), sound, axis=0)


def pan(sound, position):
    """Places a mono signal between left (-1) and right (1)."""
    angle = (position + 1) * np.pi / 4
    return np.outer(sound, [np.cos(angle), np.sin(angle)])


def at(start, sound, gain=1.0):
    return np.concatenate([np.zeros(frames(start)), sound * gain])


def mix(*sounds):
    total = np.zeros((max(map(len, sounds)), *sounds[0].shape[1:]))
    for sound in sounds:
        total[: len(sound)] += sound
    return total


def wrap(sound, length):
    """Folds whatever rings on past the end of a loop back over its beginning."""
    return mix(*(sound[start : start + length] for start in range(0, len(sound), length)))


@cache
def hall(seconds, seed):
    """The echo of a stone hall, where high notes die sooner and the bass stays dry."""
    air = noise(seconds, seed)
    bands = [(220, 1200, 1.0), (1200, 4000, 0.7), (4000, 10000, 0.35)]
    tail = at(0.02, fade(sum(band(air, low, high) * decay(seconds, seconds * share) for low, high, share in bands), 0.02, 0.05))
    return tail / np.sqrt(np.sum(tail**2))


def reverberate(sound, seconds, wet):
    echo = np.column_stack([signal.oaconvolve(sound[:, side], hall(seconds, seed=side + 1)) for side in range(2)])
    return mix(sound, echo * wet)


def loudness(sound):
    """The level in dB of a stereo signal's loudest moment, weighted roughly as the ear hears it."""
    heard = band(sound, 90, 16000) + 0.6 * band(sound, 1500, 16000)
    window = frames(LOUDNESS_WINDOW)
    power = signal.fftconvolve(np.sum(heard**2, axis=1), np.ones(window) / window)
    return 10 * np.log10(power.max())


def level(sound, target, ceiling):
    """Brings a sound to a loudness, or as near to it as its peak allows."""
    return sound * min(decibels(target - loudness(sound)), ceiling / np.abs(sound).max())
