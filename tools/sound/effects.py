"""Every sound effect, in the music's key of D. Gains rise and open into the major; losses fall, through the flat second."""

from dataclasses import dataclass

import numpy as np

from dsp import at, band, fade, frames, level, mix, noise, pan, reverberate
from instruments import bell, bend, burst, chime, choir, coin, drum, flutes, flutter, glass, motor, organ, reeds, shards
from instruments import spiccato, stone, strings, wind
from notation import pitches

# The length and wetness of the reverberation.
CLOSE, ROOM, NAVE = (0.15, 0.1), (0.8, 0.3), (2.0, 0.5)

# Keyed sounds are all equally loud and the audio bank ranks them. A view's own clip has no bank entry, so it is made at its final level.
KEYED, OWN, UNDER = -15, -19, -25
CEILING = 0.7
SILENCE = 0.0005
CAR_LOOP_SECONDS = 4


@dataclass(frozen=True)
class Effect:
    dry: np.ndarray
    space: tuple
    loudness: float

    def render(self):
        sound = level(reverberate(pan(band(self.dry, 35, 15000), 0), *self.space), self.loudness, CEILING)
        end = np.flatnonzero(np.abs(sound).max(axis=1) > SILENCE)[-1]
        return fade(sound[:end], 0.0005, 0.02)


def effect(space, *layers, loudness=KEYED):
    return Effect(mix(*layers), space, loudness)


def run(instrument, names, gap, *length):
    """Notes one after another."""
    return mix(*(at(index * gap, instrument(key, *length)) for index, key in enumerate(pitches(names))))


def play(instrument, names, *length):
    """A note, or a chord that is about as loud as one."""
    return run(instrument, names, 0, *length) / len(pitches(names)) ** 0.5


def knocks(name, moments, seconds=0.07):
    """Stones that wander a little in pitch and grow fainter."""
    key = pitches(name)[0]
    return mix(*(at(moment, stone(key + index * 2 % 5, seconds), 1 - 0.6 * index / len(moments)) for index, moment in enumerate(moments)))


def boom(seconds=0.7):
    return mix(drum(150, 46, seconds), 0.5 * burst(80, 900, seconds))


def growl(name, seconds, semitones):
    return band(flutter(bend(play(reeds, name, seconds), semitones), 27), 70, 1800)


def climbing():
    return {
        "hit": effect(CLOSE, 0.6 * play(stone, "D4", 0.1), 0.4 * drum(260, 150, 0.07), at(0.006, play(glass, "A5", 0.2), 0.7)),
        "crit": effect(ROOM, drum(280, 90, 0.15), 0.6 * play(glass, "D6 A6", 0.4), 0.3 * shards(5, 0.08, 91, 1)),
        "multicast": effect(CLOSE, run(glass, "A5 D6 A6", 0.035, 0.16), 0.4 * burst(300, 2200, 0.12)),
        "climb_step": effect(CLOSE, play(stone, "A2", 0.1), at(0.012, burst(700, 2600, 0.06), 0.25)),
        "stair_cleared": effect(ROOM, 0.6 * play(stone, "D3"), run(glass, "D5 A5", 0.05, 0.4)),
        "coin_gain": effect(CLOSE, run(coin, "A6 D7", 0.05, 0.25)),
        "boss_started": effect(NAVE, boom(), play(bell, "D3"), at(0.12, play(reeds, "D2 A2 D3 Eb3 Ab3", 1.0), 0.7)),
        "boss_won": effect(
            NAVE,
            boom(0.4),
            0.5 * shards(16, 0.5, 86, 2),
            0.7 * play(organ, "Bb3 F4 D5", 0.18),
            at(0.2, play(organ, "C4 G4 E5", 0.18), 0.7),
            at(0.4, play(organ, "D3 A3 D4 A4 F#5", 0.9)),
            at(0.4, play(chime, "D6"), 0.6),
        ),
        "boss_failed": effect(NAVE, boom(1), 0.7 * play(organ, "Eb3 G3 Bb3 Eb4", 0.45), at(0.5, bend(play(organ, "D2 D3 F3 A3", 1.1), -2))),
        "boss_timer_warning": effect(ROOM, run(bell, "Ab5 Ab5", 0.16, 0.4), knocks("D5", [0, 0.16])),
        "rebirth": effect(
            NAVE,
            0.5 * wind(300, 4000, 0.8, 0.9),
            0.4 * run(glass, "D5 E5 F5 A5 D6 E6 F6 A6", 0.09),
            at(0.75, boom()),
            at(0.75, play(choir, "D4 A4 D5 F#5", 1.4)),
            at(0.75, play(organ, "D2 D3 A3", 1.3), 0.6),
            at(0.75, play(chime, "D6 A6", 2.4), 0.6),
        ),
        "tears_earned": effect(NAVE, *(at(0.14 * i, bend(glass(key, 0.3), 5)) for i, key in enumerate(pitches("A6 F6 D6 A5")))),
        "ruzuvud_perk": effect(NAVE, play(bell, "G4", 1.4), 0.5 * play(choir, "G3 D4 Bb4", 0.4)),
        "ruzuvud_artifact": effect(
            NAVE,
            play(bell, "D3"),
            0.8 * play(choir, "D3 A3 F4 C#5", 1.1),
            at(0.3, play(glass, "C#6 E6", 1.5), 0.3),
        ),
        "achievement": effect(NAVE, run(chime, "D5 E5 F#5 A5 D6", 0.1), at(0.4, play(flutes, "D4 A4 F#5", 0.6), 0.6)),
    }


