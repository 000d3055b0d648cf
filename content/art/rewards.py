"""Badges of the case's rewards: a brass medallion on two ribbon tails, each with its own emblem.

Run from the repository root:  python3 content/art/rewards.py
Writes Resources/Sprites/Rewards/<reward id>.svg (256 x 256) and the coin of the counters,
Resources/Sprites/UI/Coin.svg (128 x 128). A reward that pays coins carries a small coin on its
right ribbon tail.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

REWARDS = "Resources/Sprites/Rewards"
COIN = "Resources/Sprites/UI/Coin.svg"
CREAM = "#efe4cc"
CX, CY = 128, 112

DEFS = (lin_grad("brass", [(0, "#f6dd94"), (0.45, "#c79a4a"), (1, "#6d4e1e")], x1=0, y1=0, x2=1, y2=1)
        + lin_grad("brassIn", [(0, "#7d5c25"), (1, "#e8c77a")], x1=0, y1=0, x2=1, y2=1)
        + rad_grad("face", [(0, "#3b5663"), (0.8, "#22343e"), (1, "#142028")], cx=0.35, cy=0.3, r=0.8)
        + lin_grad("ribbon", [(0, "#9a2a2a"), (1, "#5a1414")]))


def coin_shape(cx, cy, r):
    # a brass coin: milled rim, a sunk face and a fern frond struck on it
    frond = path(f"M{cx},{cy + r * 0.55} L{cx},{cy - r * 0.55}", stroke="#6d4e1e", sw=max(1.5, r * 0.09))
    for i in range(4):
        y = cy + r * 0.35 - i * r * 0.25
        w = r * (0.42 - i * 0.07)
        frond += (path(f"M{cx},{y} q{-w * 0.6},{-r * 0.05} {-w},{-r * 0.22}", stroke="#6d4e1e", sw=max(1.2, r * 0.07))
                  + path(f"M{cx},{y} q{w * 0.6},{-r * 0.05} {w},{-r * 0.22}", stroke="#6d4e1e", sw=max(1.2, r * 0.07)))
    return (circle(cx + r * 0.08, cy + r * 0.1, r, OUTLINE, op=0.45)
            + circle(cx, cy, r, "url(#brass)") + circle(cx, cy, r, "none", stroke=OUTLINE, sw=max(1.5, r * 0.06), op=0.6)
            + circle(cx, cy, r * 0.78, "url(#brassIn)") + circle(cx, cy, r * 0.7, "#e3c276")
            + frond
            + path(f"M{cx - r * 0.6},{cy - r * 0.2} A{r * 0.65},{r * 0.65} 0 0 1 {cx - r * 0.1},{cy - r * 0.62}", stroke="#fff", sw=max(1.5, r * 0.08), op=0.45))


def rays():
    # the burst of light behind an opened reward's medallion
    c = 256
    wedges = ""
    for i in range(16):
        a0, a1 = math.radians(i * 22.5 - 4), math.radians(i * 22.5 + 4)
        wedges += poly([(c, c), (c + 250 * math.cos(a0), c + 250 * math.sin(a0)), (c + 250 * math.cos(a1), c + 250 * math.sin(a1))], "url(#ray)")
    glow = circle(c, c, 150, "url(#rayGlow)")
    defs = (rad_grad("ray", [(0, "#ffffff", 1), (0.6, "#ffffff", 0.8), (1, "#ffffff", 0)], cx=c, cy=c, r=250, units="userSpaceOnUse")
            + rad_grad("rayGlow", [(0, "#ffffff", 0.9), (1, "#ffffff", 0)]))
    return svg(glow + wedges, defs, 512, 512)


def coin_icon():
    return svg(coin_shape(62, 62, 52), DEFS, 128, 128)


def badge(emblem, ribbon="url(#ribbon)", coins=False):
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
    tag = coin_shape(170, 214, 22) if coins else ""
    return svg(tails + medal + emblem + tag, DEFS, 256, 256)


def first_clue():
    # a magnifying glass over a single fingerprint
    print_ = "".join(path(f"M{CX - 30 + i * 3},{CY + 26} q{-4 + i},{-26 - i * 5} {24 - i * 3},{-30 - i * 4} q{18 - i},{6} {20 - i * 2},{30 + i * 3}",
                          stroke=CREAM, sw=3, op=0.55) for i in range(5))
    glass = (circle(CX - 6, CY - 6, 34, "#9fc4d6", op=0.25) + circle(CX - 6, CY - 6, 34, "none", stroke="url(#brass)", sw=9)
             + path(f"M{CX - 26},{CY - 20} q8,-14 22,-16", stroke="#fff", sw=4, op=0.5)
             + line(CX + 20, CY + 20, CX + 50, CY + 50, "#6b4a33", sw=14) + line(CX + 20, CY + 20, CX + 50, CY + 50, OUTLINE, sw=2, op=0.4))
    return badge(print_ + glass, coins=True)


def lyceum():
    # the red-brick Lyceum of 1911 with its bell tower, one window lit
    b = (rect(CX - 50, CY - 6, 100, 50, "#8a3a2a") + poly([(CX - 56, CY - 6), (CX, CY - 32), (CX + 56, CY - 6)], "#5a2a22")
         + rect(CX - 12, CY - 62, 24, 40, "#8a3a2a") + poly([(CX - 16, CY - 62), (CX, CY - 80), (CX + 16, CY - 62)], "#5a2a22")
         + circle(CX, CY - 48, 6, "url(#brass)")
         + "".join(rect(CX - 42 + i * 18, CY + 6, 10, 14, "#f2b45a" if i == 3 else "#1c2a32") for i in range(5))
         + rect(CX - 8, CY + 26, 16, 18, "#2a1a12")
         + rect(CX - 50, CY - 6, 100, 50, "none", stroke=OUTLINE, sw=2, op=0.6)
         + circle(CX + 40, CY - 44, 10, CREAM, op=0.8) + circle(CX + 45, CY - 47, 9, "#22343e"))
    return badge(b, coins=True)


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
    return badge(ph, coins=True)


def all_motives():
    # three pins joined by the red string of the corkboard
    pins = [(CX - 36, CY - 26), (CX + 38, CY - 18), (CX - 4, CY + 38)]
    string = "".join(line(a[0], a[1], b[0], b[1], "#c0392b", sw=4) for a, b in zip(pins, pins[1:] + pins[:1]))
    cards = "".join(rect(x - 14, y - 6, 28, 20, CREAM, op=0.85, rx=2) for x, y in pins)
    heads = "".join(circle(x, y - 6, 7, c) + circle(x - 2, y - 8, 2.5, "#fff", op=0.6)
                    for (x, y), c in zip(pins, ["#e0a030", "#5f8aa0", "#7fbf6a"]))
    return badge(cards + string + heads, coins=True)


def voicemail():
    # the answering machine's tape, its red light on
    t = (rect(CX - 52, CY - 32, 104, 64, "#2a2622", rx=6) + rect(CX - 52, CY - 32, 104, 64, "none", rx=6, stroke=OUTLINE, sw=2, op=0.6)
         + rect(CX - 40, CY - 24, 80, 26, CREAM, rx=3, op=0.9)
         + circle(CX - 22, CY + 14, 11, "#1a1614") + circle(CX + 22, CY + 14, 11, "#1a1614")
         + circle(CX - 22, CY + 14, 11, "none", stroke="#8a7a66", sw=2) + circle(CX + 22, CY + 14, 11, "none", stroke="#8a7a66", sw=2)
         + rect(CX - 22, CY + 10, 44, 8, "#5a3a22")
         + circle(CX + 40, CY - 44, 8, "#e04a3a") + circle(CX + 40, CY - 44, 16, "#e04a3a", op=0.25))
    return badge(t, coins=True)


def five_leads():
    # five index cards fanned out on the desk
    cards = ""
    for i in range(5):
        a = -30 + i * 15
        cards += rect(CX - 22, CY - 44, 44, 60, CREAM if i != 4 else "#f6eedb", rx=3, op=0.95,
                      extra=f'transform="rotate({a} {CX} {CY + 34})"')
        cards += rect(CX - 22, CY - 44, 44, 60, "none", rx=3, stroke=OUTLINE, sw=1.5, op=0.45,
                      extra=f'transform="rotate({a} {CX} {CY + 34})"')
    pin = circle(CX, CY - 30, 6, "#c0392b") + circle(CX - 2, CY - 32, 2, "#fff", op=0.6)
    return badge(cards + pin, coins=True)


def all_evidence():
    # the case box, tied with red string and sealed
    b = (rect(CX - 50, CY - 26, 100, 66, "#8a6a44", rx=3) + rect(CX - 54, CY - 36, 108, 18, "#a3825a", rx=3)
         + rect(CX - 50, CY - 26, 100, 66, "none", rx=3, stroke=OUTLINE, sw=2, op=0.6)
         + rect(CX - 54, CY - 36, 108, 18, "none", rx=3, stroke=OUTLINE, sw=2, op=0.6)
         + line(CX, CY - 36, CX, CY + 40, "#c0392b", sw=4) + line(CX - 54, CY - 2, CX + 50, CY - 2, "#c0392b", sw=4)
         + circle(CX, CY - 2, 12, "#9a2a2a") + circle(CX, CY - 2, 12, "none", stroke=OUTLINE, sw=2, op=0.5)
         + rect(CX - 30, CY + 12, 24, 16, CREAM, op=0.8))
    return badge(b, coins=True)


def three_places():
    # three old keys on one ring
    ring = circle(CX, CY - 34, 16, "none", stroke="url(#brass)", sw=5)
    keys = ""
    for a in (-28, 0, 28):
        keys += group(rect(CX - 4, CY - 20, 8, 62, "url(#brass)") + rect(CX + 4, CY + 26, 12, 6, "url(#brass)")
                      + rect(CX + 4, CY + 34, 8, 6, "url(#brass)") + circle(CX, CY - 20, 9, "none", stroke="url(#brass)", sw=5),
                      extra=f'transform="rotate({a} {CX} {CY - 34})"')
    return badge(ring + keys)


def every_place():
    # the folded map of Vorlen and the Woods with the route marked to the end
    m = (poly([(CX - 58, CY - 36), (CX - 20, CY - 46), (CX + 20, CY - 36), (CX + 58, CY - 46), (CX + 58, CY + 40),
               (CX + 20, CY + 50), (CX - 20, CY + 40), (CX - 58, CY + 50)], "#d8c29a")
         + poly([(CX - 20, CY - 46), (CX + 20, CY - 36), (CX + 20, CY + 50), (CX - 20, CY + 40)], "#c4ad84")
         + path(f"M{CX - 46},{CY + 30} C{CX - 30},{CY - 10} {CX},{CY + 30} {CX + 12},{CY - 4} S{CX + 36},{CY - 30} {CX + 42},{CY - 22}",
                stroke="#9a2a2a", sw=3, extra='stroke-dasharray="6 5"')
         + "".join(circle(x, y, 5, "#3a5a34") for x, y in [(CX - 40, CY - 20), (CX + 34, CY + 26), (CX - 8, CY - 24)])
         + circle(CX + 42, CY - 26, 8, "#c0392b") + poly([(CX + 36, CY - 22), (CX + 48, CY - 22), (CX + 42, CY - 8)], "#c0392b"))
    return badge(m, coins=True)


def first_night():
    # the first cup of coffee of the night, steaming
    c = (path(f"M{CX - 34},{CY - 10} L{CX + 26},{CY - 10} L{CX + 20},{CY + 36} Q{CX - 4},{CY + 46} {CX - 28},{CY + 36} Z", fill=CREAM)
         + path(f"M{CX + 24},{CY} q22,2 16,20 q-6,10 -20,8", stroke=CREAM, sw=6)
         + ellipse(CX - 4, CY - 10, 30, 7, "#4a2e1c")
         + ellipse(CX - 4, CY + 44, 46, 7, "#a3825a", op=0.8)
         + "".join(path(f"M{CX - 16 + i * 12},{CY - 22} q-8,-12 0,-22 q8,-10 0,-22", stroke="#fff", sw=3, op=0.45) for i in range(3)))
    return badge(c, coins=True)


def long_night():
    # dawn over the lake after a night on the case
    d = (path(f"M{CX - 44},{CY + 8} A44,44 0 0 1 {CX + 44},{CY + 8} Z", fill="#f2b45a")
         + "".join(line(CX + 52 * math.cos(math.radians(a)), CY + 8 - 52 * math.sin(math.radians(a)),
                        CX + 64 * math.cos(math.radians(a)), CY + 8 - 64 * math.sin(math.radians(a)), "#f2b45a", sw=4)
                   for a in range(15, 180, 30))
         + rect(CX - 66, CY + 8, 132, 40, "#22343e", op=0.9)
         + "".join(line(CX - 40 + i * 6, CY + 18 + i * 8, CX + 40 - i * 6, CY + 18 + i * 8, "#f2b45a", sw=3, op=0.7 - i * 0.15) for i in range(4)))
    return badge(d)


def alex_photo():
    # a small framed print: a boy in a Lyceum blazer
    f = (rect(CX - 38, CY - 48, 76, 92, "#d8c29a", rx=2) + rect(CX - 30, CY - 40, 60, 76, "#8a6a44")
         + circle(CX, CY - 14, 13, "#3a2a1a") + path(f"M{CX - 26},{CY + 36} q26,-40 52,0", fill="#1f3a5a")
         + poly([(CX - 6, CY + 6), (CX + 6, CY + 6), (CX, CY + 22)], CREAM)
         + circle(CX + 12, CY + 20, 4, "url(#brass)")
         + rect(CX - 38, CY - 48, 76, 92, "none", rx=2, stroke=OUTLINE, sw=2, op=0.5))
    return badge(f)


def all_photos():
    # the four torn quarters laid edge to edge
    q = ""
    offsets = [(-1, -1), (1, -1), (-1, 1), (1, 1)]
    for i, (dx, dy) in enumerate(offsets):
        x, y = CX + dx * 22 - 20, CY + dy * 24 - 22
        q += rect(x, y, 40, 44, ["#d8c29a", "#cfb98f", "#d2bc93", "#dcc7a0"][i], extra=f'transform="rotate({dx * dy * 3} {x + 20} {y + 22})"')
    q += circle(CX, CY - 6, 16, "#3a2a1a", op=0.8) + path(f"M{CX - 34},{CY + 44} q34,-48 68,0", fill="#3a2a1a", op=0.8)
    q += line(CX, CY - 48, CX, CY + 48, "#f6eedb", sw=2, op=0.9) + line(CX - 44, CY, CX + 44, CY, "#f6eedb", sw=2, op=0.9)
    return badge(q, coins=True)


def first_motive():
    # one card pinned, the red string leading off to what it proves
    c = (rect(CX - 40, CY - 22, 56, 40, CREAM, rx=2, op=0.92) + rect(CX - 40, CY - 22, 56, 40, "none", rx=2, stroke=OUTLINE, sw=1.5, op=0.5)
         + "".join(line(CX - 32, CY - 10 + i * 9, CX + 6, CY - 10 + i * 9, "#8a93a8", sw=2) for i in range(3))
         + path(f"M{CX - 12},{CY - 22} C{CX + 10},{CY - 60} {CX + 40},{CY - 20} {CX + 44},{CY + 34}", stroke="#c0392b", sw=4)
         + circle(CX - 12, CY - 22, 7, "#c0392b") + circle(CX + 44, CY + 36, 7, "#e0a030"))
    return badge(c)


def main():
    badges = {
        "reward.first_clue": first_clue(), "reward.voicemail": voicemail(), "reward.five_leads": five_leads(),
        "reward.all_evidence": all_evidence(), "reward.lyceum": lyceum(), "reward.three_places": three_places(),
        "reward.every_place": every_place(), "reward.first_night": first_night(), "reward.night_owl": night_owl(),
        "reward.long_night": long_night(), "reward.first_photo": first_photo(), "reward.alex_photo": alex_photo(),
        "reward.all_photos": all_photos(), "reward.first_motive": first_motive(), "reward.all_motives": all_motives(),
    }
    for name, text in badges.items():
        write(os.path.join(REWARDS, name + ".svg"), text)
    write(COIN, coin_icon())
    write("Resources/Sprites/UI/RewardRays.svg", rays())
    print(f"{len(badges)} reward badges and the coin")


if __name__ == "__main__":
    main()
