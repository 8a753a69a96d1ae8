"""Note names, chord symbols and melodies written as text."""

import re

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
BEATS_PER_BAR = 4


def pitch_class(name):
    return (SEMITONES[name[0]] + ACCIDENTALS[name[1:]]) % 12


def pitch(name):
    """The key number of a note such as "Bb4". Middle C, "C4", is 60."""
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


def pitches(names):
    return [pitch(name) for name in names.split()]


def hertz(key):
    return 440 * 2 ** ((key - 69) / 12)


def melody(text):
    """Reads "D4:1.5 E4:.5 r F4 | ..." as (beat, key, beats). A note lasts one beat unless it says otherwise; r is a rest."""
    for number, bar in enumerate(text.split("|")):
        beat = 0
        for word in bar.split():
            name, _, length = word.partition(":")
            beats = float(length or 1)
            if name != "r":
                yield number * BEATS_PER_BAR + beat, pitch(name), beats
            beat += beats
        if beat != BEATS_PER_BAR:
            raise ValueError(f"The bar '{bar.strip()}' has {beat} beats.")


class Chord:
    """A major or minor triad such as "Gm", with an optional bass note: "D/F#"."""

    def __init__(self, symbol):
        root, minor, bass = re.fullmatch(r"([A-G][#b]?)(m?)(?:/(.+))?", symbol).groups()
        self.tones = {(pitch_class(root) + interval) % 12 for interval in (0, 3 if minor else 4, 7)}
        self.bass = pitch_class(bass or root)

    def bass_from(self, lowest):
        return lowest + (self.bass - lowest) % 12

    def keys_from(self, lowest, count):
        """The chord's notes upwards from a key. Holding that key from chord to chord makes the voices move by small steps."""
        return [key for key in range(lowest, 128) if key % 12 in self.tones][:count]