def interface():
    return {
        "ui_click": effect(CLOSE, play(stone, "A4", 0.05), 0.5 * play(glass, "A5", 0.1)),
        "ui_hover": effect(CLOSE, fade(play(glass, "D6", 0.08), 0.008, 0.02)),
        "ui_tab": effect(CLOSE, run(stone, "D4 G4", 0.045, 0.07), 0.25 * wind(1200, 2400, 0.1)),
        "ui_panel_open": effect(ROOM, 0.6 * wind(400, 1800, 0.2, 0.7), at(0.14, play(glass, "A5", 0.35))),
        "ui_panel_close": effect(ROOM, 0.6 * wind(1800, 400, 0.18, 0.3), at(0.13, play(stone, "D3"))),
        "ui_purchase": effect(ROOM, 0.5 * play(coin, "D7", 0.15), run(chime, "A5 D6", 0.06, 0.45)),
        "artifact_buy": effect(NAVE, play(stone, "D3"), run(glass, "D5 A5 D6 E6 A6", 0.06, 1.2), 0.6 * play(flutes, "D4 A4 E5", 0.5)),
        "ui_maxed": effect(ROOM, run(chime, "D6 D6", 0.09, 0.3), at(0.18, play(chime, "D5 A5 D6", 1.0), 1.3)),
        "ui_error": effect(CLOSE, play(reeds, "D3 Eb3", 0.1), at(0.17, play(reeds, "D3 Eb3", 0.1))),
        "unable_to_buy": effect(CLOSE, run(stone, "F3 D3", 0.09, 0.16), 0.25 * play(flutes, "Ab3", 0.1)),
        "girl_buy": effect(NAVE, run(chime, "A4 D5 F#5 A5", 0.09), at(0.15, play(choir, "D4 F#4 A4", 0.6), 0.9)),
        "dialog": effect(ROOM, run(flutes, "A4 E5", 0.09, 0.07), at(0.09, play(glass, "E6", 0.5), 0.3)),
    }


