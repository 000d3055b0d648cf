"""Pictures of the Director's study (chapter 3): the study at night, his desk, the riddle close-ups.

Run from the repository root:  python3 content/art/director.py
Writes Resources/Sprites/Screens/Director/*.svg, the Director's clue icons and the riddle pictures
under Resources/Sprites/Riddles/Director/.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

SCREENS = "Resources/Sprites/Screens/Director"
ICONS = "Resources/Sprites/Data/Clues"
RIDDLES = "Resources/Sprites/Riddles/Director"

DEFS = (
    lin_grad("wallBack", [(0, "#6a3232"), (1, "#4a2222")])
    + lin_grad("wallSideL", [(0, "#2a1212"), (1, "#4e2626")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("wallSideR", [(0, "#4e2626"), (1, "#241010")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("ceil", [(0, "#1e1010"), (1, "#341a1a")])
    + lin_grad("floorOak", [(0, "#6a4a2e"), (1, "#2a1a0e")])
    + lin_grad("oak", [(0, "#8a6842"), (1, "#5a3c22")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("oakDark", [(0, "#5a3c24"), (1, "#2e1c10")])
    + lin_grad("brass", [(0, "#f0d58a"), (0.5, "#c79a4a"), (1, "#7d5c25")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("steel", [(0, "#5a5f66"), (0.5, "#3e434a"), (1, "#23272c")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("paper", [(0, "#efe8d6"), (1, "#cfc4a8")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("night", [(0, "#0d1626"), (0.6, "#22344c"), (1, "#3a4a60")])
    + lin_grad("screenGlow", [(0, "#1f3a4a"), (1, "#0e1a24")])
    + rad_grad("greenPool", [(0, "#b8f0a0", 0.55), (0.45, "#7fbf6a", 0.22), (1, "#7fbf6a", 0)])
    + rad_grad("vignette", [(0, "#000", 0), (0.7, "#000", 0.18), (1, "#000", 0.62)])
)

BOOK_COLS = ["#6a1e1e", "#2e4a3a", "#3a3a5a", "#7a5a2a", "#4a2a3a", "#2a3a4a", "#8a7a5a"]


def room():
    x0, y0, x1, y1 = 500, 250, 1900, 1100
    out = [
        poly([(0, 0), (W, 0), (x1, y0), (x0, y0)], "url(#ceil)"),
        poly([(0, 0), (x0, y0), (x0, y1), (0, H)], "url(#wallSideL)"),
        poly([(W, 0), (x1, y0), (x1, y1), (W, H)], "url(#wallSideR)"),
        rect(x0, y0, x1 - x0, y1 - y0, "url(#wallBack)"),
        poly([(0, H), (W, H), (x1, y1), (x0, y1)], "url(#floorOak)"),
    ]
    for i in range(1, 14):
        out.append(line(x0 + (x1 - x0) * i / 14, y1, -500 + (W + 1000) * i / 14, H, "#1a0e06", sw=3, op=0.4))
    # wainscot
    out.append(rect(x0, 820, x1 - x0, 280, "url(#oakDark)"))
    for i in range(7):
        out.append(rect(x0 + 30 + i * 200, 850, 170, 220, "none", stroke="#1e1010", sw=3, op=0.6))
    out.append(rect(x0, y0, 60, y1 - y0, "#000", op=0.2) + rect(x1 - 60, y0, 60, y1 - y0, "#000", op=0.2))
    # the rug
    out.append(poly([(700, 1200), (1700, 1200), (1950, 1560), (450, 1560)], "#4a1a1a", op=0.9))
    out.append(poly([(740, 1225), (1660, 1225), (1890, 1530), (510, 1530)], "none", stroke="#c79a4a", sw=5, op=0.5))
    return "".join(out)


def bookcase():
    out = [outline_poly([(60, 160), (440, 260), (440, 1180), (60, 1330)], "url(#oakDark)")]
    for k in range(5):
        top = 230 + k * 200
        out.append(poly([(90, top), (420, top + 60), (420, top + 70), (90, top + 16)], "#2a1a0e"))
        x = 100
        i = k
        while x < 400:
            wdt = 26 + (i * 7) % 18
            hgt = 120 + (i * 13) % 40
            yb = top + 16 + (x - 90) * 0.18 + 150
            out.append(poly([(x, yb - hgt), (x + wdt, yb - hgt + 4), (x + wdt, yb + 4), (x, yb)], BOOK_COLS[i % len(BOOK_COLS)]))
            x += wdt + 4
            i += 3
    return "".join(out)


def window():
    out = [outline_rect(1500, 320, 380, 480, "#2a1414")]
    out.append(rect(1520, 340, 340, 440, "url(#night)"))
    # the Lyceum's dark wing across the yard, one lit stairwell
    out.append(poly([(1520, 600), (1700, 560), (1860, 600), (1860, 780), (1520, 780)], "#141c26"))
    for i in range(5):
        out.append(rect(1540 + i * 64, 630, 30, 40, "#1e2a38"))
    out.append(rect(1796, 630, 30, 40, "#e8c878", op=0.8))
    out.append(circle(1600, 420, 26, "#c8d8e8", op=0.85))
    out.append(line(1690, 340, 1690, 780, "#2a1414", sw=12) + line(1520, 560, 1860, 560, "#2a1414", sw=10))
    out.append(rain(1520, 340, 340, 440, 60, 77, op=0.18))
    out.append(poly([(1480, 300), (1560, 300), (1540, 830), (1460, 860)], "#3a1010") + poly([(1820, 300), (1900, 300), (1920, 860), (1840, 830)], "#3a1010"))
    return "".join(out)


def wall_clock():
    out = [shadow(1112, 412, 110, 110, op=0.35, blur="blur14")]
    out.append(circle(1100, 400, 100, "url(#oak)") + circle(1100, 400, 100, "none", stroke=OUTLINE, sw=4, op=0.55))
    out.append(circle(1100, 400, 80, "#e8dcc0"))
    for k in range(12):
        a = math.radians(k * 30)
        out.append(line(1100 + 66 * math.sin(a), 400 - 66 * math.cos(a), 1100 + 76 * math.sin(a), 400 - 76 * math.cos(a), "#2a1a10", sw=4))
    out.append(line(1100, 400, 1100 + 40 * math.sin(math.radians(-30)), 400 - 40 * math.cos(math.radians(-30)), "#1a1010", sw=7))
    out.append(line(1100, 400, 1100 + 62 * math.sin(math.radians(60)), 400 - 62 * math.cos(math.radians(60)), "#1a1010", sw=4))
    out.append(circle(1100, 400, 6, "url(#brass)"))
    return "".join(out)


def far_desk():
    out = [shadow(1160, 1150, 420, 40, op=0.5)]
    out.append(outline_poly([(820, 860), (1500, 860), (1540, 930), (780, 930)], "url(#oak)"))
    out.append(outline_rect(800, 930, 720, 200, "url(#oakDark)"))
    out.append(rect(840, 960, 260, 150, "none", stroke="#1a0e06", sw=3, op=0.6) + rect(1220, 960, 260, 150, "none", stroke="#1a0e06", sw=3, op=0.6))
    # monitor and green lamp
    out.append(outline_rect(1060, 700, 260, 170, "#1a1c20", rx=8))
    out.append(rect(1076, 714, 228, 140, "url(#screenGlow)"))
    out.append(rect(1170, 870, 40, 10, "#1a1c20"))
    out.append(ellipse(900, 860, 60, 14, "url(#brass)") + rect(893, 760, 14, 100, "url(#brass)"))
    out.append(path("M830,770 Q900,700 970,770 Z", fill="#4f9a50") + path("M830,770 Q900,700 970,770 Z", stroke=OUTLINE, sw=3, op=0.55))
    out.append(ellipse(900, 900, 260, 90, "url(#greenPool)"))
    return "".join(out)


def chess_table():
    out = [shadow(600, 1470, 260, 30, op=0.5)]
    out.append(outline_rect(560, 1330, 80, 140, "url(#oakDark)"))
    out.append(outline_poly([(380, 1230), (820, 1230), (860, 1330), (340, 1330)], "url(#oak)"))
    # the board: 8 x 8 in perspective
    bx0, bx1, by0, by1 = 420, 780, 1195, 1300
    for r in range(8):
        for c in range(8):
            t0, t1 = r / 8, (r + 1) / 8
            def px(cc, t):
                left = bx0 - 30 * t
                right = bx1 + 30 * t
                return left + (right - left) * cc / 8
            y0 = by0 + (by1 - by0) * t0
            y1 = by0 + (by1 - by0) * t1
            col = "#e8dcc0" if (r + c) % 2 == 0 else "#4a2a1a"
            out.append(poly([(px(c, t0), y0), (px(c + 1, t0), y0), (px(c + 1, t1), y1), (px(c, t1), y1)], col))
    out.append(poly([(bx0, by0), (bx1, by0), (bx1 + 30, by1), (bx0 - 30, by1)], "none", stroke=OUTLINE, sw=3, op=0.6))
    # pieces: pawns, knights, bishops, queens and kings; the four corner squares stand empty
    def piece(x, y, s, col, kind):
        o = shadow(x + 4, y + 4, 12 * s, 4 * s, op=0.4, blur="blur6")
        o += ellipse(x, y, 11 * s, 4 * s, col)
        if kind == "p":
            o += poly([(x - 6 * s, y), (x + 6 * s, y), (x + 3 * s, y - 16 * s), (x - 3 * s, y - 16 * s)], col) + circle(x, y - 20 * s, 6 * s, col)
        elif kind == "n":
            o += poly([(x - 8 * s, y), (x + 8 * s, y), (x + 6 * s, y - 26 * s), (x - 4 * s, y - 34 * s), (x - 10 * s, y - 22 * s)], col)
        elif kind == "b":
            o += poly([(x - 7 * s, y), (x + 7 * s, y), (x + 2 * s, y - 30 * s), (x - 2 * s, y - 30 * s)], col) + ellipse(x, y - 32 * s, 6 * s, 9 * s, col)
        else:
            o += poly([(x - 8 * s, y), (x + 8 * s, y), (x + 4 * s, y - 34 * s), (x - 4 * s, y - 34 * s)], col)
            o += (rect(x - 2 * s, y - 48 * s, 4 * s, 12 * s, col) + rect(x - 6 * s, y - 44 * s, 12 * s, 4 * s, col)) if kind == "k" else circle(x, y - 38 * s, 6 * s, col)
        return o
    row_y = [1205, 1218, 1285, 1298]
    back = ["", "n", "b", "q", "k", "b", "n", ""]
    for c in range(8):
        for idx, (y, col) in enumerate(zip(row_y, ["#2a1a14", "#2a1a14", "#efe6d0", "#efe6d0"])):
            kind = back[c] if idx in (0, 3) else "p"
            if not kind:
                continue
            t = (y - by0) / (by1 - by0)
            left, right = bx0 - 30 * t, bx1 + 30 * t
            x = left + (right - left) * (c + 0.5) / 8
            out.append(piece(x, y, 0.9 + 0.2 * t, col, kind))
    return "".join(out)


def side_table(solved_marks=False):
    out = [shadow(1900, 1480, 240, 28, op=0.5)]
    out.append(outline_rect(1870, 1330, 60, 140, "url(#oakDark)"))
    out.append(outline_poly([(1690, 1220), (2110, 1220), (2150, 1330), (1650, 1330)], "url(#oak)"))
    # the folded newspaper with its sudoku square and a pencil
    out.append(poly([(1740, 1180), (2060, 1172), (2080, 1300), (1724, 1310)], "url(#paper)"))
    for i in range(6):
        out.append(line(1760, 1196 + i * 16, 1880, 1194 + i * 16, "#7a7468", sw=5, op=0.7))
    gx, gy, gs = 1910, 1190, 96
    out.append(rect(gx, gy, gs, gs, "#f4efe2") + rect(gx, gy, gs, gs, "none", stroke="#2a2a2a", sw=3))
    for k in range(1, 6):
        out.append(line(gx + gs * k / 6, gy, gx + gs * k / 6, gy + gs, "#2a2a2a", sw=3 if k == 3 else 1))
        out.append(line(gx, gy + gs * k / 6, gx + gs, gy + gs * k / 6, "#2a2a2a", sw=3 if k % 2 == 0 else 1))
    out.append(line(1780, 1290, 1900, 1250, "#c8a040", sw=8) + line(1900, 1250, 1912, 1246, "#2a2a2a", sw=8))
    return "".join(out)


def study():
    b = [room(), bookcase(), window(), wall_clock(), far_desk(), chess_table(), side_table()]
    b.append(rect(0, 0, W, H, "#05020a", op=0.18))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), DEFS)


def desk(safe_open=False, key=True, drawer_open=False):
    """The desk close up: monitor and tower, the green lamp, the locked drawer, the safe beside it."""
    b = [rect(0, 0, W, 800, "url(#wallBack)"), rect(0, 620, W, 180, "url(#oakDark)")]
    # a framed chess diploma above, without lettering
    b.append(outline_rect(1600, 80, 360, 260, "url(#brass)", rx=4) + rect(1620, 100, 320, 220, "#e8dcc0"))
    b.append(rect(1700, 150, 160, 110, "#2a1a1a", op=0.15) + circle(1780, 205, 30, "#4a2a1a", op=0.5))
    # desk top
    b.append(poly([(0, 800), (W, 800), (W, 1000), (0, 1000)], "url(#oak)"))
    b.append(rect(0, 1000, W, 600, "url(#oakDark)"))
    b.append(rect(0, 1000, W, 14, "#8a6842"))
    # green banker's lamp
    b.append(shadow(460, 820, 170, 30, op=0.45))
    b.append(ellipse(450, 810, 130, 34, "url(#brass)") + rect(438, 520, 24, 290, "url(#brass)"))
    b.append(path("M280,540 Q450,380 620,540 Z", fill="#5fae58") + path("M280,540 Q450,380 620,540 Z", stroke=OUTLINE, sw=4, op=0.55))
    b.append(path("M320,505 Q450,420 560,470", stroke="#fff", sw=6, op=0.25))
    b.append(ellipse(450, 820, 520, 200, "url(#greenPool)"))
    # monitor
    b.append(shadow(1160, 760, 320, 30, op=0.5))
    b.append(outline_rect(860, 260, 580, 460, "#17191d", rx=12))
    b.append(rect(890, 290, 520, 390, "url(#screenGlow)"))
    b.append(rect(900, 300, 500, 40, "#2a5068", op=0.8))
    for i in range(4):
        b.append(rect(940 + i * 110, 400, 70, 60, "#3a6a86", op=0.55, rx=6))
    b.append(rect(1120, 720, 60, 50, "#17191d") + rect(1040, 765, 220, 20, "#17191d", rx=6))
    b.append(poly([(895, 295), (1030, 295), (940, 675), (895, 675)], "#fff", op=0.05))
    # keyboard
    b.append(outline_poly([(900, 850), (1420, 850), (1450, 940), (870, 940)], "#24272c"))
    for r in range(3):
        for c in range(12):
            b.append(rect(905 + c * 43 + r * 8, 862 + r * 25, 34, 18, "#3a3e44", rx=3))
    # tower, its front with the USB port (x 1600-1700, y 620-720)
    b.append(shadow(1660, 980, 130, 24, op=0.5))
    b.append(outline_rect(1560, 380, 200, 600, "#1f2226", rx=10))
    b.append(rect(1580, 400, 160, 30, "#2c3036", rx=4) + circle(1660, 520, 22, "#2c3036") + circle(1660, 520, 8, "#7fd08a"))
    b.append(rect(1620, 650, 40, 14, "#0a0a0a", rx=2) + rect(1620, 690, 40, 14, "#0a0a0a", rx=2))
    b.append(rect(1610, 640, 60, 74, "none", stroke="#7fd0ff", sw=2, op=0.35, rx=4))
    # blotter with the Director's pen
    b.append(rect(300, 880, 420, 100, "#2a3a2a", rx=4) + line(360, 930, 640, 905, "#1a1a1a", sw=10))
    # the drawer in the desk's front (x 800-1400, y 1300-1500)
    if drawer_open:
        b.append(shadow(1100, 1600, 480, 50, op=0.6))
        b.append(outline_poly([(760, 1250), (1440, 1250), (1520, 1600), (680, 1600)], "#4a3220"))
        b.append(poly([(800, 1275), (1400, 1275), (1470, 1600), (730, 1600)], "#1e140c"))
        # Alex's phone with its sticker-covered case (x 1000-1200, y 1400-1600)
        b.append(outline_rect(1010, 1390, 180, 200, "#1a1a22", rx=18))
        b.append(rect(1026, 1406, 148, 168, "#0e1420", rx=10))
        for i in range(3):
            for j in range(3):
                b.append(circle(1060 + j * 40, 1440 + i * 44, 7, "#7fd0ff", op=0.5))
        b.append(rect(1150, 1394, 30, 30, "#e8b040", rx=6) + rect(1022, 1560, 40, 20, "#d04a4a", rx=4))
        b.append(rim('<rect x="1010" y="1390" width="180" height="200" rx="18"/>'))
        b.append(rect(820, 1300, 140, 90, "#efe8d6", op=0.85) + line(1260, 1320, 1380, 1300, "#c8a040", sw=8))
    else:
        b.append(outline_rect(800, 1300, 600, 200, "#4a3220"))
        b.append(rect(1040, 1380, 120, 22, "url(#brass)", rx=8) + circle(1100, 1440, 14, "#1a1a1a") + circle(1100, 1440, 18, "none", stroke="#c79a4a", sw=4))
    # the safe (x 1800-2300, y 1050-1550)
    b.append(shadow(2060, 1560, 280, 30, op=0.6))
    b.append(outline_rect(1800, 1050, 500, 500, "url(#steel)", rx=10))
    if safe_open:
        b.append(rect(1830, 1080, 440, 440, "#0a0c0e", rx=6))
        b.append(rect(1850, 1300, 400, 10, "#2a2e34"))
        # a stack of papers on the shelf
        b.append(rect(1870, 1130, 300, 150, "#cfc4a8") + rect(1880, 1120, 290, 150, "#efe8d6"))
        if key:
            kx, ky = 1980, 1400
            b.append(circle(kx, ky, 34, "none", stroke="url(#brass)", sw=14) + rect(kx + 30, ky - 8, 130, 16, "url(#brass)", rx=4)
                     + rect(kx + 120, ky + 4, 14, 28, "url(#brass)") + rect(kx + 144, ky + 4, 14, 20, "url(#brass)"))
            b.append(rim(f'<rect x="{kx - 40}" y="{ky - 40}" width="210" height="80" rx="30"/>'))
        # the door swung open to the left, its dial inside
        b.append(outline_poly([(1800, 1050), (1700, 1010), (1700, 1590), (1800, 1550)], "url(#steel)"))
    else:
        b.append(rect(1830, 1080, 440, 440, "none", stroke="#15181c", sw=6, rx=6))
        # five letter wheels behind a window, and the handle
        b.append(rect(1880, 1180, 340, 110, "#15181c", rx=8))
        for i in range(5):
            b.append(rect(1895 + i * 66, 1192, 56, 86, "url(#brass)", rx=6) + line(1905 + i * 66, 1235, 1941 + i * 66, 1235, "#5a4020", sw=3))
        b.append(circle(2050, 1420, 50, "url(#brass)") + line(2050, 1420, 2050, 1372, "#3a2a10", sw=10) + line(2050, 1420, 2094, 1440, "#3a2a10", sw=10))
    b.append(rect(0, 0, W, H, "#05020a", op=0.12))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), DEFS)


# ---------------------------------------------------------------- riddle pictures

def safe_face():
    w, h = 900, 900
    b = [rect(0, 0, w, h, "url(#steel)", rx=24), rect(30, 30, w - 60, h - 60, "none", stroke="#15181c", sw=8, rx=16)]
    for k in range(4):
        x = 70 if k % 2 == 0 else w - 110
        y = 70 if k < 2 else h - 110
        b.append(circle(x + 20, y + 20, 18, "url(#brass)"))
    b.append(rect(120, 300, 660, 200, "#15181c", rx=16))
    b.append(circle(450, 790, 60, "url(#brass)") + circle(450, 790, 22, "#7d5c25"))
    return svg("".join(b), DEFS, w, h)


def newspaper():
    w, h = 1000, 1000
    b = [rect(0, 0, w, h, "url(#paper)"), rect(0, 0, w, h, "none", stroke=OUTLINE, sw=6, op=0.4)]
    b.append(rect(40, 40, w - 80, 60, "#3a342c", op=0.85))
    for i in range(22):
        y = 130 + i * 38
        if 180 < y < 900:
            b.append(line(40, y, 160, y, "#7a7468", sw=8, op=0.5) + line(w - 160, y, w - 40, y, "#7a7468", sw=8, op=0.5))
    b.append(line(820, 930, 960, 860, "#c8a040", sw=14) + line(960, 860, 975, 852, "#2a2a2a", sw=14))
    return svg("".join(b), DEFS, w, h)


def phone_body():
    w, h = 560, 1000
    b = [rect(0, 0, w, h, "#1a1a22", rx=70), rect(24, 24, w - 48, h - 48, "#0c121c", rx=50)]
    b.append(rect(230, 44, 100, 14, "#222833", rx=7))
    b.append(rect(w - 130, 40, 80, 80, "#e8b040", rx=16, op=0.9) + rect(40, h - 120, 90, 60, "#d04a4a", rx=12, op=0.9))
    b.append(poly([(60, 80), (220, 80), (80, 880), (60, 880)], "#fff", op=0.04))
    return svg("".join(b), DEFS, w, h)


def monitor():
    w, h = 1500, 1000
    b = [rect(0, 0, w, h, "#17191d", rx=30), rect(40, 40, w - 80, h - 120, "#0e1a24", rx=10)]
    b.append(rect(680, h - 70, 140, 50, "#24272c", rx=8))
    b.append(circle(w - 80, h - 45, 10, "#7fd08a"))
    return svg("".join(b), DEFS, w, h)


def desktop_icons():
    """The computer's desktop icons: a letter, a calendar page, a USB stick (256 x 256, no lettering)."""
    mail = (rect(28, 60, 200, 140, "#efe8d6", rx=10) + path("M28,66 L128,140 L228,66", stroke="#7a7468", sw=8)
            + rect(28, 60, 200, 140, "none", rx=10, stroke=OUTLINE, sw=4, op=0.55))
    cal = (rect(40, 44, 176, 180, "#efe8d6", rx=10) + rect(40, 44, 176, 44, "#b03030", rx=10)
           + "".join(rect(58 + c * 38, 104 + r * 38, 26, 26, "#7a7468", op=0.6, rx=3) for r in range(3) for c in range(4))
           + rect(40, 44, 176, 180, "none", rx=10, stroke=OUTLINE, sw=4, op=0.55))
    usb = (rect(92, 40, 72, 56, "#c8ccd2", rx=4) + rect(106, 54, 14, 14, "#3a3e44") + rect(136, 54, 14, 14, "#3a3e44")
           + rect(72, 92, 112, 130, "#2a6ad0", rx=18) + rect(72, 92, 112, 130, "none", rx=18, stroke=OUTLINE, sw=4, op=0.55)
           + rect(96, 150, 64, 40, "#efe8d6", rx=4))
    return {"IconMail": svg(mail, DEFS, 256, 256), "IconCalendar": svg(cal, DEFS, 256, 256), "IconUsb": svg(usb, DEFS, 256, 256)}


