"""Pictures of the second chapter: the teachers' room of the Vorlen Lyceum at night.

Run from the repository root:  python3 content/art/teachers.py
Writes Resources/Sprites/Screens/Teachers/*.svg (both lockers' screens), the chapter's clue icons
and the pictures of its riddle layouts (Resources/Sprites/Riddles/Teachers/).
"""
import itertools
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

SCREENS = "Resources/Sprites/Screens/Teachers"
ICONS = "Resources/Sprites/Data/Clues"
RIDDLES = "Resources/Sprites/Riddles/Teachers"

# The palette of the Lyceum: green-grey walls, cream paint, brass, a cold fluorescent accent.
WALL, WALL2, CREAM, SHADE, BRASS, TUBE = "#55675a", "#4a5b4f", "#cfc6a8", "#1c2420", "#c79a4a", "#e3f2ee"
# The spectrum Cara taught, and the bottles and buttons that use its colours.
RED, ORANGE, YELLOW, GREEN, BLUE, VIOLET = "#d8402f", "#e8862e", "#e9c93c", "#4fa24a", "#3a6fd0", "#7a4bb0"

DEFS = (
    lin_grad("tWall", [(0, "#60745f"), (1, "#4a5b4f")])
    + lin_grad("tWallL", [(0, "#2c3830"), (1, "#4d5f52")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("tWallR", [(0, "#4d5f52"), (1, "#29342d")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("tCeil", [(0, "#222b26"), (1, "#36433a")])
    + lin_grad("tFloor", [(0, "#6a6152"), (1, "#2a2620")])
    + lin_grad("tDado", [(0, "#c9bf9f"), (1, "#a89e80")])
    + lin_grad("oak", [(0, "#8a6a44"), (1, "#4e3a24")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("steel", [(0, "#9aa6a2"), (0.5, "#7c8984"), (1, "#56625d")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("steelDark", [(0, "#5d6a64"), (1, "#343d39")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("night", [(0, "#0c1520"), (0.6, "#182838"), (1, "#2a3440")])
    + lin_grad("brass", [(0, "#f0d58a"), (0.5, "#c79a4a"), (1, "#7d5c25")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("paper", [(0, "#f1ead6"), (1, "#cfc4a8")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("cork", [(0, "#b88a58"), (1, "#8d6538")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("leather", [(0, "#7a4a2e"), (1, "#3e2416")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("sepia", [(0, "#d9c29a"), (1, "#9c7e52")], x1=0, y1=0, x2=1, y2=1)
    + rad_grad("tubeGlow", [(0, "#eaf8f6", 0.85), (0.4, "#cfeeea", 0.3), (1, "#cfeeea", 0)])
    + rad_grad("exitGlow", [(0, "#5be36a", 0.5), (1, "#5be36a", 0)])
    + rad_grad("redGlow", [(0, "#ff4a3a", 0.6), (1, "#ff4a3a", 0)])
    + rad_grad("vignette", [(0, "#000", 0), (0.7, "#000", 0.15), (1, "#000", 0.6)])
)


def picture(body):
    return svg(body + rect(0, 0, W, H, "url(#vignette)"), DEFS)


def room(back):
    """One-point shell of the Lyceum: ceiling, side walls with a cream dado, back wall, lino floor."""
    x0, y0, x1, y1 = back
    out = [
        poly([(0, 0), (W, 0), (x1, y0), (x0, y0)], "url(#tCeil)"),
        poly([(0, 0), (x0, y0), (x0, y1), (0, H)], "url(#tWallL)"),
        poly([(W, 0), (x1, y0), (x1, y1), (W, H)], "url(#tWallR)"),
        rect(x0, y0, x1 - x0, y1 - y0, "url(#tWall)"),
        rect(x0, y1 - (y1 - y0) * 0.32, x1 - x0, (y1 - y0) * 0.32, "url(#tDado)", op=0.55),
        poly([(0, H), (W, H), (x1, y1), (x0, y1)], "url(#tFloor)"),
    ]
    for i in range(1, 12):
        fx = x0 + (x1 - x0) * i / 12
        bx = -500 + (W + 1000) * i / 12
        out.append(line(fx, y1, bx, H, "#1a1712", sw=2, op=0.35))
    out.append(rect(x0, y0, 60, y1 - y0, "#000", op=0.18))
    out.append(rect(x1 - 60, y0, 60, y1 - y0, "#000", op=0.18))
    out.append(rect(x0, y0, x1 - x0, 40, "#000", op=0.2))
    return "".join(out)


def tall_window(x, y, w, h, seed):
    """A tall Lyceum window at night with rain on the glass, in a cream frame."""
    out = [rect(x - 16, y - 16, w + 32, h + 32, CREAM, rx=4), rect(x, y, w, h, "url(#night)")]
    rnd = random.Random(seed)
    # the dark school yard and the pines beyond
    for i in range(9):
        px = x + rnd.random() * w
        out.append(poly([(px - 60, y + h), (px, y + h * rnd.uniform(0.45, 0.65)), (px + 60, y + h)], "#0a130e"))
    out.append(rain(x, y, w, h, int(w * h / 2200), seed + 3))
    out.append(drops(x, y, w, h, int(w * h / 8000), seed + 5))
    out.append(line(x + w / 2, y, x + w / 2, y + h, CREAM, sw=10))
    out.append(line(x, y + h * 0.38, x + w, y + h * 0.38, CREAM, sw=10))
    out.append(poly([(x, y + h * 0.1), (x + w * 0.3, y), (x + w * 0.45, y), (x, y + h * 0.5)], "#fff", op=0.06))
    return "".join(out)


def radiator(x, y, w, h):
    out = [shadow(x + w / 2, y + h + 10, w / 2 + 10, 14, op=0.4)]
    n = int(w / 40)
    for i in range(n):
        out.append(rect(x + i * (w / n) + 3, y, w / n - 6, h, "#b8b19a", rx=10))
        out.append(rect(x + i * (w / n) + 8, y + 10, 6, h - 20, "#fff", op=0.18))
    out.append(rect(x, y + h - 18, w, 10, "#8e8874"))
    out.append(rect(x, y, w, h, "none", stroke=OUTLINE, sw=4, op=0.45, rx=8))
    return "".join(out)


def wall_clock(cx, cy, r, hour, minute):
    import math
    out = [shadow(cx + 8, cy + 10, r, r, op=0.35, blur="blur6"), circle(cx, cy, r, "#e9e4d2", stroke="#2b2b2b", sw=10)]
    for i in range(12):
        a = math.radians(i * 30)
        out.append(line(cx + math.sin(a) * r * 0.78, cy - math.cos(a) * r * 0.78, cx + math.sin(a) * r * 0.9,
                        cy - math.cos(a) * r * 0.9, "#2b2b2b", sw=5))
    ha = math.radians((hour % 12 + minute / 60) * 30)
    ma = math.radians(minute * 6)
    out.append(line(cx, cy, cx + math.sin(ha) * r * 0.5, cy - math.cos(ha) * r * 0.5, "#1a1a1a", sw=9))
    out.append(line(cx, cy, cx + math.sin(ma) * r * 0.75, cy - math.cos(ma) * r * 0.75, "#1a1a1a", sw=6))
    out.append(line(cx, cy, cx + math.sin(ma + 2.4) * r * 0.8, cy - math.cos(ma + 2.4) * r * 0.8, "#b3262a", sw=3))
    out.append(circle(cx, cy, 8, "#1a1a1a"))
    return "".join(out)


def tube(cx, y, w):
    return (ellipse(cx, y + 140, w * 1.0, 340, "url(#tubeGlow)")
            + rect(cx - w / 2 - 20, y - 14, w + 40, 28, "#2a3338", rx=6) + rect(cx - w / 2, y + 10, w, 16, TUBE, rx=8))


# Seven-segment digits, drawn as bars: a, b, c, d, e, f, g.
SEGMENTS = {"0": "abcdef", "1": "bc", "2": "abged", "3": "abgcd", "4": "fgbc", "5": "afgcd", "6": "afgedc",
            "7": "abc", "8": "abcdefg", "9": "abcdfg"}


def digit(d, x, y, s, color, sw=None):
    """A digit as seven bars in a box s wide and 2 s tall, top-left at (x, y)."""
    sw = sw or s * 0.18
    pts = {"a": (x, y, x + s, y), "b": (x + s, y, x + s, y + s), "c": (x + s, y + s, x + s, y + 2 * s),
           "d": (x, y + 2 * s, x + s, y + 2 * s), "e": (x, y + s, x, y + 2 * s), "f": (x, y, x, y + s),
           "g": (x, y + s, x + s, y + s)}
    return "".join(line(*pts[k], color, sw=sw) for k in SEGMENTS[d])


def pinned(x, y, w, h, fill, tilt=0, pin="#b3262a", body=""):
    cx, cy = x + w / 2, y + h / 2
    return (f'<g transform="rotate({tilt} {cx} {cy})">' + shadow(cx + 10, cy + 12, w / 2, h / 2, op=0.3, blur="blur6")
            + rect(x, y, w, h, fill) + rect(x, y, w, h, "none", stroke=OUTLINE, sw=3, op=0.4) + body
            + circle(cx, y + 14, 9, pin) + circle(cx - 3, y + 11, 3, "#fff", op=0.6) + "</g>")


def scribble(x, y, w, rows, color="#3a3a4a", gap=26, sw=4):
    return "".join(path(f"M{x},{y + i * gap} q{w / 8},-8 {w / 4},0 t{w / 4},0 t{w / 4},0 t{w / 4 * (0.6 if i == rows - 1 else 1)},0",
                        stroke=color, sw=sw, op=0.75) for i in range(rows))


def rimmed(shape, paint):
    """A pick-up: its warm rim light, then the shape itself with its paint attributes."""
    return rim(shape) + shape.replace("/>", " " + paint + "/>", 1)


# ---------------------------------------------------------------- Teachers.0001: the staff entrance

def entrance(alarm_off, key=True):
    back = (560, 260, 1840, 1300)
    out = [room(back), tall_window(120, 180, 330, 900, 11), radiator(130, 1150, 330, 160)]
    # the double staff door, oak with wired glass
    out.append(shadow(1200, 1300, 330, 20, op=0.4))
    out.append(outline_rect(880, 430, 640, 870, "url(#oak)", rx=4))
    for dx in (0, 320):
        out.append(rect(920 + dx, 480, 240, 330, "#2d3a36", rx=3))
        out.append(path(f"M{920 + dx},{560} h240 M{920 + dx},{640} h240 M{920 + dx},{720} h240 "
                        f"M{980 + dx},{480} v330 M{1040 + dx},{480} v330 M{1100 + dx},{480} v330",
                        stroke="#7c8c86", sw=2, op=0.5))
        out.append(rect(920 + dx, 480, 240, 330, "none", stroke=OUTLINE, sw=3, op=0.5))
        out.append(rect(940 + dx, 880, 200, 360, "#000", op=0.12, rx=3))
    out.append(line(1200, 430, 1200, 1300, "#2a1e12", sw=6))
    out.append(rect(1160, 900, 24, 110, "url(#brass)", rx=6) + rect(1216, 900, 24, 110, "url(#brass)", rx=6))
    # the green exit sign over the door (a running figure, no lettering)
    out.append(rect(1120, 330, 160, 70, "#1f5a2a", rx=6) + ellipse(1200, 365, 140, 70, "url(#exitGlow)"))
    out.append(path("M1170,385 l15,-25 l20,5 l15,-15 M1185,360 l-10,22 M1205,365 l10,20", stroke="#dff5e0", sw=6))
    # the wall clock over the door, ticking: twenty to ten
    out.append(wall_clock(1200, 250, 50, 9, 40))
    # the alarm keypad on the wall right of the door, x 1600-1700, y 700-900
    led = "#5be36a" if alarm_off else "#ff4a3a"
    out.append(shadow(1658, 812, 56, 104, op=0.45, blur="blur6"))
    out.append(outline_rect(1600, 700, 100, 200, "url(#steel)", rx=8))
    out.append(rect(1612, 712, 76, 30, "#1b2a22", rx=3) + rect(1616, 716, 68, 22, led, rx=2, op=0.9))
    out.append(ellipse(1650, 727, 60, 40, "url(#exitGlow)" if alarm_off else "url(#redGlow)"))
    for r_ in range(4):
        for c_ in range(3):
            out.append(rect(1614 + c_ * 24, 756 + r_ * 34, 20, 26, "#3b4448", rx=3))
    # the caretaker's duty board on the right wall, x 1880-2260, y 480-900, with his card: 2 6 0 3
    board = [(1880, 470), (2260, 420), (2260, 930), (1880, 900)]
    out.append(shadow(2080, 920, 200, 20, op=0.35))
    out.append(poly(board, "url(#cork)") + poly(board, "none", stroke="#3e2a16", sw=10))
    out.append(pinned(1910, 520, 150, 110, "#e9e4d2", -4, body=scribble(1925, 560, 120, 3, sw=3, gap=22)))
    out.append(pinned(2090, 500, 140, 160, "#d6e3ea", 3, pin="#2f5fa8", body=scribble(2105, 545, 110, 4, sw=3, gap=26)))
    card = ('<g transform="rotate(-2 2075 780)">' + shadow(2085, 792, 150, 80, op=0.35, blur="blur6")
            + rect(1925, 700, 300, 160, "#f7f1df", rx=6) + rect(1925, 700, 300, 160, "none", stroke=OUTLINE, sw=3, op=0.5)
            + rect(1925, 700, 300, 26, "#b3262a", rx=6, op=0.85)
            + "".join(digit(ch, 1955 + i * 66, 746, 40, "#1c2a5a", sw=9) for i, ch in enumerate("2603"))
            + circle(2075, 712, 9, "#2f5fa8") + "</g>")
    out.append(card)
    # the key hooks under the board, y 950-1100; the store key (brass, red tag) on the second hook
    out.append(outline_rect(1890, 960, 340, 40, "url(#oak)", rx=4))
    for i in range(4):
        out.append(path(f"M{1930 + i * 85},990 v40 q0,14 14,14", stroke="#9a9a8a", sw=6))
    out.append(path("M1935,1045 l-6,40 l12,0 z", fill="#6a6a5a") + rect(1926, 1080, 18, 30, "#3a5a8a"))
    if key:
        keyshape = (f'<rect x="2008" y="1040" width="26" height="60" rx="4"/>')
        out.append(rimmed(keyshape, 'fill="url(#brass)"'))
        out.append(circle(2021, 1040, 16, "none", stroke="url(#brass)", sw=7))
        out.append(rect(2000, 1100, 44, 30, "#b3262a", rx=4) + rect(2012, 1108, 6, 6, "#fff", op=0.7))
    # the doormat and a caretaker's bucket
    out.append(poly([(900, 1330), (1500, 1330), (1580, 1450), (820, 1450)], "#3a3226") + poly(
        [(900, 1330), (1500, 1330), (1580, 1450), (820, 1450)], "none", stroke=OUTLINE, sw=3, op=0.4))
    out.append(shadow(720, 1400, 80, 14) + path("M650,1250 l20,150 h100 l20,-150 z", fill="#5a6a8a")
               + ellipse(720, 1250, 70, 16, "#2a3240") + path("M650,1250 q70,-90 140,0", stroke="#9a9a9a", sw=5))
    out.append(tube(1200, 150, 520))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0002: the long table

def prism_poster(x, y, w, h):
    """A pupils' poster: white light into a prism, the spectrum out, red at the top."""
    body = [rect(x, y, w, h, "#1d2430"), rect(x, y, w, h, "none", stroke=CREAM, sw=10)]
    px, py = x + w * 0.42, y + h * 0.55
    body.append(line(x + 20, y + h * 0.72, px - 30, py, "#ffffff", sw=10))
    body.append(poly([(px - 60, py + 70), (px + 60, py + 70), (px, py - 90)], "#b8d4e0", op=0.7)
                + poly([(px - 60, py + 70), (px + 60, py + 70), (px, py - 90)], "none", stroke="#fff", sw=3, op=0.8))
    for i, col in enumerate([RED, ORANGE, YELLOW, GREEN, BLUE, VIOLET]):
        y2 = y + h * 0.2 + i * (h * 0.1)
        body.append(poly([(px + 30, py - 10 + i * 6), (x + w - 10, y2), (x + w - 10, y2 + h * 0.1), (px + 30, py - 4 + i * 6)], col, op=0.95))
    return "".join(body)


def long_table():
    back = (520, 300, 1880, 1050)
    out = [room(back)]
    # the tall windows of the back wall, rain on them
    for i, wx in enumerate((1020, 1260)):
        out.append(tall_window(wx, 340, 180, 480, 20 + i))
    out.append(radiator(1010, 860, 200, 110) + radiator(1250, 860, 200, 110))
    # the prism poster on the left wall (x 250-650, y 350-750)
    out.append('<g transform="skewY(8)">' + prism_poster(240, 330 - 40, 330, 360) + "</g>")
    out.append(shadow(400, 780, 180, 20, op=0.3))
    # the noticeboard on the back wall, left (x 700-1100, y 380-700): leads to the close-up
    # the store door at the back right, x 1450-1650, y 420-1050, with a steel plate
    out.append(outline_rect(1480, 430, 180, 610, "#6a5a44", rx=3) + rect(1500, 470, 140, 180, "#2d3a36")
               + rect(1620, 720, 22, 60, "url(#brass)", rx=6) + rect(1530, 690, 80, 14, "#c9c2b2"))
    out.append(shadow(1570, 1050, 110, 12, op=0.35))
    # the wall clock over the windows (ticking), 9:40 tonight
    out.append(wall_clock(1250, 250, 50, 9, 40))
    # the row of staff lockers on the right wall, Cara's is the near one (x 1800-2080, y 340-1250)
    out.append(poly([(1880, 400), (1940, 380), (1940, 1130), (1880, 1110)], "url(#steelDark)"))
    out.append(poly([(1940, 380), (2010, 360), (2010, 1160), (1940, 1130)], "url(#steel)"))
    out.append(poly([(2010, 340), (2170, 300), (2170, 1260), (2010, 1170)], "url(#steel)"))
    out.append(poly([(2010, 340), (2170, 300), (2170, 1260), (2010, 1170)], "none", stroke=OUTLINE, sw=4, op=0.55))
    out.append(path("M2030,400 l120,-30 M2030,430 l120,-30 M2030,460 l120,-30", stroke="#3a4440", sw=4, op=0.6))
    for k, col in enumerate([BLUE, RED, YELLOW, GREEN]):
        out.append(circle(2040 + k * 34, 760 - k * 9, 13, col, stroke=OUTLINE, sw=2, op=0.95))
    out.append(rect(2060, 560, 60, 30, CREAM))
    # the long table, seen along its length, with Cara's chair pushed back
    out.append(shadow(1200, 1390, 760, 60, op=0.45, blur="blur30"))
    out.append(poly([(820, 900), (1580, 900), (2000, 1320), (400, 1320)], "url(#oak)"))
    out.append(poly([(820, 900), (1580, 900), (2000, 1320), (400, 1320)], "none", stroke=OUTLINE, sw=4, op=0.55))
    out.append(poly([(400, 1320), (2000, 1320), (2000, 1350), (400, 1350)], "#3a2a1a"))
    for lx in (440, 1950):
        out.append(rect(lx, 1350, 30, 200, "#3a2a1a"))
    # the ring the cup left, and a pushed-back chair
    out.append(ellipse(1200, 1040, 55, 22, "none", extra='stroke="#3a2616" stroke-width="6" opacity="0.7"'))
    out.append(ellipse(1200, 1040, 42, 16, "#000", op=0.08))
    out.append(shadow(1500, 1500, 140, 20) + outline_rect(1400, 1180, 210, 220, "#4e6a5e", rx=10)
               + rect(1420, 1400, 20, 160, "#2a2a2a") + rect(1570, 1400, 20, 160, "#2a2a2a"))
    # exercise books left on the table
    out.append(poly([(700, 1120), (880, 1110), (900, 1190), (710, 1200)], "#c24a3a") + poly(
        [(720, 1100), (890, 1092), (906, 1160), (730, 1170)], "#3a6fd0"))
    out.append(tube(1200, 170, 600))
    # the noticeboard (x 600-900, y 400-680), drawn last on the back wall
    nb = [rect(600, 400, 320, 280, "url(#cork)"), rect(600, 400, 320, 280, "none", stroke="#3e2a16", sw=12),
          rect(720, 450, 120, 90, "#2a2620"), rect(732, 462, 96, 66, "#000", op=0.3),
          pinned(625, 430, 80, 100, "#e9e4d2", -5), pinned(850, 440, 50, 160, "#f1ead6", 3, pin="#2f5fa8"),
          pinned(660, 570, 110, 80, "#d6e3ea", 2)]
    out.append("".join(nb))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0003: the noticeboard

def photograph_1987(x, y, w, h):
    """The restored 1987 photograph: staff and the final class, young Brandt with his arm round Anna,
    old Augustin Young behind them. Sepia, with the four tear lines Cara cut."""
    out = [rect(x, y, w, h, "url(#sepia)")]
    rnd = random.Random(1987)
    # back row: the final class
    for i in range(9):
        cx = x + w * (0.1 + i * 0.1)
        out.append(circle(cx, y + h * 0.3, 28, "#6a5236") + path(f"M{cx - 42},{y + h * 0.55} q42,-60 84,0 z", fill="#4a3a28"))
    # front: the staff; Brandt (tall, dark jacket) with his arm round Anna (a light dress, pregnant)
    bx, ax = x + w * 0.44, x + w * 0.56
    out.append(circle(bx, y + h * 0.5, 34, "#5a4028") + path(f"M{bx - 60},{y + h} q0,-250 60,-260 q60,10 60,260 z", fill="#2a2018"))
    out.append(circle(ax, y + h * 0.53, 30, "#6a4c30") + path(f"M{ax - 50},{y + h} q-10,-120 10,-210 q60,-20 60,0 q40,80 30,210 z", fill="#e3d2b0"))
    out.append(path(f"M{bx + 40},{y + h * 0.68} q50,-20 90,10", stroke="#2a2018", sw=18))
    # old Augustin Young behind them, white hair
    gx = x + w * 0.5
    out.append(circle(gx, y + h * 0.36, 30, "#5a4028") + path(f"M{gx - 34},{y + h * 0.33} q34,-30 68,0", stroke="#f3ead8", sw=10))
    for i, sx in enumerate((0.15, 0.27, 0.73, 0.85)):
        cx = x + w * sx
        out.append(circle(cx, y + h * 0.55, 30, "#6a5236") + path(f"M{cx - 55},{y + h} q55,-250 110,0 z", fill=rnd.choice(["#3a2e22", "#5a4a38"])))
    # the four tear lines, edge to edge
    out.append(path(f"M{x + w / 2},{y} l-10,{h * 0.2} l14,{h * 0.15} l-8,{h * 0.3} l6,{h * 0.35}", stroke="#f3ead8", sw=5, op=0.85))
    out.append(path(f"M{x},{y + h / 2} l{w * 0.25},-8 l{w * 0.2},12 l{w * 0.3},-10 l{w * 0.25},6", stroke="#f3ead8", sw=5, op=0.85))
    out.append(rect(x, y, w, h, "none", stroke=OUTLINE, sw=3, op=0.5))
    return "".join(out)


def noticeboard(timetable=True, restored=False):
    out = [rect(0, 0, W, H, WALL2), rect(0, 1180, W, 420, "url(#tDado)", op=0.6)]
    out.append(shadow(1200, 1250, 1100, 40, op=0.45, blur="blur30"))
    out.append(rect(160, 140, 2080, 1080, "url(#cork)") + rect(160, 140, 2080, 1080, "none", stroke="#3e2a16", sw=26))
    out.append(speckle(180, 160, 2040, 1040, 500, 3, ["#6a4a28", "#c9a070"], op=0.35))
    # staff notices on the left: rotas, a fire drill plan, a lost-property card
    out.append(pinned(240, 220, 300, 380, "#f1ead6", -3, body=scribble(270, 290, 240, 9, sw=4)))
    out.append(pinned(260, 660, 320, 240, "#d6e3ea", 2, pin="#2f5fa8", body=rect(290, 700, 260, 160, "none", stroke="#b3262a", sw=5)
                      + path("M300,840 l80,-100 l80,60 l80,-90", stroke="#2f5fa8", sw=5)))
    out.append(pinned(600, 920, 220, 180, "#e9c93c", -6, body=scribble(625, 975, 170, 4, sw=4)))
    # the 1987 photograph in its frame, x 800-1600, y 350-950
    out.append(shadow(1210, 970, 420, 30, op=0.5))
    out.append(outline_rect(780, 330, 840, 640, "#2a2018", rx=6) + rect(810, 360, 780, 580, "#efe6cf"))
    if restored:
        out.append(photograph_1987(840, 390, 720, 500))
    else:
        # the mount is empty: the print was cut out, only its torn corners are left under the glass
        out.append(rect(840, 390, 720, 500, "#d9ceb2") + rect(840, 390, 720, 500, "none", stroke="#8a7a5a", sw=3))
        for cx, cy, pts in [(840, 390, [(0, 0), (70, 0), (0, 55)]), (1560, 390, [(0, 0), (-60, 0), (0, 70)]),
                            (840, 890, [(0, 0), (80, 0), (0, -50)]), (1560, 890, [(0, 0), (-70, 0), (0, -60)])]:
            out.append(poly([(cx + a, cy + b) for a, b in pts], "url(#sepia)"))
        out.append(path("M880,420 l640,440 M1520,420 l-640,440", stroke="#fff", sw=2, op=0.12))
    out.append(rect(900, 905, 600, 26, "#c9bfa0") + scribble(960, 918, 480, 1, sw=4, color="#5a4a30"))
    out.append(poly([(810, 360), (1100, 360), (810, 640)], "#fff", op=0.06))
    # Cara's staff timetable pinned on the right, x 1700-2100, y 400-1000
    if timetable:
        sheet = '<rect x="1700" y="400" width="400" height="600"/>'
        body = [rect(1700, 400, 400, 600, "#f6f1e2"), rect(1700, 400, 400, 70, "#3a6fd0", op=0.8)]
        for r_ in range(6):
            for c_ in range(5):
                fill = ["#cfe0c8", "#f0d9a8", "#d6e3ea", "#f6f1e2"][(r_ * 3 + c_ * 2) % 4]
                body.append(rect(1716 + c_ * 76, 490 + r_ * 82, 70, 76, fill))
        body.append(rect(2020, 900, 70, 76, "#f2b45a") + circle(2055, 938, 24, "none", stroke="#b3262a", sw=5))
        body.append(rect(1700, 400, 400, 600, "none", stroke=OUTLINE, sw=3, op=0.5))
        out.append(shadow(1910, 1010, 200, 18, op=0.35) + rim(sheet) + "".join(body) + circle(1900, 420, 11, "#b3262a"))
    else:
        out.append(circle(1900, 420, 6, "#3a2a1a") + rect(1700, 400, 400, 600, "#000", op=0.05))
    out.append(rect(0, 0, W, 120, "#000", op=0.2))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0004: Cara's locker

BOTTLES = [BLUE, RED, YELLOW, GREEN]   # left to right on the locker door: tiles 1, 2, 3, 4


def bottle(x, y, col, lit=False, s=1.0):
    """A lab bottle (flask) of coloured liquid, x, y = bottom centre."""
    w, h = 110 * s, 230 * s
    out = [shadow(x + 8, y + 6, w / 2, 10 * s, op=0.4, blur="blur6")]
    if lit:
        out.append(ellipse(x, y - h / 2, w, h * 0.7, col, op=0.35, extra='filter="url(#blur30)"'))
    body = f"M{x - 18 * s},{y - h} v{70 * s} l{-37 * s},{h - 90 * s} q0,{20 * s} {20 * s},{20 * s} h{70 * s} q{20 * s},0 {20 * s},{-20 * s} l{-37 * s},{-(h - 90 * s)} v{-70 * s} z"
    out.append(path(body, fill="#cfe3ea", op=0.35))
    liquid = f"M{x - 45 * s},{y - 80 * s} l{-10 * s},{60 * s} q0,{20 * s} {20 * s},{20 * s} h{70 * s} q{20 * s},0 {20 * s},{-20 * s} l{-10 * s},{-60 * s} z"
    out.append(path(liquid, fill=col, op=1.0 if lit else 0.85))
    out.append(path(body, stroke=OUTLINE, sw=4, op=0.55))
    out.append(rect(x - 24 * s, y - h - 18 * s, 48 * s, 24 * s, "#6a4a30", rx=4))
    out.append(path(f"M{x - 30 * s},{y - 90 * s} l{-12 * s},{50 * s}", stroke="#fff", sw=6 * s, op=0.45))
    return "".join(out)


def cara_locker(open_=False, thermos=True, usb=True, notes=True):
    out = [rect(0, 0, W, H, WALL2), rect(0, 1250, W, 350, "url(#tFloor)")]
    out.append(shadow(1200, 1480, 700, 40, op=0.5, blur="blur30"))
    # neighbours' doors, and Cara's locker in the middle: x 700-1700, y 100-1450
    for lx in (60, 1760):
        out.append(outline_rect(lx, 100, 580, 1350, "url(#steel)", rx=6))
        out.append(path(f"M{lx + 60},{180} h460 M{lx + 60},{215} h460 M{lx + 60},{250} h460", stroke="#3a4440", sw=6, op=0.5))
    out.append(outline_rect(700, 100, 1000, 1350, "url(#steelDark)", rx=6))
    if not open_:
        out.append(rect(720, 120, 960, 1310, "url(#steel)", rx=4))
        out.append(path("M800,200 h800 M800,240 h800 M800,280 h800", stroke="#3a4440", sw=6, op=0.5))
        out.append(rect(1120, 340, 160, 60, CREAM) + rect(1120, 340, 160, 60, "none", stroke=OUTLINE, sw=3, op=0.5))
        # her name tag: two initials as shapes (C and L)
        out.append(path("M1180,352 a18,18 0 1 0 0,36", stroke="#1c2a5a", sw=6) + path("M1215,352 v36 h24", stroke="#1c2a5a", sw=6))
        # the rack of four coloured bottles: her own lock (x 850-1550, y 500-800)
        out.append(outline_rect(840, 780, 720, 40, "url(#oak)", rx=4))
        for i, col in enumerate(BOTTLES):
            out.append(bottle(930 + i * 180, 780, col, s=0.95))
        out.append(path("M840,560 h720", stroke="#9aa6a2", sw=8, op=0.7))
        out.append(rect(1660, 760, 24, 120, "#3a3a3a", rx=6))
    else:
        # the door swung open to the left; inside, three shelves
        out.append(rect(720, 120, 960, 1310, "#20281f"))
        out.append(rect(720, 120, 80, 1310, "#000", op=0.3))
        for sy in (520, 900, 1200):
            out.append(rect(720, sy, 960, 22, "#8a968f") + rect(720, sy + 22, 960, 18, "#000", op=0.3))
        out.append(poly([(700, 100), (560, 180), (560, 1400), (700, 1450)], "url(#steel)"))
        out.append(poly([(700, 100), (560, 180), (560, 1400), (700, 1450)], "none", stroke=OUTLINE, sw=4, op=0.55))
        for i, col in enumerate(BOTTLES):
            out.append(bottle(600 + i * 28, 840 - i * 6, col, lit=True, s=0.28))
        # her cardigan on the hook, and a box of chalk
        out.append(path("M1450,160 q-80,40 -60,300 l140,0 q20,-260 -80,-300", fill="#7a4b5b") + circle(1450, 160, 10, "#9a9a8a"))
        out.append(rect(820, 440, 200, 80, "#e9e4d2") + rect(820, 440, 200, 80, "none", stroke=OUTLINE, sw=3, op=0.5))
        if thermos:
            # the thermos, x 900-1100, y 600-900
            th = '<rect x="920" y="600" width="150" height="300" rx="22"/>'
            out.append(shadow(1000, 900, 90, 12, op=0.45) + rimmed(th, 'fill="#2f5a4a"')
                       + rect(920, 600, 150, 60, "#1f3a30", rx=20) + rect(945, 680, 20, 190, "#fff", op=0.18)
                       + rect(920, 600, 150, 300, "none", rx=22, stroke=OUTLINE, sw=4, op=0.55))
        if usb:
            # the USB stick, x 1250-1350, y 840-900
            u = '<rect x="1250" y="846" width="110" height="44" rx="8"/>'
            out.append(shadow(1305, 900, 60, 8, op=0.4) + rimmed(u, 'fill="#c24a3a"')
                       + rect(1360, 856, 36, 26, "#c9c2b2", rx=2) + rect(1250, 846, 110, 44, "none", rx=8, stroke=OUTLINE, sw=3, op=0.5))
        if notes:
            # her notes, a folded sheet on the middle shelf, x 1150-1450, y 1060-1200
            n = '<polygon points="1150,1200 1170,1080 1440,1070 1450,1200"/>'
            out.append(shadow(1300, 1205, 150, 10, op=0.35) + rimmed(n, 'fill="url(#paper)"')
                       + scribble(1185, 1110, 230, 3, sw=4, gap=28)
                       + "".join(circle(1200 + i * 40, 1180, 9, c) for i, c in enumerate([GREEN, BLUE, RED, YELLOW])))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0005: the physics store

STORE_BUTTONS = [RED, GREEN, BLUE, YELLOW]   # the lock's buttons left to right: tiles 1, 2, 3, 4


def store(open_=False, jar=True, book=True):
    back = (400, 200, 2000, 1200)
    out = [room(back)]
    # metal shelves along the back wall with apparatus
    for sy in (420, 700, 980):
        out.append(rect(460, sy, 900, 20, "#7c8984") + rect(460, sy + 20, 900, 16, "#000", op=0.3))
    for i in range(6):
        x = 500 + i * 140
        out.append(shadow(x + 40, 420, 40, 6) + rect(x, 300, 80, 120, "#b8c4c8", rx=8, op=0.7)
                   + rect(x + 10, 360, 60, 60, ["#d8402f", "#4fa24a", "#3a6fd0"][i % 3], op=0.5, rx=6))
    out.append(shadow(700, 700, 120, 8) + path("M600,700 l40,-160 h120 l40,160 z", fill="#9a8a6a")
               + circle(1000, 620, 70, "none", stroke="#c79a4a", sw=12) + line(1000, 620, 1000, 700, "#555", sw=8))
    out.append(rect(1100, 860, 220, 120, "#444c50", rx=6) + circle(1150, 920, 30, "#1b2a22") + circle(1250, 920, 30, "#1b2a22"))
    # the box of specimen jars on the lowest shelf (x 500-700, y 860-980); one jar out at the front
    out.append(rect(500, 880, 200, 100, "#a89060") + rect(500, 880, 200, 100, "none", stroke=OUTLINE, sw=3, op=0.5))
    for k in range(4):
        out.append(ellipse(530 + k * 46, 880, 20, 8, "#cfe3ea", op=0.7))
    if jar:
        j = '<rect x="720" y="880" width="70" height="100" rx="10"/>'
        out.append(shadow(755, 982, 40, 6) + rimmed(j, 'fill="#cfe3ea" opacity="0.75"')
                   + rect(714, 866, 82, 22, "#8a7a5a", rx=4) + rect(735, 900, 10, 60, "#fff", op=0.4))
    # the tall cabinet on the right, x 1500-1900, y 300-1200, its lock of four coloured buttons
    out.append(shadow(1700, 1210, 220, 20, op=0.45))
    out.append(outline_rect(1480, 300, 440, 900, "url(#steelDark)", rx=6))
    if not open_:
        out.append(rect(1500, 320, 195, 860, "url(#steel)") + rect(1705, 320, 195, 860, "url(#steel)"))
        out.append(line(1700, 320, 1700, 1180, OUTLINE, sw=4, op=0.6))
        out.append(rect(1620, 640, 160, 160, "#2a3236", rx=10) + rect(1620, 640, 160, 160, "none", rx=10, stroke=OUTLINE, sw=3, op=0.6))
        for i, col in enumerate(STORE_BUTTONS):
            out.append(circle(1660 + (i % 2) * 80, 680 + (i // 2) * 80, 26, col, stroke="#111", sw=3))
        # a warning triangle (a shape, no lettering)
        out.append(poly([(1600, 420), (1650, 340), (1700, 420)], "#e9c93c") + line(1650, 365, 1650, 395, "#111", sw=8))
    else:
        out.append(rect(1500, 320, 400, 860, "#1a201c"))
        for sy in (560, 860):
            out.append(rect(1500, sy, 400, 16, "#7c8984"))
        out.append(poly([(1500, 320), (1400, 360), (1400, 1160), (1500, 1180)], "url(#steel)"))
        out.append(poly([(1900, 320), (2000, 360), (2000, 1160), (1900, 1180)], "url(#steel)"))
        out.append(rect(1540, 460, 300, 100, "#5a3a2a") + rect(1560, 760, 120, 100, "#6a5a4a"))
        if book:
            # the greenhouse order book, x 1600-1800, y 900-1150
            b = '<rect x="1580" y="960" width="240" height="200" rx="6"/>'
            out.append(shadow(1700, 1165, 120, 8) + rimmed(b, 'fill="#2f5a3a"')
                       + rect(1580, 960, 30, 200, "#1f3a28") + rect(1640, 1010, 140, 40, CREAM)
                       + path("M1660,1110 q20,-30 40,0 q20,30 40,0", stroke=CREAM, sw=5))
    out.append(tube(1200, 120, 500))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0006: Mabel's locker

def mabel_locker(photo=True):
    out = [rect(0, 0, W, H, WALL), rect(0, 1200, W, 400, "url(#tFloor)"), rect(0, 900, W, 300, "url(#tDado)", op=0.5)]
    out.append(tall_window(120, 160, 260, 700, 41) + radiator(110, 930, 280, 140))
    # her locker, x 600-1300, y 150-1400: door open (she's new, it does not even lock)
    out.append(shadow(950, 1420, 400, 30, op=0.5))
    out.append(outline_rect(600, 150, 700, 1250, "url(#steelDark)", rx=6))
    out.append(rect(620, 170, 660, 1210, "#232a26"))
    for sy in (420, 1080):
        out.append(rect(620, sy, 660, 20, "#8a968f"))
    out.append(poly([(1300, 150), (1460, 220), (1460, 1340), (1300, 1400)], "url(#steel)"))
    out.append(poly([(1300, 150), (1460, 220), (1460, 1340), (1300, 1400)], "none", stroke=OUTLINE, sw=4, op=0.55))
    # paint-spattered apron on the hook, a jar of brushes on the top shelf
    out.append(path("M820,460 q-120,30 -100,560 h240 q30,-520 -140,-560", fill="#cfc6a8")
               + speckle(740, 560, 220, 420, 40, 7, [RED, YELLOW, BLUE, GREEN], rmin=4, rmax=12, op=0.8) + circle(820, 460, 10, "#9a9a8a"))
    out.append(rect(1060, 300, 100, 120, "#cfe3ea", rx=10, op=0.6)
               + "".join(line(1080 + k * 18, 310, 1070 + k * 22, 230, c, sw=8) for k, c in enumerate([RED, "#5a3a2a", BLUE, YELLOW])))
    # a small mirror on the door's inside with a torn photograph tucked into its frame (x 1320-1440, y 400-620)
    out.append(rect(1330, 420, 100, 180, "#9ab0b8") + rect(1330, 420, 100, 180, "none", stroke="#6a4a30", sw=8))
    if photo:
        p = '<polygon points="1345,470 1420,460 1425,540 1350,550"/>'
        out.append(rimmed(p, 'fill="url(#sepia)"') + circle(1385, 500, 14, "#5a4028"))
    # her leather bag on the locker's floor, x 700-1200, y 1100-1380: leads to the close-up
    out.append(shadow(950, 1385, 260, 20, op=0.5))
    out.append(path("M720,1380 l30,-230 q200,-40 400,0 l30,230 z", fill="url(#leather)")
               + path("M720,1380 l30,-230 q200,-40 400,0 l30,230 z", stroke=OUTLINE, sw=4, op=0.55)
               + path("M820,1150 q130,-150 260,0", stroke="#3e2416", sw=14)
               + rect(900, 1200, 100, 40, "url(#brass)", rx=6))
    # the door to the art wing on the right, x 1650-2150, y 250-1400, with a card reader (x 1560-1620, y 720-860)
    out.append(shadow(1900, 1405, 280, 20, op=0.45))
    out.append(outline_rect(1650, 250, 500, 1150, "#a89e80", rx=4) + rect(1720, 320, 360, 420, "#2d3a36")
               + path("M1720,420 h360 M1720,520 h360 M1720,620 h360", stroke="#7c8c86", sw=2, op=0.5)
               + rect(2080, 800, 26, 100, "url(#brass)", rx=6))
    # a pupil's painting pinned on the art wing door: the lake (no lettering)
    out.append(pinned(1760, 800, 280, 200, "#cfe0f0", 2, body=rect(1775, 900, 250, 80, "#5f8aa0") + poly([(1775, 900), (1850, 840), (1930, 900)], "#233b2c")))
    out.append(outline_rect(1560, 720, 60, 140, "#2a2a2a", rx=6) + rect(1572, 740, 36, 10, "#ff4a3a")
               + ellipse(1590, 745, 40, 24, "url(#redGlow)") + rect(1570, 780, 40, 60, "#111", rx=3))
    out.append(tube(1200, 90, 480))
    return picture("".join(out))


# ---------------------------------------------------------------- Teachers.0007: her bag

def bag_inside():
    """The open bag from above: the lining, and the pocket stitched into its bottom."""
    out = [rect(0, 0, W, H, "#2a2622"),
           path("M260,180 q940,-160 1880,0 l120,1240 q-1060,160 -2120,0 z", fill="url(#leather)"),
           path("M360,280 q840,-120 1680,0 l90,1050 q-930,130 -1860,0 z", fill="#5a3a4a"),
           speckle(380, 300, 1640, 1000, 300, 9, ["#4a2e3c", "#6a4a5a"], op=0.4),
           path("M260,180 q940,-160 1880,0 l120,1240 q-1060,160 -2120,0 z", stroke=OUTLINE, sw=6, op=0.55)]
    return "".join(out)


def pocket(open_):
    """The hidden pocket, in the middle of the lining (x 1000-1400, y 650-950)."""
    out = [rect(1020, 680, 360, 260, "#4a2e3c", rx=10), path("M1020,680 h360", stroke="#c79a4a", sw=6),
           path("M1030,690 h340 M1030,930 h340 M1030,690 v240 M1370,690 v240", stroke="#d9c29a", sw=3, op=0.6,
                extra='stroke-dasharray="14 10"')]
    if open_:
        out.append(rect(1030, 690, 340, 60, "#1a1216") + path("M1030,750 q170,40 340,0", stroke="#d9c29a", sw=3, op=0.6))
    return "".join(out)


def bag(cleared=False):
    """The bag close up: the pocket and the things drawn at twice their size around the bag's middle."""
    inner = pocket(cleared) + bag_things(1 if cleared else 0)
    return picture(bag_inside() + f'<g transform="translate(1200 800) scale(1.9) translate(-1200 -800)">{inner}</g>')


def bag_things(pushed):
    """The things lying in the bag: over the pocket (pushed = 0) or pushed to the sides (1)."""
    spots = [((1040, 620), (745, 488)), ((1200, 760), (1500, 620)), ((1100, 860), (820, 960)), ((1260, 700), (1480, 960))]
    out = []
    (x, y) = spots[0][pushed]
    # pushed aside it lies a little smaller, propped against the bag's wall above the pocket's
    # left corner, so that none of it covers the pocket
    out.append(sketchbook(x, y) if not pushed else f'<g transform="translate({x} {y}) scale(0.85)">{sketchbook(0, 0)}</g>')
    (x, y) = spots[1][pushed]
    out.append(scarf(x, y))
    (x, y) = spots[2][pushed]
    out.append(brushes(x, y))
    (x, y) = spots[3][pushed]
    out.append(paint_tube(x, y))
    return "".join(out)


def sketchbook(x, y, s=1.0):
    return (shadow(x + 150, y + 210, 160, 16, op=0.45)
            + rect(x, y, 320 * s, 220 * s, "#2a3a5a", rx=8) + rect(x + 20, y + 12, 290 * s, 196 * s, "#efe6cf", rx=4)
            + path(f"M{x + 40},{y + 150} q60,-80 120,-20 t120,-30", stroke="#5a5a6a", sw=5)
            + rect(x, y, 320 * s, 220 * s, "none", rx=8, stroke=OUTLINE, sw=4, op=0.55))


def scarf(x, y):
    return (shadow(x + 110, y + 150, 130, 14, op=0.4)
            + path(f"M{x},{y + 40} q110,-60 220,0 q20,60 -20,100 q-90,40 -180,0 q-40,-40 -20,-100 z", fill="#b3262a")
            + "".join(line(x + 20 + k * 34, y + 20, x + 10 + k * 34, y + 130, "#e9c93c", sw=5, op=0.7) for k in range(6))
            + path(f"M{x},{y + 40} q110,-60 220,0 q20,60 -20,100 q-90,40 -180,0 q-40,-40 -20,-100 z", stroke=OUTLINE, sw=4, op=0.5))


def brushes(x, y):
    out = [shadow(x + 120, y + 60, 130, 12, op=0.4)]
    for k, c in enumerate(["#5a3a2a", "#8a6a44", "#3a2a1a"]):
        out.append(line(x, y + k * 22, x + 240, y + k * 22 - 30, c, sw=14) + line(x + 240, y + k * 22 - 30, x + 280, y + k * 22 - 36,
                                                                                   [RED, BLUE, YELLOW][k], sw=18))
    return "".join(out)


def paint_tube(x, y):
    return (shadow(x + 90, y + 70, 100, 12, op=0.4)
            + path(f"M{x},{y} h150 l40,30 l-40,30 h-150 z", fill="#d9d2c4") + rect(x + 20, y + 10, 100, 40, BLUE)
            + rect(x + 190, y + 20, 30, 20, "#333", rx=4)
            + path(f"M{x},{y} h150 l40,30 l-40,30 h-150 z", stroke=OUTLINE, sw=4, op=0.5))


# ---------------------------------------------------------------- the riddle layouts' pictures

def riddle_pictures():
    out = {}
    # the locker door panel behind the bottles (900 x 620)
    panel = (rect(0, 0, 900, 620, "url(#steel)", rx=18) + rect(0, 0, 900, 620, "none", rx=18, stroke=OUTLINE, sw=6, op=0.55)
             + path("M60,70 h780 M60,100 h780 M60,130 h780", stroke="#3a4440", sw=6, op=0.5)
             + outline_rect(40, 520, 820, 50, "url(#oak)", rx=6))
    out["LockerDoor"] = svg(panel, DEFS, 900, 620)
    for name, col in (("Blue", BLUE), ("Red", RED), ("Yellow", YELLOW), ("Green", GREEN)):
        out["Bottle" + name] = svg(bottle(80, 330, col, s=1.2), DEFS, 160, 340)
        out["Bottle" + name + "Lit"] = svg(bottle(80, 330, col, lit=True, s=1.2), DEFS, 160, 340)
    # the store cabinet's lock plate (600 x 600) and its round buttons
    plate = (rect(0, 0, 600, 600, "url(#steelDark)", rx=30) + rect(0, 0, 600, 600, "none", rx=30, stroke=OUTLINE, sw=6, op=0.6)
             + "".join(circle(x, y, 16, "#9aa6a2") for x, y in ((40, 40), (560, 40), (40, 560), (560, 560)))
             + rect(200, 500, 200, 40, "#1b2a22", rx=6))
    out["LockPlate"] = svg(plate, DEFS, 600, 600)
    for name, col in (("Red", RED), ("Green", GREEN), ("Blue", BLUE), ("Yellow", YELLOW)):
        out["Button" + name] = svg(circle(100, 100, 86, "#222", op=0.6) + circle(100, 96, 76, col)
                                   + circle(100, 96, 76, "#000", op=0.35) + circle(100, 96, 76, "none", stroke=OUTLINE, sw=5, op=0.6), DEFS, 200, 200)
        out["Button" + name + "Lit"] = svg(circle(100, 100, 96, col, op=0.35, extra='filter="url(#blur14)"') + circle(100, 96, 76, col)
                                           + circle(80, 76, 24, "#fff", op=0.45) + circle(100, 96, 76, "none", stroke="#fff", sw=4, op=0.6), DEFS, 200, 200)
    # the bag's lining (1400 x 900, canvas units of the riddle), the pocket and its things
    lining = (rect(0, 0, 1400, 900, "#2a2622", rx=40)
              + path("M40,40 q660,-60 1320,0 l0,820 q-660,60 -1320,0 z", fill="url(#leather)")
              + path("M100,100 q600,-50 1200,0 l0,700 q-600,50 -1200,0 z", fill="#5a3a4a")
              + speckle(110, 110, 1180, 680, 220, 9, ["#4a2e3c", "#6a4a5a"], op=0.4))
    out["BagLining"] = svg(lining, DEFS, 1400, 900)
    out["Pocket"] = svg(rect(0, 0, 300, 220, "#4a2e3c", rx=10) + path("M0,4 h300", stroke="#c79a4a", sw=8)
                        + rect(10, 10, 280, 200, "none", stroke="#d9c29a", sw=3, op=0.6, rx=6, extra='stroke-dasharray="14 10"'), DEFS, 300, 220)
    out["PocketOpen"] = svg(rect(0, 0, 300, 220, "#4a2e3c", rx=10) + rect(10, 10, 280, 60, "#1a1216")
                            + path("M10,70 q140,40 280,0", stroke="#d9c29a", sw=3, op=0.6), DEFS, 300, 220)
    out["Sketchbook"] = svg(sketchbook(0, 0), DEFS, 320, 240)
    out["Scarf"] = svg(scarf(20, 40), DEFS, 260, 200)
    out["Brushes"] = svg(brushes(0, 50), DEFS, 320, 120)
    out["PaintTube"] = svg(paint_tube(0, 10), DEFS, 240, 90)
    # Cara's notes as the viewer shows them (900 x 700): a sheet with four coloured dots
    sheet = (poly([(20, 40), (880, 10), (890, 680), (30, 690)], "url(#paper)")
             + poly([(20, 40), (880, 10), (890, 680), (30, 690)], "none", stroke=OUTLINE, sw=4, op=0.5)
             + "".join(circle(300 + i * 100, 600, 30, c, stroke=OUTLINE, sw=3) for i, c in enumerate([GREEN, BLUE, RED, YELLOW])))
    out["CaraNotes"] = svg(sheet, DEFS, 900, 700)
    for k, v in out.items():
        write(os.path.join(RIDDLES, k + ".svg"), v)
    return list(out)


# ---------------------------------------------------------------- clue icons

def icon(body):
    return svg(body, DEFS, 256, 256)


def torn_photo(face, dress):
    return (shadow(124, 224, 90, 10, op=0.45, blur="blur6")
            + poly([(34, 34), (214, 28), (206, 122), (222, 160), (196, 214), (40, 222)], "#c9a978")
            + poly([(48, 48), (200, 44), (192, 122), (206, 160), (184, 202), (52, 208)], "#8a6a44")
            + circle(120, 104, 34, face) + path("M60,208 q60,-90 120,0", fill=dress)
            + poly([(34, 34), (214, 28), (206, 122), (222, 160), (196, 214), (40, 222)], "none", stroke=OUTLINE, sw=4, op=0.5))


def icons():
    out = {}
    out["item.physlocker.store_key"] = icon(shadow(128, 226, 70, 10) + circle(128, 70, 40, "none", stroke="url(#brass)", sw=16)
                                            + rect(116, 104, 24, 110, "url(#brass)", rx=6) + rect(140, 170, 30, 14, "url(#brass)")
                                            + rect(140, 196, 22, 14, "url(#brass)") + rect(60, 40, 40, 50, "#b3262a", rx=6))
    out["item.physlocker.thermos"] = icon(shadow(128, 232, 60, 10) + rect(78, 30, 100, 196, "#2f5a4a", rx=18)
                                          + rect(78, 30, 100, 44, "#1f3a30", rx=16) + rect(96, 90, 14, 120, "#fff", op=0.2)
                                          + rect(78, 30, 100, 196, "none", rx=18, stroke=OUTLINE, sw=4, op=0.55))
    out["item.physlocker.usb"] = icon(shadow(128, 200, 90, 10) + rect(36, 100, 150, 64, "#c24a3a", rx=12)
                                      + rect(186, 112, 44, 40, "#c9c2b2", rx=3) + rect(198, 122, 8, 8, "#333") + rect(212, 122, 8, 8, "#333")
                                      + rect(36, 100, 150, 64, "none", rx=12, stroke=OUTLINE, sw=4, op=0.55))
    out["item.physlocker.notes"] = icon(shadow(130, 222, 96, 10) + poly([(30, 50), (220, 40), (230, 210), (36, 222)], "url(#paper)")
                                        + poly([(30, 50), (220, 40), (230, 210), (36, 222)], "none", stroke=OUTLINE, sw=4, op=0.5)
                                        + scribble(54, 86, 150, 3, gap=30)
                                        + "".join(circle(70 + i * 36, 186, 12, c) for i, c in enumerate([GREEN, BLUE, RED, YELLOW])))
    tt = [rect(40, 30, 176, 200, "#f6f1e2"), rect(40, 30, 176, 30, "#3a6fd0", op=0.8)]
    for r_ in range(5):
        for c_ in range(4):
            tt.append(rect(48 + c_ * 42, 68 + r_ * 32, 38, 28, ["#cfe0c8", "#f0d9a8", "#d6e3ea", "#f6f1e2"][(r_ + c_) % 4]))
    tt.append(circle(174, 212, 14, "none", stroke="#b3262a", sw=4))
    out["clue.physlocker.timetable"] = icon(shadow(128, 236, 90, 8) + "".join(tt) + rect(40, 30, 176, 200, "none", stroke=OUTLINE, sw=4, op=0.5))
    out["item.physlocker.jar"] = icon(shadow(128, 228, 60, 8) + rect(78, 70, 100, 150, "#cfe3ea", rx=16, op=0.75)
                                      + rect(70, 48, 116, 30, "#8a7a5a", rx=6) + rect(96, 96, 14, 100, "#fff", op=0.4)
                                      + rect(78, 70, 100, 150, "none", rx=16, stroke=OUTLINE, sw=4, op=0.5))
    out["item.physlocker.tea_sample"] = icon(shadow(128, 228, 60, 8) + rect(78, 70, 100, 150, "#cfe3ea", rx=16, op=0.75)
                                             + rect(84, 130, 88, 84, "#5a4a2a", rx=10) + speckle(88, 134, 80, 76, 30, 4, ["#8a7a3a", "#3a2a1a"], op=0.9)
                                             + rect(70, 48, 116, 30, "#8a7a5a", rx=6) + rect(100, 96, 56, 24, CREAM)
                                             + rect(78, 70, 100, 150, "none", rx=16, stroke=OUTLINE, sw=4, op=0.5))
    out["clue.physlocker.order_book"] = icon(shadow(128, 230, 90, 8) + rect(40, 40, 176, 180, "#2f5a3a", rx=8)
                                             + rect(40, 40, 26, 180, "#1f3a28") + rect(90, 80, 100, 36, CREAM)
                                             + path("M96,170 q20,-30 40,0 q20,30 40,0", stroke=CREAM, sw=5)
                                             + rect(40, 40, 176, 180, "none", rx=8, stroke=OUTLINE, sw=4, op=0.55))
    out["photo.mabel.1"] = icon(torn_photo("#5a4028", "#b3262a"))
    out["photo.mabel.2"] = icon(torn_photo("#6a4c30", "#2a3a5a").replace('points="34,34', 'points="34,40', 1))
    out["item.artlocker.pass"] = icon(shadow(128, 210, 100, 10) + rect(28, 64, 200, 130, "#f1ead6", rx=14)
                                      + rect(28, 64, 200, 34, "#b3262a", rx=14) + rect(48, 112, 56, 64, "url(#sepia)")
                                      + scribble(118, 130, 90, 2, gap=24) + rect(196, 150, 20, 30, "url(#brass)", rx=3)
                                      + rect(28, 64, 200, 130, "none", rx=14, stroke=OUTLINE, sw=4, op=0.5))
    out["clue.mabellocker.paper"] = icon(shadow(130, 222, 96, 10) + poly([(40, 40), (210, 50), (220, 216), (34, 206)], "url(#paper)")
                                         + line(40, 128, 220, 132, "#b8ad90", sw=3) + path("M70,80 q30,-30 50,0 q-20,40 10,50", stroke="#3a5a34", sw=6)
                                         + scribble(70, 160, 120, 2, gap=24)
                                         + poly([(40, 40), (210, 50), (220, 216), (34, 206)], "none", stroke=OUTLINE, sw=4, op=0.5))
    for k, v in out.items():
        write(os.path.join(ICONS, k + ".svg"), v)
    return list(out)


def main():
    pictures = {
        # the staff entrance: the alarm armed or off, the store key on its hook or taken
        "Teachers.0001": entrance(False),
        "Teachers.0001_2": entrance(False, key=False),
        "Teachers.0001_3": entrance(True),
        "Teachers.0001_4": entrance(True, key=False),
        "Teachers.0002": long_table(),
        # the noticeboard: the timetable pinned, taken, and the restored photograph at the end
        "Teachers.0003": noticeboard(),
        "Teachers.0003_2": noticeboard(timetable=False),
        "Teachers.0003_3": noticeboard(timetable=False, restored=True),
        "Teachers.0005": store(),
        "Teachers.0006": mabel_locker(),
        "Teachers.0006_2": mabel_locker(photo=False),
        "Teachers.0007": bag(),
        "Teachers.0007_2": bag(cleared=True),
        "Teachers.0004": cara_locker(),
    }
    # Cara's locker open: one picture per set of what is still on its shelves
    for n, (th, usb, notes) in enumerate(itertools.product([True, False], repeat=3)):
        pictures[f"Teachers.0004_{n + 2}"] = cara_locker(True, th, usb, notes)
    # the physics store: jar on the shelf or taken, cabinet shut or open with the book or without
    for n, (open_, book, jar) in enumerate([(False, True, False), (True, True, True), (True, True, False),
                                            (True, False, True), (True, False, False)]):
        pictures[f"Teachers.0005_{n + 2}"] = store(open_, jar=jar, book=book)
    for name, text in pictures.items():
        write(os.path.join(SCREENS, name + ".svg"), text)
    names = icons()
    riddles = riddle_pictures()
    print(f"{len(pictures)} screens, {len(names)} icons, {len(riddles)} riddle pictures")


if __name__ == "__main__":
    main()