def raids():
    return {
        "dispatch_offer": effect(NAVE, 0.8 * play(reeds, "D4", 0.12), at(0.18, play(reeds, "D4 A4", 0.4))),
        "dispatch_launch": effect(
            ROOM,
            *(at(0.12 * i, drum(220, 95, 0.2)) for i in range(3)),
            at(0.24, run(reeds, "A3 D4 A4", 0.12, 0.16), 0.7),
        ),
        "dispatch_win": effect(
            NAVE,
            run(reeds, "A3 D4 F#4", 0.12, 0.09),
            at(0.36, play(reeds, "D4 F#4 A4", 0.55)),
            at(0.36, play(chime, "A5"), 0.5),
        ),
        "dispatch_lose": effect(NAVE, run(reeds, "A3 F3 Eb3", 0.22, 0.18), at(0.66, play(reeds, "D3", 0.5)), at(0.66, drum(130, 60, 0.4))),
        "dispatch_claim": effect(ROOM, 0.7 * play(stone, "G2", 0.2), shards(14, 0.5, 88, 3, coin), at(0.1, play(chime, "D5 A5", 0.8), 0.5)),
    }


def artifacts():
    return {
        "buff_start": effect(NAVE, run(glass, "D5 F#5 A5 D6 F#6", 0.05, 0.7), 0.4 * wind(700, 4000, 0.45)),
        "debuff_start": effect(NAVE, bend(run(glass, "D6 Ab5 F5 D5 Ab4", 0.07, 0.7), -3), 0.4 * wind(1600, 250, 0.6, 0.3)),
        "effect_end": effect(ROOM, fade(run(glass, "A5 E5 D5", 0.1, 0.5), 0.03, 0.1), 0.2 * wind(2400, 700, 0.4, 0.2)),
        "minigame_win": effect(ROOM, run(chime, "F#5 A5 D6 F#6", 0.075, 0.9), at(0.22, play(organ, "D4 A4 D5", 0.3), 0.6)),
        "minigame_lose": effect(ROOM, run(chime, "F5 Eb5 D5", 0.15, 0.7), at(0.3, play(flutes, "D3 F3", 0.35), 0.7)),
        "frenzy_start": effect(
            ROOM,
            run(spiccato, "D3 F3 A3 D4 F4 A4 D5", 0.05),
            0.6 * wind(400, 5000, 0.4, 0.9),
            at(0.36, boom(0.4)),
            at(0.36, flutter(play(organ, "D4 A4 D5", 0.5), 16), 0.7),
        ),
        "frenzy_end": effect(ROOM, flutter(bend(play(organ, "D4 A4 D5", 0.5), -12), 11), 0.5 * wind(4000, 300, 0.7, 0.15)),
        "car_autoclick": effect(CLOSE, play(stone, "G3", 0.05), 0.5 * play(coin, "G5", 0.07)),
        "dice_roll": effect(CLOSE, knocks("E5", [0, 0.11, 0.15, 0.24, 0.31, 0.36, 0.4, 0.43], 0.05)),
        "rhythm_hit": effect(CLOSE, 0.8 * drum(320, 147, 0.12), play(chime, "A5", 0.25)),
        "rhythm_miss": effect(CLOSE, bend(play(spiccato, "Eb3"), -3), 0.5 * play(stone, "Ab2")),
        "pistol_arm": effect(
            CLOSE,
            0.5 * knocks("A5", np.arange(7) * 0.045, 0.025),
            at(0.4, play(stone, "D5", 0.05)),
            at(0.46, play(coin, "A5", 0.09)),
        ),
        "pistol_hit": effect(NAVE, burst(300, 8000, 0.25), drum(320, 60, 0.3), at(0.06, shards(9, 0.3, 89, 4), 0.3)),
        "pistol_miss": effect(
            ROOM,
            play(stone, "F5", 0.03),
            at(0.025, play(coin, "Eb5", 0.08)),
            at(0.05, wind(1500, 500, 0.25, 0.2), 0.15),
        ),
        "totem_activate": effect(NAVE, run(stone, "D3 A3 D4", 0.11, 0.3), drum(170, 73, 0.4), at(0.2, play(choir, "D3 A3", 0.6), 0.6)),
        "cards_deal": effect(
            CLOSE,
            *(at(0.1 * i, mix(wind(1800 + 250 * i, 4200, 0.07, 0.7), at(0.06, stone(67 + i, 0.03), 0.5))) for i in range(4)),
        ),
    }


