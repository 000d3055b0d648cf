"""Pictures of the Office chapter: Iris Vale's office on Ferry Street, two in the morning.

Run from the repository root:  python3 content/art/office.py
Writes Resources/Sprites/Screens/Office/*.svg and the Office clue icons.
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

SCREENS = "Resources/Sprites/Screens/Office"
VP = (1200, 700)

WALL_DEFS = (
    lin_grad("wallBack", [(0, "#3f5b68"), (1, "#2c4350")])
    + lin_grad("wallSideL", [(0, "#1f313b"), (1, "#33505d")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("wallSideR", [(0, "#33505d"), (1, "#1c2c35")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("ceil", [(0, "#1a2830"), (1, "#2a3e49")])
    + lin_grad("floorWood", [(0, "#5a3f2c"), (1, "#2e1f15")])
    + lin_grad("floorTile", [(0, "#6d6a62"), (1, "#2d2b27")])
    + lin_grad("doorWood", [(0, "#7a5637"), (1, "#4e3421")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("frosted", [(0, "#a9c3cc"), (0.6, "#6f8d99"), (1, "#4a6470")])
    + lin_grad("metal", [(0, "#8d989e"), (0.5, "#6a757b"), (1, "#4a5358")], x1=0, y1=0, x2=1, y2=0)
    + lin_grad("metalDark", [(0, "#5c666c"), (1, "#333b40")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("night", [(0, "#0d1626"), (0.6, "#1b2a40"), (1, "#3a3440")])
    + lin_grad("brass", [(0, "#f0d58a"), (0.5, "#c79a4a"), (1, "#7d5c25")], x1=0, y1=0, x2=1, y2=1)
    + lin_grad("deskWood", [(0, "#7b5537"), (1, "#3e2a1b")])
    + lin_grad("paper", [(0, "#efe8d6"), (1, "#cfc4a8")], x1=0, y1=0, x2=1, y2=1)
    + rad_grad("tubeGlow", [(0, "#eaf8f6", 0.9), (0.4, "#cfeeea", 0.35), (1, "#cfeeea", 0)])
    + rad_grad("sodium", [(0, "#ffb25a", 0.55), (0.5, "#e08a3c", 0.18), (1, "#e08a3c", 0)])
    + rad_grad("lampPool", [(0, "#ffd38a", 0.75), (0.45, "#f2b45a", 0.3), (1, "#f2b45a", 0)])
    + rad_grad("vignette", [(0, "#000", 0), (0.7, "#000", 0.15), (1, "#000", 0.6)])
)


def room(back, floor_fill="url(#floorWood)", planks=True, seed=1):
    """One-point room shell: ceiling, side walls, back wall, floor. back = (x0, y0, x1, y1)."""
    x0, y0, x1, y1 = back
    out = [
        poly([(0, 0), (W, 0), (x1, y0), (x0, y0)], "url(#ceil)"),
        poly([(0, 0), (x0, y0), (x0, y1), (0, H)], "url(#wallSideL)"),
        poly([(W, 0), (x1, y0), (x1, y1), (W, H)], "url(#wallSideR)"),
        rect(x0, y0, x1 - x0, y1 - y0, "url(#wallBack)"),
        poly([(0, H), (W, H), (x1, y1), (x0, y1)], floor_fill),
    ]
    if planks:
        for i in range(1, 16):
            fx = x0 + (x1 - x0) * i / 16
            bx = -600 + (W + 1200) * i / 16
            out.append(line(fx, y1, bx, H, "#1b120c", sw=3, op=0.45))
    # skirting board and cornice
    out.append(rect(x0, y1 - 28, x1 - x0, 28, "#1c2a31"))
    out.append(poly([(0, H - 60), (x0, y1 - 28), (x0, y1), (0, H)], "#18242a"))
    out.append(poly([(W, H - 60), (x1, y1 - 28), (x1, y1), (W, H)], "#18242a"))
    # ambient occlusion along the joints
    out.append(rect(x0, y0, 60, y1 - y0, "#000", op=0.18))
    out.append(rect(x1 - 60, y0, 60, y1 - y0, "#000", op=0.18))
    out.append(rect(x0, y0, x1 - x0, 40, "#000", op=0.2))
    return "".join(out)


def tube(cx, y, w, lit):
    out = [rect(cx - w / 2 - 20, y - 14, w + 40, 28, "#2a3338", rx=6),
           rect(cx - w / 2, y + 10, w, 16, "#eef8f6" if lit else "#6f7b80", rx=8)]
    if lit:
        out.insert(0, ellipse(cx, y + 120, w * 1.1, 380, "url(#tubeGlow)"))
    return "".join(out)


def window_night(x, y, w, h, seed, street_glow=True):
    out = [rect(x, y, w, h, "url(#night)")]
    # distant roofs and a few lit windows
    rnd = random.Random(seed)
    bx = x
    while bx < x + w:
        bw = rnd.randint(90, 200)
        bh = rnd.randint(int(h * 0.2), int(h * 0.45))
        out.append(rect(bx, y + h - bh, min(bw, x + w - bx), bh, "#0a1018"))
        for _ in range(rnd.randint(0, 3)):
            wx = bx + rnd.randint(10, max(11, bw - 30))
            wy = y + h - bh + rnd.randint(15, max(16, bh - 40))
            if wx + 18 < x + w:
                out.append(rect(wx, wy, 18, 24, rnd.choice(["#f2b45a", "#e0a050", "#8fb0c8"]), op=0.8))
        bx += bw
    if street_glow:
        out.append(ellipse(x + w * 0.75, y + h, w * 0.5, h * 0.45, "url(#sodium)"))
    out.append(rain(x, y, w, h, int(w * h / 2600), seed + 7))
    out.append(drops(x, y, w, h, int(w * h / 9000), seed + 9))
    # glass highlight
    out.append(poly([(x, y + h * 0.1), (x + w * 0.25, y), (x + w * 0.4, y), (x, y + h * 0.45)], "#fff", op=0.06))
    return "".join(out)


def keypad(x, y, w, h, led):
    out = [shadow(x + w / 2 + 8, y + h / 2 + 10, w / 2 + 6, h / 2 + 6, op=0.45, blur="blur6"),
           outline_rect(x, y, w, h, "url(#metal)", rx=8),
           rect(x + 12, y + 12, w - 24, 26, "#1b2a22", rx=3)]
    if led:
        out.append(rect(x + 16, y + 16, w - 32, 18, led, rx=2, op=0.9))
    bw = (w - 30) / 3
    for r in range(4):
        for c in range(3):
            bx = x + 15 + c * bw
            by = y + 50 + r * (h - 62) / 4
            out.append(rect(bx + 3, by + 3, bw - 6, (h - 62) / 4 - 8, "#2b3236", rx=4))
            out.append(rect(bx + 5, by + 4, bw - 10, (h - 62) / 4 - 14, "#4a555b", rx=3))
    return "".join(out)


# ---------------------------------------------------------------- Office.0001: the landing

def landing(lit, note=True, sill_fuse=True, fuses_in=False):
    """The landing. note: the landlady's note still under the mat; sill_fuse: fuse no. 1 still on
    the window sill; fuses_in: the three fuses sit in the box (always so once the power is on,
    and then none is left on the sill)."""
    fuses_in = fuses_in or lit
    sill_fuse = sill_fuse and not fuses_in
    back = (520, 260, 1880, 1060)
    b = [room(back, planks=True, seed=11)]
    # stair window on the right wall, in perspective
    win = [(1980, 330), (2260, 197), (2260, 877), (1980, 830)]
    b.append(poly([(1960, 315), (2280, 180), (2280, 895), (1960, 848)], "#1a2226"))
    b.append(f'<clipPath id="stairWin"><polygon points="{" ".join(f"{a},{c}" for a, c in win)}"/></clipPath>')
    b.append(group(window_night(1980, 190, 280, 700, 5), extra='clip-path="url(#stairWin)"'))
    b.append(line(2120, 265, 2120, 852, "#1a2226", sw=10))
    b.append(line(1980, 580, 2260, 537, "#1a2226", sw=10))
    b.append(poly([(1962, 832), (2272, 880), (2300, 915), (1950, 860)], "#b9b2a2"))
    b.append(poly([(1950, 860), (2300, 915), (2300, 935), (1950, 878)], "#6e675a"))
    # fuse no. 1 on the sill
    fx, fy = 2080, 812
    fuse = f'<rect x="{fx}" y="{fy}" width="70" height="40" rx="10"/>'
    if sill_fuse:
        b.append(shadow(fx + 40, fy + 52, 46, 8, op=0.5, blur="blur6"))
        b.append(rect(fx, fy, 70, 40, "#e9e4d8", rx=10) + rect(fx, fy, 14, 40, "url(#brass)", rx=4) + rect(fx + 56, fy, 14, 40, "url(#brass)", rx=4))
        b.append(rim(fuse))
    # radiator under the window
    for i in range(7):
        rx = 1990 + i * 38
        b.append(rect(rx, 960 + i * 4, 26, 230 + i * 10, "#5d6a70", rx=10))
    # the office door
    b.append(shadow(960, 1064, 250, 18, op=0.5))
    b.append(outline_rect(760, 330, 400, 730, "#3a2a1e"))
    b.append(rect(790, 360, 340, 700, "url(#doorWood)"))
    b.append(rect(790, 360, 340, 700, "none", stroke=OUTLINE, sw=4, op=0.5))
    b.append(rect(830, 410, 260, 290, "url(#frosted)", rx=4))
    b.append(poly([(840, 420), (950, 420), (840, 560)], "#fff", op=0.18))
    b.append(rect(830, 740, 260, 270, "#000", op=0.12, rx=4))
    b.append(rect(850, 760, 220, 230, "none", stroke="#2c1c12", sw=4, op=0.6))
    b.append(circle(1092, 770, 16, "url(#brass)") + rect(1084, 790, 16, 30, "url(#brass)", rx=4))
    # door code keypad
    b.append(keypad(1200, 600, 100, 200, "#7fe08a" if lit else None))
    # fuse box with four levers
    b.append(shadow(1612, 790, 110, 16, op=0.45))
    b.append(outline_rect(1500, 400, 200, 400, "url(#metalDark)", rx=6))
    b.append(rect(1518, 420, 164, 360, "#20282c", rx=4))
    for i in range(4):
        lx = 1536 + i * 38
        b.append(rect(lx, 450, 24, 120, "#11171a", rx=4))
        up = lit
        b.append(rect(lx + 2, 452 if up else 520, 20, 46, "#c9412f" if i % 2 == 0 else "#2f6fc9", rx=4))
    for i in range(3):
        sx = 1540 + i * 52
        b.append(rect(sx, 640, 40, 90, "#0a0e10", rx=6))
        if fuses_in:
            b.append(rect(sx + 4, 650, 32, 70, "#e9e4d8", rx=8) + rect(sx + 4, 650, 32, 12, "url(#brass)", rx=3) + rect(sx + 4, 708, 32, 12, "url(#brass)", rx=3))
    # plastic fern beside the door
    b.append(shadow(640, 1060, 80, 14))
    b.append(poly([(585, 960), (695, 960), (680, 1060), (600, 1060)], "#7a4a32"))
    for i, (dx, dy) in enumerate([(-90, -110), (-50, -150), (0, -170), (50, -150), (90, -100), (-110, -50), (110, -40)]):
        b.append(path(f"M640,965 Q{640 + dx * 0.3},{965 + dy * 0.8} {640 + dx},{965 + dy}", stroke="#3f6b3a", sw=14, extra='stroke-linecap="round"'))
    # stairwell going down at the left front
    b.append(poly([(0, 1290), (330, 1120), (660, 1160), (360, H), (0, H)], "#0c1216"))
    for i in range(6):
        t = i / 6
        b.append(poly([(0, 1290 + t * 310), (330 - t * 40, 1120 + t * 280), (660 - t * 300, 1160 + t * 440), (650 - t * 300, 1175 + t * 440), (0, 1305 + t * 310)], "#2a2119", op=0.7))
    b.append(line(330, 1120, 660, 1160, "#5a3a22", sw=16))
    for i in range(7):
        px = 350 + i * 45
        b.append(line(px, 1122 + i * 5, px - 10, 1300 + i * 14, "#4a301c", sw=9))
    b.append(rect(310, 880, 40, 260, "#5a3a22", rx=6) + circle(330, 875, 26, "#6b4a2e"))
    # doormat, and the landlady's note under it
    b.append(shadow(965, 1150, 210, 30, op=0.35))
    b.append(poly([(800, 1080), (1130, 1080), (1175, 1190), (760, 1190)], "#5e4a30"))
    for i in range(9):
        b.append(line(800 + i * 41, 1084, 760 + i * 52, 1186, "#4a3a24", sw=4, op=0.7))
    note_shape = '<polygon points="1110,1150 1180,1140 1190,1180 1118,1192"/>'
    if note:
        b.append(poly([(1110, 1150), (1180, 1140), (1190, 1180), (1118, 1192)], "url(#paper)"))
        b.append(rim(note_shape))
    # ceiling tube
    b.append(tube(1200, 150, 520, lit))
    if lit:
        b.append(ellipse(1200, 1200, 900, 260, "#eafaf6", op=0.07, extra='filter="url(#blur60)"'))
    else:
        b.append(rect(0, 0, W, H, "#03070c", op=0.66))
        # what still glows in the dark: street light through the window, its patch on the floor
        b.append(poly([(1980, 330), (2260, 197), (2260, 877), (1980, 830)], "#e08a3c", op=0.18))
        b.append(poly([(1980, 830), (2260, 877), (1700, 1400), (1350, 1250)], "#e08a3c", op=0.09, extra='filter="url(#blur30)"'))
        if sill_fuse:
            b.append(rim(fuse))
        if note:
            b.append(rim(note_shape))
        b.append(rect(1208, 612, 84, 30, "#5a1a14", rx=3, op=0.8))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0008: the entrance hall

def hall(fuse2=True, fuse3=True):
    """The entrance hall. fuse2: fuse no. 2 still in the middle mailbox; fuse3: fuse no. 3 still
    caught in the umbrella stand."""
    back = (520, 200, 1880, 1060)
    b = [room(back, floor_fill="url(#floorTile)", planks=False)]
    # chequered floor in perspective
    x0, y1, x1 = 520, 1060, 1880
    rows = [1060, 1110, 1180, 1270, 1390, 1600]
    for r in range(len(rows) - 1):
        ya, yb = rows[r], rows[r + 1]
        ta, tb = (ya - 700) / (H - 700), (yb - 700) / (H - 700)
        for c in range(12):
            if (r + c) % 2:
                continue
            def xat(col, t):
                top = x0 + (x1 - x0) * col / 12
                bot = -700 + (W + 1400) * col / 12
                tt = (t - (y1 - 700) / (H - 700)) / (1 - (y1 - 700) / (H - 700))
                return top + (bot - top) * tt
            b.append(poly([(xat(c, ta), ya), (xat(c + 1, ta), ya), (xat(c + 1, tb), yb), (xat(c, tb), yb)], "#d8d2c4", op=0.35))
    # wainscot on the back wall
    b.append(rect(520, 820, 1360, 240, "#26383f"))
    b.append(line(520, 820, 1880, 820, "#15222a", sw=8))
    # street door, double, glass with an iron grille
    b.append(shadow(1200, 1064, 260, 18, op=0.5))
    b.append(outline_rect(980, 360, 440, 700, "#2a1d14"))
    for dx in (1000, 1205):
        b.append(rect(dx, 380, 195, 680, "url(#doorWood)"))
        b.append(rect(dx + 22, 410, 151, 360, "url(#night)"))
        b.append(ellipse(dx + 97, 760, 140, 200, "url(#sodium)"))
        b.append(rain(dx + 22, 410, 151, 360, 30, dx, op=0.2))
        for gx in range(3):
            b.append(line(dx + 22 + 38 * (gx + 1), 410, dx + 22 + 38 * (gx + 1), 770, "#111", sw=6))
        b.append(path(f"M{dx + 22},{520} Q{dx + 97},{460} {dx + 173},{520}", stroke="#111", sw=6))
        b.append(rect(dx + 30, 820, 135, 200, "#000", op=0.12, rx=4))
    b.append(rect(1196, 380, 8, 680, "#1b120c"))
    # transom with the iron house numerals 1911
    b.append(outline_rect(980, 220, 440, 130, "#151d22"))
    b.append(rect(995, 232, 410, 106, "url(#night)"))
    nx = 1060
    for d in "1911":
        b.append(numeral(d, nx, 243, 52, "#b08a4a", 9))
        nx += 78
    # brass mailboxes, 3 x 3; Iris's is the middle one, its flap ajar
    b.append(shadow(760, 810, 170, 14, op=0.45))
    b.append(outline_rect(590, 490, 320, 320, "#4a3522"))
    for r in range(3):
        for c in range(3):
            mx, my = 600 + c * 100, 500 + r * 100
            b.append(rect(mx + 6, my + 6, 88, 88, "url(#brass)", rx=4))
            b.append(rect(mx + 20, my + 20, 60, 10, "#3a2a14", rx=3))
            b.append(circle(mx + 76, my + 70, 6, "#5a4020"))
    b.append(poly([(706, 606), (794, 606), (800, 626), (700, 626)], "#1a120a"))
    if fuse2:
        # the porcelain end of the fuse showing under the flap
        b.append(rect(726, 608, 48, 16, "#e9e4d8", rx=5) + rect(726, 608, 10, 16, "url(#brass)", rx=3) + rect(764, 608, 10, 16, "url(#brass)", rx=3))
        b.append(rim('<rect x="706" y="606" width="88" height="88" rx="4"/>'))
    # radiator under the mailboxes
    for i in range(9):
        b.append(rect(595 + i * 36, 890, 26, 150, "#6c777c", rx=10))
    b.append(rect(590, 1030, 330, 14, "#4a5358", rx=4))
    # umbrella stand with two umbrellas, and fuse no. 3 caught in it
    b.append(shadow(1680, 1100, 100, 16, op=0.5))
    b.append(path("M1640,820 Q1600,600 1560,560", stroke="#1e2a44", sw=18, extra='stroke-linecap="round"'))
    b.append(path("M1700,830 Q1740,620 1790,590", stroke="#5a1e22", sw=18, extra='stroke-linecap="round"'))
    b.append(path("M1560,560 q-20,-10 -30,10", stroke="#111", sw=8))
    b.append(outline_rect(1605, 820, 150, 280, "url(#brass)", rx=10))
    b.append(rect(1605, 840, 150, 16, "#6a4a20", op=0.6))
    b.append(rect(1605, 1060, 150, 16, "#6a4a20", op=0.6))
    if fuse3:
        fuse3_shape = '<rect x="1640" y="794" width="64" height="36" rx="9"/>'
        b.append(rect(1640, 794, 64, 36, "#e9e4d8", rx=9) + rect(1640, 794, 12, 36, "url(#brass)", rx=3) + rect(1692, 794, 12, 36, "url(#brass)", rx=3))
        b.append(rim(fuse3_shape))
    # the stairs up, along the right wall
    for i in range(9):
        sx = 1880 + i * 58
        sy = 1400 - i * 80
        b.append(poly([(sx - 120, sy), (sx + 520, sy - 20), (sx + 520, sy + 20), (sx - 120, sy + 40)], "#6a4a30"))
        b.append(poly([(sx - 120, sy + 40), (sx + 520, sy + 20), (sx + 520, sy + 80), (sx - 120, sy + 100)], "#3a281a"))
    b.append(line(1800, 1150, 2400, 460, "#5a3a22", sw=20))
    for i in range(10):
        px = 1830 + i * 60
        py = 1120 - i * 69
        b.append(line(px, py, px, py + 240, "#4a301c", sw=10))
    # bare bulb
    b.append(line(1200, 0, 1200, 120, "#111", sw=4))
    b.append(circle(1200, 140, 26, "#ffe7b0") + ellipse(1200, 300, 700, 420, "url(#lampPool)", op=0.35))
    b.append(rect(0, 0, W, H, "#03070c", op=0.25))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0002: the office

def office_room():
    back = (480, 240, 1920, 1080)
    b = [room(back, seed=3)]
    # rug
    b.append(poly([(620, 1200), (1780, 1200), (2050, 1520), (350, 1520)], "#5a2a28"))
    b.append(poly([(660, 1215), (1740, 1215), (1990, 1500), (410, 1500)], "none", stroke="#c8a060", sw=6, op=0.5))
    # window with blinds and the town at night
    b.append(outline_rect(860, 300, 680, 540, "#1c262c"))
    b.append(window_night(880, 320, 640, 500, 21))
    b.append(line(1200, 320, 1200, 820, "#1c262c", sw=12))
    for i in range(9):
        b.append(rect(880, 320 + i * 16, 640, 10, "#b8b0a0", op=0.85))
    b.append(rect(870, 830, 660, 20, "#c8c0ae"))
    # corkboard on the back wall
    b.append(shadow(668, 800, 150, 14, op=0.35))
    b.append(outline_rect(520, 400, 280, 380, "#6b4a2e"))
    b.append(rect(535, 415, 250, 350, "#a87a4a"))
    b.append(speckle(535, 415, 250, 350, 120, 4, ["#8a5e34", "#c4955e"], op=0.6))
    for (px, py, pw, ph, col) in [(555, 440, 80, 60, "#d9cdb0"), (660, 470, 90, 70, "#cbbf9f"), (570, 560, 100, 80, "#e0d6bc"), (690, 600, 70, 90, "#d2c6a6"), (590, 680, 90, 60, "#c8bc9a")]:
        b.append(rect(px, py, pw, ph, col))
    b.append(path("M595,470 L705,505 L620,600 L725,645 L635,710", stroke="#c0262a", sw=4))
    # stopped wall clock
    b.append(shadow(1618, 338, 62, 62, op=0.4, blur="blur6"))
    b.append(circle(1610, 330, 58, "#1e1a16") + circle(1610, 330, 50, "#e8e0cc"))
    for k in range(12):
        a = math.radians(k * 30)
        b.append(line(1610 + 42 * math.sin(a), 330 - 42 * math.cos(a), 1610 + 48 * math.sin(a), 330 - 48 * math.cos(a), "#222", sw=3))
    b.append(line(1610, 330, 1610 + 22 * math.sin(math.radians(222.5)), 330 - 22 * math.cos(math.radians(222.5)), "#111", sw=6))
    b.append(line(1610, 330, 1610 + 36 * math.sin(math.radians(150)), 330 - 36 * math.cos(math.radians(150)), "#111", sw=4))
    b.append(line(1572, 300, 1650, 360, "#fff", sw=2, op=0.5))
    # desk under the window
    b.append(shadow(1200, 1205, 540, 30, op=0.5))
    b.append(poly([(760, 900), (1640, 900), (1700, 975), (700, 975)], "#8a6040"))
    b.append(outline_poly([(700, 975), (1700, 975), (1700, 1000), (700, 1000)], "#5a3c26"))
    b.append(outline_rect(720, 1000, 300, 200, "url(#deskWood)"))
    b.append(outline_rect(1380, 1000, 300, 200, "url(#deskWood)"))
    for y in (1030, 1100):
        b.append(rect(790, y + 20, 160, 12, "url(#brass)", rx=5) + rect(1450, y + 20, 160, 12, "url(#brass)", rx=5))
    b.append(rect(1020, 1000, 360, 120, "#24180f"))
    # things on the desk: lamp, phone, papers
    b.append(path("M830,900 L860,790 L930,770", stroke="#2b4a34", sw=10))
    b.append(poly([(890, 740), (990, 760), (960, 800), (900, 790)], "#2f6a44"))
    b.append(ellipse(830, 900, 50, 10, "#1c2e22"))
    b.append(outline_rect(1440, 860, 140, 45, "#1a1a1a", rx=8))
    b.append(path("M1450,860 q60,-50 120,0", stroke="#111", sw=18))
    b.append(poly([(1080, 890), (1240, 880), (1260, 905), (1090, 915)], "#e8e0cc"))
    b.append(poly([(1120, 880), (1260, 872), (1275, 898), (1130, 902)], "#d8d0bc"))
    # steel locker on the right
    b.append(shadow(1850, 1160, 200, 22, op=0.5))
    b.append(poly([(1960, 400), (2020, 370), (2020, 1130), (1960, 1160)], "#3c454a"))
    b.append(outline_rect(1700, 400, 260, 760, "url(#metal)", rx=4))
    b.append(line(1830, 410, 1830, 1150, "#3c454a", sw=4))
    for i in range(5):
        b.append(rect(1730, 440 + i * 16, 70, 6, "#3c454a", rx=2) + rect(1860, 440 + i * 16, 70, 6, "#3c454a", rx=2))
    b.append(rect(1850, 600, 40, 70, "#2a3236", rx=4))
    b.append(rect(1855, 606, 30, 10, "#7fe08a", op=0.6))
    b.append(path("M1760,800 l18,30 l-10,20", stroke="#c8d0d4", sw=3, op=0.8))
    # kitchenette door on the left wall, ajar
    b.append(poly([(150, 220), (400, 334), (400, 1157), (150, 1300)], "#0d1418"))
    b.append(poly([(150, 220), (330, 305), (330, 1190), (150, 1300)], "url(#doorWood)"))
    b.append(poly([(150, 220), (330, 305), (330, 1190), (150, 1300)], "none", stroke=OUTLINE, sw=4, op=0.5))
    b.append(circle(305, 760, 12, "url(#brass)"))
    # coat on a hook
    b.append(path("M430,420 q8,-30 30,-20", stroke="#888", sw=6))
    b.append(poly([(410, 430), (470, 430), (500, 820), (380, 860)], "#3a3a44"))
    b.append(poly([(430, 440), (455, 440), (445, 560)], "#2a2a32"))
    # bookcase on the right wall
    bc = [(2040, 330), (2300, 230), (2300, 1260), (2040, 1160)]
    b.append(outline_poly(bc, "#4a3322"))
    for i in range(1, 5):
        t = i / 5
        ya = 330 + (1160 - 330) * t
        yb = 230 + (1260 - 230) * t
        b.append(line(2040, ya, 2300, yb, "#2a1c12", sw=10))
        rnd = random.Random(i)
        x = 2055
        while x < 2285:
            bw = rnd.randint(14, 26)
            hh = rnd.randint(110, 160)
            yb2 = ya + (yb - ya) * (x - 2040) / 260
            b.append(rect(x, yb2 - hh - 8, bw, hh, rnd.choice(["#6a2e2a", "#2e4a6a", "#5a5a2e", "#3a3a3a", "#7a6a4a"])))
            x += bw + 3
    b.append(tube(1200, 130, 600, True))
    b.append(rect(0, 0, W, H, "#03070c", op=0.18))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0003: the desk

def desk(lamp_on, drawer_open, newspaper=True, photo=True, message_heard=False):
    """The desk. newspaper: the Courier still lies on it; photo: the torn photograph still lies in
    the drawer (seen only with the drawer open)."""
    b = [rect(0, 0, W, H, "url(#wallBack)")]
    b.append(outline_rect(480, -20, 1440, 800, "#1c262c"))
    b.append(window_night(500, 0, 1400, 760, 31))
    b.append(line(1200, 0, 1200, 760, "#1c262c", sw=16))
    for i in range(6):
        b.append(rect(500, i * 18, 1400, 11, "#b8b0a0", op=0.85))
    b.append(rect(460, 760, 1480, 26, "#c8c0ae"))
    # desk top
    b.append(poly([(0, H), (W, H), (2250, 780), (150, 780)], "url(#deskWood)"))
    for i in range(1, 9):
        b.append(line(150 + i * 262, 780, -200 + i * 310, H, "#2a1c12", sw=2, op=0.25))
    # banker's lamp
    b.append(shadow(520, 975, 190, 34, op=0.45))
    b.append(ellipse(500, 960, 150, 40, "url(#brass)"))
    b.append(rect(488, 600, 24, 360, "url(#brass)"))
    shade_col = "#5fd08a" if lamp_on else "#2f6a44"
    b.append(path("M320,600 Q500,430 680,600 Z", fill=shade_col))
    b.append(path("M320,600 Q500,430 680,600 Z", stroke=OUTLINE, sw=4, op=0.55))
    b.append(path("M360,560 Q500,470 600,520", stroke="#fff", sw=6, op=0.25))
    b.append(line(600, 600, 600, 700, "#c79a4a", sw=3) + circle(600, 706, 7, "url(#brass)"))
    # framed photograph
    b.append(shadow(840, 880, 90, 14, op=0.4))
    b.append(outline_rect(770, 700, 140, 180, "#2a1c12", rx=4))
    b.append(rect(785, 715, 110, 150, "#c8b48a"))
    b.append(circle(815, 760, 16, "#6a5238") + circle(865, 765, 15, "#5a4430"))
    b.append(path("M790,865 q25,-70 50,0 q25,-70 50,0", fill="#6a5238"))
    # mug of cold coffee
    b.append(shadow(1580, 1005, 60, 10))
    b.append(outline_rect(1525, 890, 100, 110, "#d8d2c4", rx=12))
    b.append(path("M1625,915 q40,10 0,60", stroke="#d8d2c4", sw=14))
    b.append(ellipse(1575, 895, 46, 10, "#2a1a10"))
    # telephone on the answering machine
    b.append(shadow(1880, 1100, 250, 26, op=0.5))
    b.append(outline_poly([(1650, 1000), (2100, 1000), (2120, 1100), (1630, 1100)], "#22262a"))
    b.append(rect(1690, 1030, 120, 40, "#0d1012", rx=6))
    b.append(circle(1720, 1050, 12, "#2a1010") + circle(1760, 1050, 12, "#2a1010"))
    # the message lamp: red and glowing while a message waits, a dull green once it was heard
    if message_heard:
        b.append(circle(2050, 1040, 10, "#3f7a48") + circle(2050, 1040, 10, "#000", op=0.25))
    else:
        b.append(circle(2050, 1040, 10, "#ff3a2a") + circle(2050, 1040, 22, "#ff3a2a", op=0.3, extra='filter="url(#blur6)"'))
    b.append(outline_poly([(1700, 860), (2060, 860), (2090, 1000), (1670, 1000)], "#1a1a1c"))
    b.append(circle(1880, 940, 48, "#2a2a2e") + circle(1880, 940, 16, "#c8c0ae"))
    for k in range(10):
        a = math.radians(40 + k * 28)
        b.append(circle(1880 + 34 * math.cos(a), 940 + 34 * math.sin(a), 6, "#0d0d0f"))
    b.append(path("M1690,860 Q1700,800 1760,800 L2000,800 Q2060,800 2070,860 L2020,870 Q2000,840 1960,840 L1800,840 Q1760,840 1740,870 Z", fill="#111113"))
    b.append(path("M1650,1060 q-80,30 -60,120 q30,80 -40,140", stroke="#111", sw=6))
    # newspaper with Cara Linden's death notice
    news = '<polygon points="930,1010 1470,990 1510,1280 900,1300"/>'
    if newspaper:
        b.append(shadow(1210, 1290, 320, 26, op=0.35))
        b.append(poly([(930, 1010), (1470, 990), (1510, 1280), (900, 1300)], "url(#paper)"))
        b.append(poly([(960, 1040), (1160, 1032), (1168, 1170), (955, 1178)], "#6a6256"))
        b.append(circle(1060, 1085, 30, "#3a342c") + path("M1000,1170 q60,-90 120,0", fill="#3a342c"))
        for i in range(10):
            y = 1035 + i * 24
            b.append(line(1190, y, 1450 + i * 2, y - 8, "#7a7468", sw=6, op=0.7))
        for i in range(4):
            y = 1200 + i * 22
            b.append(line(955, y, 1470, y - 12, "#7a7468", sw=6, op=0.6))
        b.append(rim(news))
    # pen and notepad
    b.append(line(1350, 1380, 1600, 1330, "#1b2a4a", sw=12))
    b.append(line(1600, 1330, 1620, 1326, "#c79a4a", sw=12))
    # the desk's front edge with its drawer
    b.append(rect(0, 1440, W, 160, "#3a2616"))
    b.append(rect(0, 1440, W, 16, "#6b4a30"))
    if drawer_open:
        b.append(shadow(1200, 1600, 560, 60, op=0.6))
        b.append(outline_poly([(720, 1330), (1680, 1330), (1760, 1600), (640, 1600)], "#4a3220"))
        b.append(poly([(760, 1350), (1640, 1350), (1710, 1600), (690, 1600)], "#1e140c"))
        b.append(poly([(760, 1350), (1640, 1350), (1650, 1380), (750, 1380)], "#000", op=0.35))
        # the torn photograph of a boy in a school blazer
        if photo:
            ph = '<polygon points="1060,1420 1340,1412 1352,1560 1050,1572"/>'
            b.append(poly([(1060, 1420), (1340, 1412), (1352, 1560), (1050, 1572)], "#c9a978"))
            b.append(poly([(1080, 1438), (1325, 1430), (1334, 1548), (1070, 1556)], "#8a6a44"))
            b.append(circle(1200, 1475, 30, "#3a2a1a") + path("M1130,1556 q70,-80 140,0", fill="#2a2030"))
            b.append(poly([(1175, 1520), (1225, 1520), (1200, 1556)], "#c9a978"))
            b.append(path("M1340,1412 l-20,30 l24,22 l-18,30 l26,24 l-12,42", stroke="#1e140c", sw=8))
            b.append(rim(ph))
        b.append(line(800, 1500, 980, 1470, "#b03030", sw=10) + rect(1450, 1440, 120, 70, "#8a8a90", rx=8))
    else:
        b.append(outline_rect(800, 1470, 800, 130, "#4a3220"))
        b.append(rect(1120, 1515, 160, 20, "url(#brass)", rx=8))
    if lamp_on:
        b.append(ellipse(620, 1050, 900, 460, "url(#lampPool)"))
        b.append(ellipse(500, 610, 200, 40, "#fff2c8", op=0.9, extra='filter="url(#blur14)"'))
        b.append(rect(0, 0, W, H, "#03070c", op=0.12))
    else:
        b.append(rect(0, 0, W, H, "#03070c", op=0.42))
        b.append(circle(2050, 1040, 10, "#ff3a2a"))
        if newspaper:
            b.append(rim(news))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0004: the steel locker

def locker(open_, box_open=False):
    """open_: the locker door is open; box_open: the wheel box on its middle shelf is solved and
    emptied (lid up, nothing inside, no pick-up rim any more)."""
    b = [rect(0, 0, W, 1400, "url(#wallBack)"), rect(0, 1400, W, 200, "url(#floorWood)"),
         rect(0, 1372, W, 28, "#1c2a31")]
    b.append(shadow(1200, 1450, 620, 40, op=0.55))
    if not open_:
        b.append(outline_rect(650, 80, 1100, 1370, "url(#metal)", rx=6))
        b.append(line(1200, 90, 1200, 1440, "#3c454a", sw=6))
        for dx in (700, 1250):
            for i in range(6):
                b.append(rect(dx + 60, 160 + i * 26, 330, 10, "#3c454a", rx=3))
            b.append(rect(dx + 20, 1200, 410, 8, "#3c454a"))
        b.append(rect(1120, 700, 50, 160, "#2a3236", rx=8) + rect(1230, 700, 50, 160, "#2a3236", rx=8))
        b.append(path("M820,980 l40,60 l-20,40 l30,50", stroke="#c8d0d4", sw=4, op=0.7))
        b.append(path("M1500,1100 q30,-20 60,0", stroke="#c8d0d4", sw=3, op=0.5))
        b.append(keypad(1420, 610, 160, 280, "#ff5a3a"))
    else:
        b.append(outline_rect(650, 80, 1100, 1370, "#2c3438", rx=6))
        b.append(rect(680, 110, 1040, 1310, "#14191c"))
        for y in (500, 900, 1250):
            b.append(rect(680, y, 1040, 24, "#5a666c") + rect(680, y + 24, 1040, 20, "#000", op=0.4))
        # top shelf: case-file boxes
        for i, col in enumerate(["#a08a64", "#8a7654", "#b09a70", "#96805c"]):
            bx = 720 + i * 240
            b.append(outline_rect(bx, 300, 210, 200, col, rx=3))
            b.append(rect(bx + 70, 360, 70, 40, "#e8e0cc"))
        # middle shelf: the wheel box
        b.append(shadow(1200, 905, 220, 14, op=0.6))
        b.append(outline_rect(1000, 720, 400, 180, "#6b4a2e", rx=8))
        if box_open:
            # the lid stands up against the shelf above, the box is empty and dark inside
            b.append(outline_poly([(1000, 720), (1400, 720), (1380, 560), (1020, 560)], "#8a6040"))
            b.append(rect(1040, 580, 320, 120, "#6b4a2e", op=0.6, rx=6))
            b.append(rect(1012, 732, 376, 60, "#1e140c", rx=6))
            b.append(rect(1012, 780, 376, 14, "#000", op=0.35))
        else:
            b.append(rect(1000, 720, 400, 30, "#8a6040", rx=8))
        for i in range(4):
            wx = 1050 + i * 80
            b.append(rect(wx, 800 if box_open else 780, 60, 80 if box_open else 100, "#1e140c", rx=6))
            b.append(rect(wx + 6, 806 if box_open else 786, 48, 68 if box_open else 88, "url(#brass)", rx=6))
            for k in range(2 if box_open else 3):
                y0 = 820 if box_open else 800
                b.append(line(wx + 10, y0 + k * 28, wx + 50, y0 + k * 28, "#6a4a20", sw=3))
        if not box_open:
            b.append(rim('<rect x="1000" y="720" width="400" height="180" rx="8"/>'))
        b.append(outline_rect(730, 760, 200, 140, "#3a3a3a", rx=10))
        b.append(path("M760,760 q70,-60 140,0", stroke="#222", sw=12))
        # bottom shelf: a hat and a typewriter case
        b.append(ellipse(1500, 1240, 160, 26, "#2a2a30") + path("M1400,1240 q100,-140 200,0", fill="#33333a"))
        b.append(outline_rect(760, 1080, 380, 170, "#4a2e26", rx=14))
        # doors swung open
        b.append(outline_poly([(650, 80), (380, 180), (380, 1360), (650, 1450)], "url(#metal)"))
        b.append(outline_poly([(1750, 80), (2020, 180), (2020, 1360), (1750, 1450)], "url(#metal)"))
        b.append(rect(1880, 640, 60, 150, "#2a3236", rx=6))
    b.append(rect(0, 0, W, H, "#03070c", op=0.18))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0005: the corkboard

def photo_print(x, y, w, h, kind, seed):
    out = [shadow(x + w / 2 + 10, y + h + 10, w / 2, 14, op=0.35, blur="blur6"),
           rect(x, y, w, h, "#efe8d6"), rect(x + 14, y + 14, w - 28, h - 50, "#8a7458")]
    ix, iy, iw, ih = x + 14, y + 14, w - 28, h - 50
    if kind == "house":
        out.append(poly([(ix + iw * .2, iy + ih), (ix + iw * .2, iy + ih * .5), (ix + iw * .5, iy + ih * .2), (ix + iw * .8, iy + ih * .5), (ix + iw * .8, iy + ih)], "#3a2e22"))
        out.append(rect(ix + iw * .45, iy + ih * .6, iw * .12, ih * .2, "#d8b870"))
    elif kind == "car":
        out.append(path(f"M{ix + iw * .1},{iy + ih * .75} l0,-{ih * .2} q{iw * .15},-{ih * .25} {iw * .4},-{ih * .25} q{iw * .25},0 {iw * .35},{ih * .25} l0,{ih * .2} z", fill="#2e2620"))
        out.append(circle(ix + iw * .3, iy + ih * .78, ih * .1, "#111") + circle(ix + iw * .7, iy + ih * .78, ih * .1, "#111"))
    elif kind == "dog":
        out.append(ellipse(ix + iw * .5, iy + ih * .6, iw * .25, ih * .18, "#2e2620"))
        out.append(circle(ix + iw * .72, iy + ih * .42, ih * .12, "#2e2620"))
        out.append(line(ix + iw * .35, iy + ih * .7, ix + iw * .33, iy + ih * .95, "#2e2620", sw=8))
        out.append(line(ix + iw * .62, iy + ih * .7, ix + iw * .64, iy + ih * .95, "#2e2620", sw=8))
    else:
        out.append(rect(ix, iy + ih * .65, iw, ih * .35, "#4a6070"))
        out.append(path(f"M{ix + iw * .2},{iy + ih * .65} l{iw * .6},0 l-{iw * .1},{ih * .15} l-{iw * .4},0 z", fill="#2e2620"))
        out.append(line(ix + iw * .5, iy + ih * .65, ix + iw * .5, iy + ih * .2, "#2e2620", sw=5))
        out.append(poly([(ix + iw * .52, iy + ih * .22), (ix + iw * .75, iy + ih * .58), (ix + iw * .52, iy + ih * .58)], "#d8d0bc"))
    return "".join(out)


def pin(x, y, col):
    return shadow(x + 6, y + 8, 12, 6, op=0.45, blur="blur6") + circle(x, y, 14, col) + circle(x - 4, y - 5, 5, "#fff", op=0.5)


def corkboard():
    b = [rect(0, 0, W, H, "url(#wallBack)")]
    b.append(shadow(1200, 1400, 980, 40, op=0.5))
    b.append(outline_rect(250, 120, 1900, 1260, "#5a3c24", rx=8))
    b.append(rect(285, 155, 1830, 1190, "#b0824e"))
    b.append(speckle(285, 155, 1830, 1190, 1400, 8, ["#8a5e34", "#c99a62", "#9a6e40"], op=0.55))
    prints = [(400, 220, 300, 340, "house", 4), (880, 380, 300, 340, "car", 2), (1330, 220, 300, 340, "dog", 6), (1780, 420, 270, 340, "boat", 1)]
    colours = ["#d23a2a", "#2a6ad2", "#e0c02a", "#2aa050", "#d27a2a", "#8a2ad2"]
    anchors = []
    for i, (x, y, w, h, kind, npins) in enumerate(prints):
        b.append(group(photo_print(x, y, w, h, kind, i), extra=f'transform="rotate({[-3, 2, -2, 3][i]} {x + w / 2} {y + h / 2})"'))
        for k in range(npins):
            px = x + 30 + k * (w - 60) / max(1, npins - 1) if npins > 1 else x + w / 2
            b.append(pin(px, y + 8, colours[(i + k) % len(colours)]))
        anchors.append((x + w / 2, y + h / 2))
    d = "M" + " L".join(f"{x},{y}" for x, y in anchors)
    b.append(path(d, stroke="#b01e22", sw=6, op=0.9))
    # the town map of Vorlen: the lake, the shore, the Woods
    b.append(shadow(910, 1310, 420, 20, op=0.35))
    b.append(rect(460, 890, 880, 410, "#e6dcc0"))
    b.append(path("M460,1040 Q620,980 760,1030 T1040,1010 T1340,1060 L1340,1300 L460,1300 Z", fill="#7fa6b8"))
    b.append(path("M460,1040 Q620,980 760,1030 T1040,1010 T1340,1060", stroke="#4a7080", sw=4))
    rnd = random.Random(3)
    for _ in range(70):
        tx, ty = 480 + rnd.random() * 840, 905 + rnd.random() * 80
        b.append(poly([(tx, ty - 16), (tx - 9, ty + 8), (tx + 9, ty + 8)], "#3f6b3a"))
    for dx, dy in [(620, 1000), (900, 1000), (1180, 1010)]:
        b.append(line(dx, dy, dx + 40, dy - 50, "#8a6a44", sw=4))
    b.append(path("M520,1020 L1300,1030", stroke="#8a6a44", sw=5, op=0.8))
    for (mx, my, col) in [(700, 1020, "#d23a2a"), (1010, 930, "#2aa050"), (1220, 950, "#8a2ad2")]:
        b.append(pin(mx, my, col))
    b.append(path("M700,1180 q40,-20 80,0 l-10,15 l-60,0 z", fill="#2a2a2a"))
    for k in range(4):
        b.append(pin(470 + k * 860 / 3 if k < 2 else 470 + (k - 2) * 860, 900 if k < 2 else 1290, "#d8d8d8"))
    # a postcard from Iris's sister: a sunset on the lake
    b.append(group(rect(1500, 960, 440, 280, "#efe8d6") + rect(1520, 980, 260, 240, "#e8905a")
                   + circle(1650, 1110, 50, "#ffd070") + rect(1520, 1120, 260, 100, "#3a5a7a")
                   + rect(1800, 990, 110, 130, "#c84a4a") + rect(1810, 1000, 90, 110, "#e8c0a0")
                   + line(1800, 1160, 1920, 1160, "#8a8478", sw=4) + line(1800, 1195, 1920, 1195, "#8a8478", sw=4),
                   extra='transform="rotate(4 1720 1100)"'))
    b.append(pin(1720, 975, "#2a6ad2"))
    b.append(ellipse(900, 400, 1000, 500, "#fff", op=0.05))
    b.append(rect(0, 0, W, H, "#03070c", op=0.14))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0006: the kitchenette

def kitchenette():
    back = (560, 240, 1840, 1000)
    b = [room(back, floor_fill="url(#floorTile)", planks=False)]
    for i in range(12):
        for j in range(6):
            b.append(rect(560 + i * 107, 560 + j * 34, 104, 31, "#c8d4d0", op=0.22))
    # upper cupboards
    for i in range(3):
        b.append(outline_rect(600 + i * 170, 280, 160, 260, "#7a8a78", rx=4))
        b.append(rect(600 + i * 170 + 130, 480, 14, 40, "url(#brass)", rx=5))
    # small window with rain
    b.append(outline_rect(1240, 290, 420, 330, "#1c262c"))
    b.append(window_night(1255, 305, 390, 300, 41, street_glow=False))
    b.append(line(1450, 305, 1450, 605, "#1c262c", sw=10))
    # wind-up kitchen clock
    b.append(circle(1750, 390, 60, "#c84a3a") + circle(1750, 390, 48, "#f4ecd8"))
    b.append(circle(1712, 325, 18, "#c84a3a") + circle(1788, 325, 18, "#c84a3a"))
    b.append(line(1750, 390, 1750, 352, "#222", sw=5) + line(1750, 390, 1778, 402, "#222", sw=6))
    # counter
    b.append(poly([(560, 780), (1840, 780), (1920, 840), (480, 840)], "#c8c0ae"))
    b.append(outline_rect(480, 840, 1440, 320, "#6a7a68"))
    for i in range(4):
        b.append(rect(500 + i * 355, 870, 335, 270, "none", stroke="#3a4a3a", sw=4))
        b.append(rect(500 + i * 355 + 150, 890, 40, 12, "url(#brass)", rx=5))
    b.append(shadow(1200, 1165, 760, 26, op=0.5))
    # sink and tap
    b.append(ellipse(1120, 800, 150, 26, "#8a969c") + ellipse(1120, 800, 128, 18, "#3a464c"))
    b.append(path("M1120,780 L1120,700 Q1120,680 1150,680 L1175,680", stroke="#b8c4c8", sw=14))
    # kettle
    b.append(shadow(800, 790, 100, 14))
    b.append(path("M720,780 Q700,640 800,620 Q900,640 880,780 Z", fill="#a8b4b8"))
    b.append(path("M720,780 Q700,640 800,620 Q900,640 880,780 Z", stroke=OUTLINE, sw=4, op=0.5))
    b.append(path("M740,650 Q800,590 860,650", stroke="#222", sw=12))
    b.append(path("M870,700 l60,-40", stroke="#a8b4b8", sw=16))
    b.append(path("M730,700 Q760,650 800,640", stroke="#fff", sw=6, op=0.4))
    # the tin of tea: Quillfern, a fern leaf on its side
    b.append(shadow(1420, 790, 70, 10))
    b.append(outline_rect(1350, 640, 130, 145, "#2f5a3a", rx=10))
    b.append(ellipse(1415, 642, 65, 12, "#3f7a4a"))
    b.append(path("M1415,760 L1415,670", stroke="#d8c070", sw=4))
    for k in range(5):
        y = 675 + k * 18
        b.append(path(f"M1415,{y} q-24,-4 -34,10 M1415,{y} q24,-4 34,10", stroke="#d8c070", sw=3))
    # cup on the counter
    b.append(outline_rect(1560, 720, 80, 64, "#f4ecd8", rx=10))
    # fridge on the right wall
    fr = [(1960, 330), (2230, 230), (2230, 1300), (1960, 1180)]
    b.append(shadow(2100, 1260, 180, 26, op=0.5))
    b.append(outline_poly(fr, "#d8d4c8"))
    b.append(line(1960, 620, 2230, 580, "#8a8678", sw=5))
    b.append(rect(1985, 660, 14, 160, "#8a8678", rx=6) + rect(1985, 420, 14, 120, "#8a8678", rx=6))
    b.append(poly([(2060, 700), (2130, 690), (2132, 780), (2062, 786)], "#e0c040"))
    b.append(tube(1200, 150, 400, True))
    b.append(rect(0, 0, W, H, "#03070c", op=0.3))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), WALL_DEFS)


# ---------------------------------------------------------------- Office.0007: the window

def street_view(watcher):
    defs = WALL_DEFS + lin_grad("sky", [(0, "#070b16"), (0.55, "#18203a"), (1, "#4a3a46")])
    b = [rect(0, 0, W, H, "url(#sky)")]
    # pine hills and the lake far away
    hills = "M0,560 " + " ".join(f"L{x},{540 - 40 * math.sin(x / 260) - (18 if (x // 40) % 2 else 0)}" for x in range(0, 2441, 40)) + " L2400,700 L0,700 Z"
    b.append(path(hills, fill="#0b1410"))
    b.append(rect(0, 640, W, 70, "#1e2c3c"))
    for fx in (380, 1650, 1690, 1730):
        b.append(circle(fx, 668, 5, "#ffd080"))
    b.append(rect(1620, 660, 140, 12, "#0e1622"))
    # houses across the street
    rnd = random.Random(77)
    x = 0
    while x < W:
        w = rnd.randint(260, 420)
        top = rnd.randint(520, 640)
        b.append(poly([(x, 1000), (x, top + 60), (x + w / 2, top), (x + w, top + 60), (x + w, 1000)], rnd.choice(["#141a22", "#181e28", "#11161d"])))
        for _ in range(rnd.randint(2, 5)):
            wx = x + rnd.randint(30, w - 70)
            wy = rnd.randint(top + 90, 880)
            lit_ = rnd.random() < 0.35
            b.append(rect(wx, wy, 44, 60, "#f2b45a" if lit_ else "#0a0e14", op=0.9))
        x += w
    # the pharmacy, its neon cross dead
    b.append(rect(300, 650, 700, 350, "#1a2420"))
    b.append(rect(340, 860, 620, 140, "#0c1412"))
    b.append(rect(360, 875, 260, 110, "#1e3a34", op=0.8) + rect(680, 875, 260, 110, "#1e3a34", op=0.8))
    b.append(rect(620, 690, 60, 160, "#1e4a2a") + rect(570, 740, 160, 60, "#1e4a2a"))
    b.append(rect(620, 690, 60, 60, "#3aff7a", op=0.5, extra='filter="url(#blur6)"'))
    # the street, wet, three floors below
    b.append(poly([(0, 1000), (W, 1000), (W, H), (0, H)], "#10151c"))
    b.append(poly([(0, 1060), (W, 1040), (W, 1080), (0, 1100)], "#2a2e34"))
    for i in range(40):
        cx = rnd.randint(0, W)
        cy = rnd.randint(1100, 1580)
        b.append(ellipse(cx, cy, rnd.randint(20, 40), 6, "#2a3440", op=0.6))
    for wx in (420, 780, 1980):
        b.append(rect(wx - 10, 1110, 40, 300, "#f2b45a", op=0.12, extra='filter="url(#blur14)"'))
    # street lamp and its pool of sodium light
    b.append(ellipse(1560, 1420, 420, 120, "url(#sodium)"))
    b.append(poly([(1530, 880), (1590, 880), (1800, 1420), (1320, 1420)], "#e08a3c", op=0.12, extra='filter="url(#blur30)"'))
    b.append(rect(1550, 880, 20, 580, "#0a0d10"))
    b.append(path("M1560,880 q0,-60 70,-60 l20,0", stroke="#0a0d10", sw=14))
    b.append(poly([(1610, 820), (1700, 820), (1680, 860), (1630, 860)], "#0a0d10"))
    b.append(ellipse(1655, 868, 34, 12, "#ffcf80") + circle(1655, 880, 60, "#ffb25a", op=0.35, extra='filter="url(#blur14)"'))
    if watcher:
        # someone under the lamp, looking up: a long coat and an umbrella
        b.append(shadow(1560, 1450, 80, 12, op=0.6, blur="blur6"))
        b.append(poly([(1525, 1260), (1595, 1260), (1615, 1440), (1505, 1440)], "#06080a"))
        b.append(circle(1560, 1245, 22, "#06080a"))
        b.append(path("M1470,1230 Q1560,1130 1650,1230 Z", fill="#08090c"))
        b.append(line(1560, 1230, 1560, 1300, "#06080a", sw=4))
        b.append(ellipse(1560, 1232, 90, 8, "#ffb25a", op=0.35))
    b.append(rain(0, 0, W, H, 900, 101, op=0.2, length=(40, 90)))
    b.append(drops(0, 0, W, H, 260, 102, op=0.35))
    # the window frame around the view
    frame = "#1c262c"
    b.append(rect(0, 0, W, 70, frame) + rect(0, H - 110, W, 110, frame) + rect(0, 0, 80, H, frame) + rect(W - 80, 0, 80, H, frame))
    b.append(rect(1180, 0, 40, H, frame) + rect(0, 680, W, 36, frame))
    b.append(rect(0, H - 130, W, 30, "#c8c0ae"))
    b.append(poly([(80, 70), (700, 70), (80, 500)], "#fff", op=0.04))
    b.append(rect(0, 0, W, H, "url(#vignette)"))
    return svg("".join(b), defs)


# ---------------------------------------------------------------- clue icons

ICONS = "Resources/Sprites/Data/Clues"
ICON_DEFS = (lin_grad("brass", [(0, "#f0d58a"), (0.5, "#c79a4a"), (1, "#7d5c25")], x1=0, y1=0, x2=1, y2=1)
             + lin_grad("paper", [(0, "#f4eedc"), (1, "#cfc4a8")], x1=0, y1=0, x2=1, y2=1)
             + lin_grad("ceramic", [(0, "#ffffff"), (1, "#c9c2b2")], x1=0, y1=0, x2=0, y2=1))


def icon(body):
    return svg(body, ICON_DEFS, 256, 256)


def fuse_shape(x, y, s=1.0):
    w, h = 150 * s, 70 * s
    return (shadow(x + w / 2 + 6, y + h + 8, w / 2, 8, op=0.4, blur="blur6")
            + rect(x, y, w, h, "url(#ceramic)", rx=18 * s) + rect(x, y, 30 * s, h, "url(#brass)", rx=8 * s)
            + rect(x + w - 30 * s, y, 30 * s, h, "url(#brass)", rx=8 * s)
            + rect(x, y, w, h, "none", rx=18 * s, stroke=OUTLINE, sw=4, op=0.55)
            + rect(x + 45 * s, y + 12 * s, 60 * s, 8 * s, "#fff", rx=4, op=0.8))


def icons():
    out = {}
    fuse = icon(fuse_shape(53, 93))
    for i in (1, 2, 3):
        out[f"item.office.fuse_{i}"] = fuse
    out["item.office.fuse.x2"] = icon(fuse_shape(40, 60, 0.95) + fuse_shape(66, 130, 0.95))
    out["item.office.fuse.x3"] = icon(fuse_shape(30, 40, 0.9) + fuse_shape(80, 100, 0.9) + fuse_shape(40, 160, 0.9))
    note = (shadow(134, 222, 90, 10, op=0.4, blur="blur6")
            + poly([(40, 50), (206, 36), (220, 210), (52, 224)], "url(#paper)")
            + poly([(40, 50), (206, 36), (220, 210), (52, 224)], "none", stroke=OUTLINE, sw=4, op=0.5)
            + "".join(path(f"M64,{80 + i * 26} q20,-10 40,0 t40,0 t40,0 t34,0", stroke="#2a3a6a", sw=4, op=0.8) for i in range(5))
            + circle(178, 196, 9, "#3a2a1a") + "".join(circle(178 + dx, 180 + dy, 5, "#3a2a1a") for dx, dy in [(-12, -6), (0, -12), (12, -6)]))
    out["item.office.landlady_note"] = icon(note)
    notebook = (shadow(132, 226, 86, 10, op=0.45, blur="blur6")
                + rect(52, 30, 150, 196, "#1a1a1e", rx=10) + rect(52, 30, 150, 196, "none", rx=10, stroke=OUTLINE, sw=4, op=0.6)
                + rect(180, 30, 10, 196, "#8a1e22") + rect(60, 222, 140, 6, "#efe8d6")
                + line(70, 40, 70, 214, "#333", sw=2) + rect(96, 80, 70, 40, "#2a2a30", rx=4))
    out["item.office.notebook"] = icon(notebook)
    paper = (shadow(130, 222, 96, 10, op=0.4, blur="blur6")
             + poly([(30, 60), (220, 44), (232, 206), (26, 222)], "url(#paper)")
             + poly([(30, 60), (220, 44), (232, 206), (26, 222)], "none", stroke=OUTLINE, sw=4, op=0.5)
             + rect(44, 72, 170, 18, "#3a342c")
             + rect(44, 102, 76, 92, "#6a6256") + circle(82, 132, 16, "#2e2820") + path("M54,194 q28,-50 56,0", fill="#2e2820")
             + "".join(line(132, 108 + i * 16, 212, 106 + i * 16, "#7a7468", sw=5) for i in range(6)))
    out["clue.office.newspaper"] = icon(paper)
    tape = (shadow(128, 212, 100, 12, op=0.45, blur="blur6")
            + rect(24, 64, 208, 140, "#22262a", rx=14) + rect(24, 64, 208, 140, "none", rx=14, stroke=OUTLINE, sw=4, op=0.6)
            + rect(52, 88, 152, 64, "#c8c0ae", rx=6) + circle(92, 120, 20, "#22262a") + circle(164, 120, 20, "#22262a")
            + circle(92, 120, 8, "#c8c0ae") + circle(164, 120, 8, "#c8c0ae")
            + path("M60,182 l10,-14 l10,20 l10,-30 l10,38 l10,-24 l10,14 l10,-8 l10,10 l10,-18 l10,22 l10,-10 l10,6", stroke="#ff3a2a", sw=4))
    out["clue.office.phone.anon.read"] = icon(tape)
    photo = (shadow(124, 224, 90, 10, op=0.45, blur="blur6")
             + poly([(34, 34), (214, 28), (206, 122), (222, 160), (196, 214), (40, 222)], "#c9a978")
             + poly([(48, 48), (200, 44), (192, 122), (206, 160), (184, 202), (52, 208)], "#8a6a44")
             + circle(120, 104, 34, "#3a2a1a") + path("M60,208 q60,-90 120,0", fill="#2a2030")
             + poly([(104, 160), (136, 160), (120, 196)], "#c9a978")
             + poly([(34, 34), (214, 28), (206, 122), (222, 160), (196, 214), (40, 222)], "none", stroke=OUTLINE, sw=4, op=0.5))
    out["photo.alex.1"] = icon(photo)
    for k, v in out.items():
        write(os.path.join(ICONS, k + ".svg"), v)
    return list(out)


def main():
    pictures = {
        # the landing: the note under the mat, fuse no. 1 on the sill, the fuses in the box, the light
        "Office.0001": landing(False),
        "Office.0001_2": landing(True, note=False),
        "Office.0001_3": landing(True),
        "Office.0001_4": landing(False, note=False),
        "Office.0001_5": landing(False, sill_fuse=False),
        "Office.0001_6": landing(False, note=False, sill_fuse=False),
        "Office.0001_7": landing(False, sill_fuse=False, fuses_in=True),
        "Office.0001_8": landing(False, note=False, sill_fuse=False, fuses_in=True),
        "Office.0002": office_room(),
        "Office.0003": desk(False, False),
        "Office.0003_2": desk(True, False),
        "Office.0003_3": desk(True, True),
        "Office.0003_4": desk(False, False, newspaper=False),
        "Office.0003_5": desk(True, False, newspaper=False),
        "Office.0003_6": desk(True, True, newspaper=False),
        "Office.0003_7": desk(True, True, photo=False),
        "Office.0003_8": desk(True, True, newspaper=False, photo=False),
        # the same eight once the message on the machine was heard: its lamp no longer calls
        "Office.0003_9": desk(False, False, message_heard=True),
        "Office.0003_10": desk(True, False, message_heard=True),
        "Office.0003_11": desk(True, True, message_heard=True),
        "Office.0003_12": desk(False, False, newspaper=False, message_heard=True),
        "Office.0003_13": desk(True, False, newspaper=False, message_heard=True),
        "Office.0003_14": desk(True, True, newspaper=False, message_heard=True),
        "Office.0003_15": desk(True, True, photo=False, message_heard=True),
        "Office.0003_16": desk(True, True, newspaper=False, photo=False, message_heard=True),
        "Office.0004": locker(False),
        "Office.0004_2": locker(True),
        "Office.0004_3": locker(True, box_open=True),
        "Office.0005": corkboard(),
        "Office.0006": kitchenette(),
        "Office.0007": street_view(True),
        "Office.0007_2": street_view(False),
        "Office.0008": hall(),
        "Office.0008_2": hall(fuse2=False),
        "Office.0008_3": hall(fuse3=False),
        "Office.0008_4": hall(fuse2=False, fuse3=False),
    }
    for name, text in pictures.items():
        write(os.path.join(SCREENS, name + ".svg"), text)
    names = icons()
    print(f"{len(pictures)} screens, {len(names)} icons")


if __name__ == "__main__":
    main()
