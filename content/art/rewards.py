"""Badges of the case's rewards: a brass medallion on two ribbon tails, each with its own emblem.

Run from the repository root:  python3 content/art/rewards.py
Writes Resources/Sprites/Rewards/<reward id>.svg (256 x 256).
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

REWARDS = "Resources/Sprites/Rewards"
CREAM = "#efe4cc"
CX, CY = 128, 112

DEFS = (lin_grad("brass", [(0, "#f6dd94"), (0.45, "#c79a4a"), (1, "#6d4e1e")], x1=0, y1=0, x2=1, y2=1)
        + lin_grad("brassIn", [(0, "#7d5c25"), (1, "#e8c77a")], x1=0, y1=0, x2=1, y2=1)
        + rad_grad("face", [(0, "#3b5663"), (0.8, "#22343e"), (1, "#142028")], cx=0.35, cy=0.3, r=0.8)
        + lin_grad("ribbon", [(0, "#9a2a2a"), (1, "#5a1414")]))


def badge(emblem, ribbon="url(#ribbon)"):
    tails = (poly([(84, 150), (120, 168), (100, 244), (86, 222), (62, 232)], ribbon)
             + poly([(172, 150), (136, 168), (156, 244), (170, 222), (194, 232)], ribbon)
             + poly([(84, 150), (120, 168), (100, 244), (86, 222), (62, 232)], "none", stroke=OUTLINE, sw=3, op=0.5)
             + poly([(172, 150), (136, 168), (156, 244), (170, 222), (194, 232)], "none", stroke=OUTLINE, sw=3, op=0.5)
             + line(92, 168, 80, 220, "#fff", sw=2, op=0.15))
    notches = "".join(circle(CX + 94 * math.cos(a * math.pi / 12), CY + 94 * math.sin(a * math.pi / 12), 7, "url(#brass)")
                      for a in range(24))
    medal = (shadow(CX + 8, CY + 100, 70, 12, op=0.4, blur="blur6")
             + notches + circle(CX, CY, 94, "url(#brass)") + circle(CX, CY, 94, "none", stroke=OUTLINE, sw=4, op=0.55)
             + circle(CX, CY, 78, "url(#brassIn)") + circle(CX, CY, 72, "url(#face)")
             + circle(CX, CY, 72, "none", stroke=OUTLINE, sw=2, op=0.6)
             + path(f"M{CX - 66},{CY - 20} A70,70 0 0 1 {CX + 10},{CY - 70}", stroke="#fff", sw=4, op=0.18))
    return svg(tails + medal + emblem, DEFS, 256, 256)


def first_clue():
    # a magnifying glass over a single fingerprint
    print_ = "".join(path(f"M{CX - 30 + i * 3},{CY + 26} q{-4 + i},{-26 - i * 5} {24 - i * 3},{-30 - i * 4} q{18 - i},{6} {20 - i * 2},{30 + i * 3}",
                          stroke=CREAM, sw=3, op=0.55) for i in range(5))
    glass = (circle(CX - 6, CY - 6, 34, "#9fc4d6", op=0.25) + circle(CX - 6, CY - 6, 34, "none", stroke="url(#brass)", sw=9)
             + path(f"M{CX - 26},{CY - 20} q8,-14 22,-16", stroke="#fff", sw=4, op=0.5)
             + line(CX + 20, CY + 20, CX + 50, CY + 50, "#6b4a33", sw=14) + line(CX + 20, CY + 20, CX + 50, CY + 50, OUTLINE, sw=2, op=0.4))
    return badge(print_ + glass)


def lyceum():
    # the red-brick Lyceum of 1911 with its bell tower, one window lit
    b = (rect(CX - 50, CY - 6, 100, 50, "#8a3a2a") + poly([(CX - 56, CY - 6), (CX, CY - 32), (CX + 56, CY - 6)], "#5a2a22")
         + rect(CX - 12, CY - 62, 24, 40, "#8a3a2a") + poly([(CX - 16, CY - 62), (CX, CY - 80), (CX + 16, CY - 62)], "#5a2a22")
         + circle(CX, CY - 48, 6, "url(#brass)")
         + "".join(rect(CX - 42 + i * 18, CY + 6, 10, 14, "#f2b45a" if i == 3 else "#1c2a32") for i in range(5))
         + rect(CX - 8, CY + 26, 16, 18, "#2a1a12")
         + rect(CX - 50, CY - 6, 100, 50, "none", stroke=OUTLINE, sw=2, op=0.6)
         + circle(CX + 40, CY - 44, 10, CREAM, op=0.8) + circle(CX + 45, CY - 47, 9, "#22343e"))
    return badge(b)


def night_owl():
    # an owl on a branch under the crescent moon
    owl = (path(f"M{CX - 28},{CY + 36} Q{CX - 36},{CY - 18} {CX - 22},{CY - 34} L{CX - 26},{CY - 50} L{CX - 10},{CY - 38} "
                f"Q{CX},{CY - 42} {CX + 10},{CY - 38} L{CX + 26},{CY - 50} L{CX + 22},{CY - 34} Q{CX + 36},{CY - 18} {CX + 28},{CY + 36} Z",
                fill="#8a6a44")
           + path(f"M{CX - 18},{CY + 30} Q{CX},{CY - 4} {CX + 18},{CY + 30}", fill="#c9a978", op=0.8)
           + circle(CX - 12, CY - 20, 11, CREAM) + circle(CX + 12, CY - 20, 11, CREAM)
           + circle(CX - 12, CY - 20, 5, "#1a1210") + circle(CX + 12, CY - 20, 5, "#1a1210")
           + poly([(CX - 4, CY - 10), (CX + 4, CY - 10), (CX, CY - 2)], "#f2b45a")
           + line(CX - 52, CY + 38, CX + 52, CY + 34, "#4a3222", sw=7)
           + path(f"M{CX + 30},{CY - 56} a18,18 0 1 0 14,28 a14,14 0 1 1 -14,-28 z", fill=CREAM, op=0.85))
    return badge(owl)


def first_photo():
    # a torn quarter of a sepia print with a face on it
    ph = (poly([(CX - 44, CY - 46), (CX + 40, CY - 50), (CX + 34, CY + 2), (CX + 46, CY + 20), (CX + 30, CY + 44), (CX - 40, CY + 46)], "#d8c29a")
          + poly([(CX - 34, CY - 36), (CX + 30, CY - 40), (CX + 24, CY + 2), (CX + 34, CY + 20), (CX + 22, CY + 34), (CX - 30, CY + 36)], "#8a6a44")
          + circle(CX - 2, CY - 8, 14, "#3a2a1a") + path(f"M{CX - 26},{CY + 36} q24,-40 48,0", fill="#3a2a1a")
          + poly([(CX - 44, CY - 46), (CX + 40, CY - 50), (CX + 34, CY + 2), (CX + 46, CY + 20), (CX + 30, CY + 44), (CX - 40, CY + 46)], "none", stroke=OUTLINE, sw=2, op=0.5)
          + rect(CX - 54, CY - 52, 30, 12, "#e8e0c0", op=0.7, extra=f'transform="rotate(-30 {CX - 39} {CY - 46})"'))
    return badge(ph)


def all_motives():
    # three pins joined by the red string of the corkboard
    pins = [(CX - 36, CY - 26), (CX + 38, CY - 18), (CX - 4, CY + 38)]
    string = "".join(line(a[0], a[1], b[0], b[1], "#c0392b", sw=4) for a, b in zip(pins, pins[1:] + pins[:1]))
    cards = "".join(rect(x - 14, y - 6, 28, 20, CREAM, op=0.85, rx=2) for x, y in pins)
    heads = "".join(circle(x, y - 6, 7, c) + circle(x - 2, y - 8, 2.5, "#fff", op=0.6)
                    for (x, y), c in zip(pins, ["#e0a030", "#5f8aa0", "#7fbf6a"]))
    return badge(cards + string + heads)


def main():
    badges = {"reward.first_clue": first_clue(), "reward.lyceum": lyceum(), "reward.night_owl": night_owl(),
              "reward.first_photo": first_photo(), "reward.all_motives": all_motives()}
    for name, text in badges.items():
        write(os.path.join(REWARDS, name + ".svg"), text)
    print(f"{len(badges)} reward badges")


if __name__ == "__main__":
    main()
