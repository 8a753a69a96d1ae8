"""The Climb: 48 bars in D minor at 128 beats a minute.

One figure, three steps up and a leap (D E F A), is the climb itself. The organ states it, the bells answer, and after a rest at
the window it is driven up a chromatic bass, in canon, to the summit. A falling bass then leads back to the foot of the stairs.
"""

from dataclasses import dataclass, field

TEMPO = 128

# Patterns have one character for each sixteenth of a bar. For a drum, X is a full stroke and x a light one.
MARCH = {"kick": "X...X...X...X...", "grit": "..X...X...X...X."}
DRIVE = {**MARCH, "grit": "..Xx..X...Xx.xX.", "slab": "....X.......X..."}
STORM = {**DRIVE, "grit": "xxXxxxXxxxXxxxXx"}
HALF_TIME = {"kick": "X.......X.......", "grit": "....x.......x..x"}
FILL = "........x.xxX.XX"

# In a figure, a digit picks a note of the chord, counting upwards from 0.
GALLOP = "0.000.000.001.00"
STAIRS = "0.010.020.030.21"
RUSH = "0010201030102012"
RIPPLE = "0.2.1.3.2.4.3.1."
CASCADE = "5432432132102134"

THEME_OPENING = "D5:1.5 E5:.5 F5 A5 | Bb5:1.5 A5:.5 F5:2 | G5:1.5 A5:.5 Bb5 D6 | C#6:1.5 Bb5:.5 A5:2"
QUESTION = THEME_OPENING + "| D6:1.5 E6:.5 F6 D6 | C6:1.5 Bb5:.5 A5 C6 | Bb5 G5 Eb6:1.5 D6:.5 | C#6:2 A5 r"
ANSWER = THEME_OPENING + "| F6:1.5 E6:.5 D6 A5 | Bb5:1.5 C6:.5 D6 G6 | E6:1.5 D6:.5 C#6 E6 | D6:3 r"
ANSWER_CHORDS = "Dm Bb Gm A Dm Gm A Dm"
COUNTERTHEME = "A4:2 F4 D4 | D4:2 Bb4 A4 | Bb4:2 G4 F4 | E4:2 C#4 E4 | D4:2 F4:2 | G4:2 Bb4:2 | A4:3 G4 | F4 E4 D4:2"
WINDOW_THEME = """F6:2 D6 Bb5 | C6:3 A5 | Bb5 D6 G6:1.5 F6:.5 | E6 F6 D6:2 |
                  G6:2 Eb6 Bb5 | D6:3 F6 | G6 F6:.5 E6:.5 D6 Bb5 | A5:2 C#6 E6"""
SEQUENCE = """D5:.75 E5:.25 F5:.5 A5:2.5 | Eb5:.75 F5:.25 G5:.5 Bb5:2.5 | E5:.75 F5:.25 G5:.5 C6:2.5 | F5:.75 G5:.25 Ab5:.5 C6:2.5 |
              F#5:.75 G5:.25 A5:.5 D6:2.5 | G5:.75 A5:.25 Bb5:.5 D6:2.5 | G#5:.75 A5:.25 B5:.5 E6:2.5 | E6 C#6 A5:.5 G5:.5 F5:.5 E5:.5"""
CANON = """r:2 D6:.75 E6:.25 F6 | r:2 Eb6:.75 F6:.25 G6 | r:2 E6:.75 F6:.25 G6 | r:2 F6:.75 G6:.25 Ab6 |
           r:2 F#6:.75 G6:.25 A6 | r:2 G6:.75 A6:.25 Bb6 | r:2 G#6:.75 A6:.25 B6 | A6:4"""


@dataclass(frozen=True)
class Section:
    """Every name in it is a part of the band in music.py."""

    chords: str
    drums: dict
    held: tuple = ()
    figures: dict = field(default_factory=dict)
    lines: dict = field(default_factory=dict)
    swells: bool = False


FOOT = Section(
    "Dm Dm Bb/D A/C#",
    MARCH,
    held=("flutes",),
    figures={"cellos": GALLOP},
    lines={"toll": "D4:4 | r:4 | D4:4 | r:4", "glass": "r:4 | D6:1.5 E6:.5 F6 A6 | Bb6:4 | r:2 A6 E6"},
)
STATEMENT = Section(
    "Dm Bb Gm A Dm F Eb A",
    DRIVE,
    held=("flutes",),
    figures={"cellos": GALLOP},
    lines={"lead": QUESTION, "toll": "D4:4 | r:4 | G4:4 | r:4 | D4:4"},
)
REPLY = Section(
    ANSWER_CHORDS,
    DRIVE,
    held=("pad",),
    figures={"cellos": STAIRS},
    lines={"chimes": ANSWER, "violas": COUNTERTHEME},
)
WINDOW = Section(
    "Bb F Gm Dm Eb Bb Gm A",
    HALF_TIME,
    held=("choir",),
    figures={"ripple": RIPPLE},
    lines={"glass": WINDOW_THEME, "violas": "r:4 | r:4 | r:4 | r:2 F4:2 | G4:4 | F4:2 Bb4:2 | Bb4:2 D5:2 | C#5:4"},
)
ASCENT = Section(
    "Dm Eb C/E Fm D/F# Gm E/G# A",
    DRIVE,
    held=("pad",),
    figures={"cellos": RUSH},
    lines={"reeds": SEQUENCE, "chimes": CANON},
    swells=True,
)
SUMMIT = Section(
    ANSWER_CHORDS,
    STORM,
    held=("organ", "choir"),
    figures={"cellos": STAIRS, "ripple": CASCADE},
    lines={"lead": ANSWER, "chimes": ANSWER, "violas": COUNTERTHEME, "toll": "D4:4 | r:4 | G4:4 | r:4 | D4:4 | G4:4 | r:4 | D4:4"},
    swells=True,
)
DESCENT = Section(
    "Dm Am/C Gm/Bb A",
    MARCH,
    held=("flutes",),
    figures={"ripple": RIPPLE},
    lines={"violas": "D5:1.5 C5:.5 Bb4 F4 | C5:1.5 Bb4:.5 A4 E4 | Bb4:1.5 A4:.5 G4 D4 | E4:2 C#4:2"},
)

FORM = [FOOT, STATEMENT, REPLY, WINDOW, ASCENT, SUMMIT, DESCENT]
