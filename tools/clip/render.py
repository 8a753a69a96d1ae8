#!/usr/bin/env python3
"""Renders content/video/witch-face.webp by animating the named groups of the witch's portrait.

Needs rsvg-convert and img2webp (Debian: librsvg2-bin and webp). Every motion is periodic in the clip's length, so the loop has no seam.
"""

import copy
import math
import subprocess
import tempfile
import xml.etree.ElementTree as ET
from pathlib import Path

CONTENT = Path(__file__).resolve().parents[2] / "content"
PORTRAIT = CONTENT / "art/portraits/witch.svg"
CLIP = CONTENT / "video/witch-face.webp"

WIDTH, HEIGHT = 640, 360
FRAMES = 80
FRAME_MILLISECONDS = 50
BLINK_AT, BLINK_LENGTH = 0.62, 0.09
FLAMES = 8
SVG = "http://www.w3.org/2000/svg"


def wave(phase, lag=0.0):
    return math.sin(math.tau * (phase - lag))


def group(tree, name):
    return tree.find(f".//*[@id='{name}']")


def markup(*elements):
    return "".join(ET.tostring(element, encoding="unicode") for element in elements)


def pose(portrait, phase):
    """Turns the head by sliding its nearer features further, lets the hair trail behind, and blinks once."""
    turn = wave(phase)
    for name, depth in {"brows": 2.5, "nose": 4, "mouth": 3, "fangs": 3, "marks": 2.5, "hair-front": 1, "horns": -1}.items():
        group(portrait, name).set("transform", f"translate({depth * turn:.2f} 0)")

    blink = max(0.0, 1 - abs(phase - BLINK_AT) / (BLINK_LENGTH / 2))
    group(portrait, "eyes").set("transform", f"translate({2.5 * turn:.2f} {2 * blink:.2f}) scale(1 {1 - 0.88 * blink:.2f})")

    for name, lag in {"hair-inner": 0.12, "hair-outer": 0.24}.items():
        spread = 1.06 + 0.06 * wave(2 * phase, lag)
        group(portrait, name).set("transform", f"skewX({4 * wave(phase, lag):.2f}) scale({spread:.3f} 1)")


def flames(portrait, phase):
    """A ring of Vyre that advances by one flame in each loop."""
    flame = markup(*group(portrait, "vyre")[2:])
    ring = ""
    for index in range(FLAMES):
        place = (index + phase) / FLAMES
        x, y = 262 * wave(place), 118 * wave(place, 0.25)
        size = 0.72 * wave(place) ** 2
        flicker = 8 * wave(16 * place)
        ring += f'<g transform="translate({x:.2f} {y:.2f}) scale({size:.3f}) skewX({flicker:.2f}) translate(10 50)">{flame}</g>'
    return ring


def frame(portrait, phase):
    portrait = copy.deepcopy(portrait)
    pose(portrait, phase)
    # The halo's last shape is a glow, which would be keyed into a hard-edged disc.
    halo = markup(*group(portrait, "halo")[:-1])
    return f"""<svg xmlns="{SVG}" width="{WIDTH}" height="{HEIGHT}" stroke-linejoin="round" stroke-linecap="round">
      {markup(portrait.find(f"{{{SVG}}}defs"))}
      <linearGradient id="fade" x2="0" y2="1"><stop stop-opacity="0"/><stop offset="0.9"/></linearGradient>
      <rect width="{WIDTH}" height="{HEIGHT}"/>
      <g transform="translate({WIDTH / 2} {HEIGHT / 2})">
        <g transform="rotate({6 * wave(phase, 0.5):.2f}) scale({0.9 + 0.015 * wave(2 * phase):.3f})">{halo}</g>
        {flames(portrait, phase)}
        <g transform="translate(0 {28 + 3 * wave(2 * phase):.2f}) rotate({3 * wave(phase, 0.08):.2f}) scale(1.17)">
          {markup(group(portrait, "hair-back"), group(portrait, "costume"), group(portrait, "head"))}
        </g>
      </g>
      <rect y="{HEIGHT - 56}" width="{WIDTH}" height="56" fill="url(#fade)"/>
    </svg>"""


def main():
    ET.register_namespace("", SVG)
    portrait = ET.parse(PORTRAIT).getroot()
    with tempfile.TemporaryDirectory() as folder:
        pictures = [Path(folder, f"{index}.png") for index in range(FRAMES)]
        for index, picture in enumerate(pictures):
            subprocess.run(["rsvg-convert", "-o", picture], input=frame(portrait, index / FRAMES).encode(), check=True)
        # Key frames only: lossy differences would leave trails of the flames on the black.
        options = ["-loop", "0", "-kmax", "1", "-lossy", "-q", "78", "-d", str(FRAME_MILLISECONDS)]
        subprocess.run(["img2webp", *options, *pictures, "-o", CLIP], check=True)


if __name__ == "__main__":
    main()