def fights():
    return {
        "monster_spawn": effect(ROOM, growl("D2 Ab2", 0.65, 4), 0.3 * knocks("G2", [0, 0.08, 0.2], 0.2)),
        "monster_hit": effect(CLOSE, drum(230, 100, 0.1), 0.7 * play(stone, "F3", 0.1), 0.4 * burst(900, 3500, 0.05)),
        "monster_defeated": effect(
            ROOM,
            boom(0.4),
            0.7 * growl("A2", 0.35, -8),
            0.6 * shards(14, 0.5, 81, 5),
            at(0.3, play(chime, "D6", 0.9), 0.5),
        ),
        "monster_escaped": effect(NAVE, flutter(wind(1400, 300, 0.9, 0.15), 9), 0.5 * fade(growl("Ab3", 0.5, -5), 0.02, 0.5)),
        "battle_spawn": effect(NAVE, run(spiccato, "D3 D3 Eb3", 0.13), at(0.26, play(bell, "Eb4", 1.3), 0.6)),
        "battle_start": effect(ROOM, 0.5 * wind(1500, 6000, 0.16, 0.9), at(0.15, play(coin, "D5 Ab5", 0.8)), at(0.15, boom(0.4))),
        "battle_win": effect(
            NAVE,
            run(spiccato, "A3 A3 A3", 0.09),
            at(0.27, play(strings, "D3 A3 F#4 D5", 0.6)),
            at(0.27, play(chime, "D5 F#6"), 0.7),
        ),
        "battle_lose": effect(NAVE, boom(0.5), bend(play(strings, "D3 Ab3 F4", 0.8), -3), at(0.35, play(bell, "A3", 1.6), 0.5)),
    }