def icons():
    out = {}
    key = (shadow(130, 214, 90, 10, op=0.4, blur="blur6")
           + circle(70, 128, 40, "none", stroke="url(#brass)", sw=18) + rect(104, 118, 120, 20, "url(#brass)", rx=6)
           + rect(190, 138, 16, 36, "url(#brass)") + rect(160, 138, 16, 26, "url(#brass)")
           + circle(70, 128, 49, "none", stroke=OUTLINE, sw=3, op=0.5))
    out["item.director.drawer_key"] = key
    mail = (shadow(128, 220, 96, 10, op=0.4, blur="blur6")
            + rect(28, 40, 200, 170, "#17191d", rx=12) + rect(40, 52, 176, 132, "#1f3a4a")
            + poly([(60, 80), (196, 80), (196, 160), (60, 160)], "#efe8d6") + path("M60,80 L128,126 L196,80", stroke="#7a7468", sw=5)
            + rect(28, 40, 200, 170, "none", rx=12, stroke=OUTLINE, sw=4, op=0.55))
    out["clue.director.computer.email"] = mail
    notes = (shadow(128, 228, 70, 10, op=0.4, blur="blur6")
             + rect(68, 20, 120, 210, "#1a1a22", rx=18) + rect(78, 34, 100, 176, "#efe8c0", rx=6)
             + "".join(line(88, 60 + i * 22, 168, 60 + i * 22, "#6a6030", sw=5) for i in range(6))
             + rect(150, 24, 28, 24, "#e8b040", rx=6) + rect(68, 20, 120, 210, "none", rx=18, stroke=OUTLINE, sw=4, op=0.55))
    out["clue.director.alex_phone.notes"] = notes
    for k, v in out.items():
        write(os.path.join(ICONS, k + ".svg"), svg(v, DEFS, 256, 256))
    return list(out)


def main():
    pictures = {
        "Director.0001": study(),
        "Director.0002": desk(),
        "Director.0002_2": desk(safe_open=True),
        "Director.0002_3": desk(safe_open=True, key=False),
        "Director.0002_4": desk(safe_open=True, key=False, drawer_open=True),
    }
    for name, text in pictures.items():
        write(os.path.join(SCREENS, name + ".svg"), text)
    riddles = {"SafeFace": safe_face(), "Newspaper": newspaper(), "PhoneBody": phone_body(), "Monitor": monitor(), **desktop_icons()}
    for name, text in riddles.items():
        write(os.path.join(RIDDLES, name + ".svg"), text)
    names = icons()
    print(f"{len(pictures)} screens, {len(riddles)} riddle pictures, {len(names)} icons")


if __name__ == "__main__":
    main()