def views():
    """Those at the level UNDER mostly sound together with a keyed effect, and only add to it."""
    ring = run(chime, "A5 D6 " * 5, 0.045, 0.2)
    reel = 4 * (1 - (1 - np.arange(30) / 30) ** (1 / 3))
    return {
        "coin-toss": effect(CLOSE, play(stone, "D5", 0.03), play(coin, "A6", 0.3), loudness=OWN),
        "coin-spin": effect(ROOM, flutter(fade(play(coin, "D7", 2.4)[: frames(1.15)], 0.04, 0.3), 17), loudness=UNDER),
        "coin-land": effect(
            ROOM,
            play(stone, "A3"),
            *(at(0.4 * (1 - 0.68**i), play(coin, "F6", 0.25), 0.8**i) for i in range(7)),
            loudness=OWN,
        ),
        "coin-win": effect(ROOM, run(chime, "D6 F#6 A6", 0.08, 0.9), loudness=OWN),
        "coin-lose": effect(ROOM, run(bell, "Eb5 D5", 0.18, 0.8), loudness=OWN),
        "case-open": effect(
            ROOM,
            run(stone, "A3 D3", 0.08),
            0.4 * wind(250, 900, 0.4),
            at(0.2, knocks("D5", reel, 0.04), 0.6),
            loudness=OWN,
        ),
        "case-win": effect(
            NAVE,
            play(organ, "D4 F#4 A4 D5", 0.45),
            run(glass, "A5 D6 F#6 A6", 0.07),
            at(0.2, shards(10, 0.5, 90, 6, coin), 0.5),
            loudness=OWN,
        ),
        "case-lose": effect(ROOM, run(flutes, "A3 Ab3 G3", 0.2, 0.17), at(0.6, play(stone, "D2", 0.35), 1.5), loudness=OWN),
        "death": effect(
            NAVE,
            shards(26, 1.2, 79, 7),
            run(bell, "D3 D3", 1.3),
            at(0.5, bend(play(choir, "D4 F4 A4", 1.8), -2), 0.5),
            loudness=OWN,
        ),
        "ruzuvud-open": effect(NAVE, wind(150, 600, 0.6, 0.6), play(choir, "D3 Eb4 A4", 0.7), loudness=OWN),
        "ruzuvud-close": effect(ROOM, wind(600, 150, 0.4, 0.3), at(0.28, play(stone, "A2", 0.25)), loudness=UNDER),
        "ruzuvud-offering": effect(NAVE, wind(200, 2500, 0.9, 0.3), run(glass, "D6 F6 A6 C#7", 0.13), loudness=UNDER),
        "ruzuvud-refuse": effect(ROOM, growl("Eb2 A2", 0.25, -2), 0.6 * play(stone, "D2", 0.2), loudness=OWN),
        "perk-buy": effect(ROOM, bend(play(glass, "G5", 0.2), 7), at(0.09, play(glass, "D7", 0.6), 0.6), loudness=UNDER),
        "phone-ring": effect(ROOM, ring, at(0.7, ring), loudness=OWN),
        "phone-correct": effect(ROOM, run(flutes, "D5 F#5 A5", 0.08, 0.08), at(0.16, play(chime, "A6", 0.7), 0.5), loudness=OWN),
        "phone-wrong": effect(CLOSE, run(reeds, "Ab3 D3", 0.18, 0.15), at(0.42, play(stone, "G3")), loudness=OWN),
        "car-start": effect(
            ROOM,
            fade(motor([14, 22, 18, 70, 105, 60], 1.2), 0.03, 0.4),
            at(0.55, play(reeds, "D4 F#4", 0.2), 0.35),
            loudness=OWN,
        ),
        "car-end": effect(ROOM, fade(motor([56, 30, 18, 9], 0.9), 0.05, 0.5), at(0.55, wind(4000, 2000, 0.45, 0.1), 0.2), loudness=OWN),
        "cup-spawn": effect(ROOM, run(glass, "E7 E7 A6", 0.1, 0.4), 0.15 * wind(3000, 5500, 0.5), loudness=OWN),
        "cup-claim": effect(
            ROOM,
            *(at(0.05 * i, bend(glass(69 + 3 * i, 0.18), 12)) for i in range(4)),
            0.2 * wind(2500, 900, 0.4, 0.2),
            loudness=UNDER,
        ),
        "girl-hire": effect(ROOM, shards(6, 0.18, 90, 8, coin), 0.7 * play(strings, "D3 A3", 0.4), loudness=UNDER),
        "girl-upgrade": effect(ROOM, run(glass, "F5 A5 D6", 0.04, 0.35), 0.4 * play(spiccato, "D4"), loudness=OWN),
        "girl-valor": effect(
            NAVE,
            run(organ, "D4 A4 D5", 0.11, 0.12),
            at(0.33, play(choir, "A4 D5 F#5", 0.8)),
            at(0.33, play(chime, "A5 D6")),
            loudness=OWN,
        ),
        "girl-refuse": effect(CLOSE, run(flutes, "F4 D4", 0.1, 0.05), 0.6 * play(stone, "C3"), loudness=UNDER),
        "girls-open": effect(ROOM, 0.5 * wind(700, 2600, 0.22), at(0.08, run(glass, "F5 C6", 0.07, 0.4)), loudness=UNDER),
        "girls-close": effect(ROOM, 0.5 * wind(2600, 700, 0.22), at(0.05, run(glass, "C6 F5", 0.07, 0.3)), loudness=UNDER),
    }


def car_loop():
    """The second of two identical rounds, by when the filters have settled, so that its end meets its beginning."""
    engine = np.tile(motor([55, 55], CAR_LOOP_SECONDS), 2)
    road = np.tile(noise(CAR_LOOP_SECONDS), 2)
    sound = band(engine, 50, 1100) + 0.25 * band(road, 200, 1400) * (1 + engine)
    return level(pan(sound[frames(CAR_LOOP_SECONDS) :], 0), KEYED, CEILING)


def clips():
    """Every effect as (name under content/audio, stereo signal)."""
    keyed = climbing() | interface() | raids() | artifacts() | fights()
    for folder, effects in (("sfx", keyed), ("views", views())):
        for name, recipe in effects.items():
            yield f"{folder}/{name}", recipe.render()
    yield "sfx/car_sound", car_loop()
