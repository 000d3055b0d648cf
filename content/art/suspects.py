"""Portraits of the six suspects, each torn into four quarters, and the restored 1987 photograph.

Run from the repository root:  python3 content/art/suspects.py
Writes Resources/Sprites/Suspects/<suspect id>/<suspect id>_<0-3>.svg and the icon of
clue.teacher.picture.cutted.

Every suspect's portrait is one painted head-and-shoulders picture on a 512 x 512 print. Part i
is quarter i of that print (0 top left, 1 top right, 2 bottom left, 3 bottom right) on the full
canvas, the rest transparent; the four tear lines are shared, so the four revealed parts lie
edge to edge and make the whole portrait again, with a pale torn rim along the tears.
"""
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import *  # noqa: E402,F403

S = 512
SUSPECTS_DIR = "Resources/Sprites/Suspects"
ICONS = "Resources/Sprites/Data/Clues"
UI_DIR = "Resources/Sprites/UI/Suspects"
# Photo pieces whose icon is cut from the portrait itself (the first of Alex's is drawn with the Office).
PIECE_ICONS = {"suspect.alex": [1, 2, 3]}
PAPER = "#efe8d6"


# ---------------------------------------------------------------- the tear lines

def tear_lines(seed):
    """A vertical and a horizontal torn line through a shared point near the centre."""
    rnd = random.Random(seed)
    cx, cy = 256 + rnd.uniform(-18, 18), 256 + rnd.uniform(-18, 18)
    top = [(256 + rnd.uniform(-22, 22), 0)]
    for y in range(24, int(cy) - 10, 24):
        top.append((cx + (256 - cx) * (1 - y / cy) + rnd.uniform(-9, 9), y))
    bottom = []
    for y in range(int(cy) + 24, S - 10, 24):
        bottom.append((cx + rnd.uniform(-12, 12), y))
    bottom.append((256 + rnd.uniform(-22, 22), S))
    left = [(0, 256 + rnd.uniform(-22, 22))]
    for x in range(24, int(cx) - 10, 24):
        left.append((x, cy + (256 - cy) * (1 - x / cx) + rnd.uniform(-9, 9)))
    right = []
    for x in range(int(cx) + 24, S - 10, 24):
        right.append((x, cy + rnd.uniform(-12, 12)))
    right.append((S, 256 + rnd.uniform(-22, 22)))
    return (cx, cy), top, bottom, left, right


def quarter_polygons(seed):
    c, top, bottom, left, right = tear_lines(seed)
    v_top = top + [c]            # from the top edge down to the centre
    v_bot = [c] + bottom         # from the centre down to the bottom edge
    h_left = left + [c]          # from the left edge to the centre
    h_right = [c] + right        # from the centre to the right edge
    q0 = [(0, 0)] + v_top + list(reversed(h_left))
    q1 = [(S, 0)] + list(reversed(h_right)) + list(reversed(v_top))
    q2 = [(0, S)] + h_left + v_bot
    q3 = [(S, S)] + list(reversed(v_bot)) + h_right
    tears = [v_top + bottom, h_left + right]
    return [q0, q1, q2, q3], tears


def pts(points):
    return " ".join(f"{fmt(float(x))},{fmt(float(y))}" for x, y in points)


# ---------------------------------------------------------------- the painted head

def head_defs(p):
    return (lin_grad("skin", [(0, p["skin_lit"]), (1, p["skin"])], x1=0, y1=0, x2=1, y2=1)
            + lin_grad("coat", [(0, p["coat_lit"]), (1, p["coat"])], x1=0, y1=0, x2=1, y2=1)
            + lin_grad("hair", [(0, p["hair_lit"]), (1, p["hair"])], x1=0, y1=0, x2=1, y2=1)
            + rad_grad("back", [(0, p["back_lit"]), (1, p["back"])], cx=0.3, cy=0.3, r=0.9)
            + rad_grad("vig", [(0, "#000", 0), (0.65, "#000", 0.1), (1, "#000", 0.55)])
            + rad_grad("glow", [(0, p.get("glow", "#ffd38a"), 0.55), (1, p.get("glow", "#ffd38a"), 0)])
            + '<clipPath id="headClip"><ellipse cx="256" cy="236" rx="88" ry="112"/></clipPath>'
            + '<clipPath id="printClip"><rect x="18" y="18" width="476" height="476"/></clipPath>')


def face(p):
    out = []
    # neck and ears
    out.append(path("M214,300 L214,372 Q256,398 298,372 L298,300 Z", fill="url(#skin)"))
    out.append(path("M214,330 Q256,362 298,330 L298,372 Q256,396 214,372 Z", fill="#000", op=0.25))
    for x in (168, 344):
        out.append(ellipse(x, 246, 14, 24, p["skin"]))
    out.append(ellipse(256, 236, 88, 112, "url(#skin)"))
    # shade on the far (right) side of the face, away from the key light
    shade = ellipse(330, 270, 70, 140, "#000", op=0.22, extra='filter="url(#blur14)"')
    out.append(f'<g clip-path="url(#headClip)">{shade}</g>')
    out.append(ellipse(256, 236, 88, 112, "none", extra=f'stroke="{OUTLINE}" stroke-width="3" stroke-opacity="0.45"'))
    # eyes, brows, nose, mouth
    brow = p.get("brow", p["hair"])
    out.append(path("M206,204 Q226,192 244,202", stroke=brow, sw=6, extra='stroke-linecap="round"'))
    out.append(path("M268,202 Q288,192 306,204", stroke=brow, sw=6, extra='stroke-linecap="round"'))
    for x in (225, 287):
        out.append(ellipse(x, 226, 15, 8, "#f1ece2"))
        out.append(circle(x + 1, 226, 6.5, p.get("eyes", "#3a2a1a")))
        out.append(circle(x - 1, 224, 2, "#fff", op=0.8))
        out.append(path(f"M{x - 16},224 Q{x},214 {x + 16},224", stroke="#1a1210", sw=2.5, op=0.7))
    out.append(path("M256,232 Q250,262 244,272 Q256,280 268,272", stroke="#000", sw=3, op=0.25))
    out.append(path(p.get("mouth", "M232,304 Q256,312 280,304"), stroke=p.get("lips", "#7a3a32"), sw=5,
                    extra='stroke-linecap="round"'))
    out.append(ellipse(212, 270, 16, 10, "#d86a5a", op=0.12) + ellipse(300, 270, 16, 10, "#d86a5a", op=0.1))
    return "".join(out)


def shoulders(p):
    return (path("M34,512 Q44,410 150,382 L214,360 Q256,392 298,360 L362,382 Q468,410 478,512 Z", fill="url(#coat)")
            + path("M34,512 Q44,410 150,382 L214,360 Q256,392 298,360 L362,382 Q468,410 478,512", stroke=OUTLINE, sw=4, op=0.55))


def portrait(p, hair_back, hair_front, attire, detail, backdrop):
    body = [rect(0, 0, S, S, PAPER),
            f'<g clip-path="url(#printClip)">',
            rect(0, 0, S, S, "url(#back)"), backdrop,
            shadow(280, 500, 220, 40, op=0.4, blur="blur30"),
            hair_back, shoulders(p), attire, face(p), hair_front, detail,
            rect(0, 0, S, S, "url(#vig)"), "</g>",
            rect(18, 18, 476, 476, "none", stroke="#000", sw=2, op=0.25)]
    return "".join(body)


LOCAL_IDS = ("skin", "coat", "hair", "back", "vig", "glow", "headClip", "printClip")


def own_ids(text, prefix):
    """Give a portrait's gradients and clips names of its own, so that two portraits drawn in one
    scene (the suspects list shows several) never borrow each other's colours."""
    for name in LOCAL_IDS:
        text = text.replace(f'id="{name}"', f'id="{prefix}_{name}"').replace(f"url(#{name})", f"url(#{prefix}_{name})")
    return text


def parts(sid, body, defs, seed):
    quarters, tears = quarter_polygons(seed)
    prefix = sid.split(".")[-1]
    body, defs = own_ids(body, prefix), own_ids(defs, prefix)
    out = []
    for i, q in enumerate(quarters):
        clip = f'<clipPath id="{prefix}_q{i}"><polygon points="{pts(q)}"/></clipPath>'
        rims = "".join(f'<polyline points="{pts(t)}" fill="none" stroke="{PAPER}" stroke-width="5" '
                       f'stroke-linejoin="round" opacity="0.8"/>' for t in tears)
        shade = "".join(f'<polyline points="{pts(t)}" fill="none" stroke="#000" stroke-width="14" '
                        f'opacity="0.12" filter="url(#blur6)"/>' for t in tears)
        out.append(svg(f'<g clip-path="url(#{prefix}_q{i})">{body}{shade}{rims}</g>', defs + clip, S, S))
    for i, text in enumerate(out):
        write(os.path.join(SUSPECTS_DIR, sid, f"{sid}_{i}.svg"), text)
    for i in PIECE_ICONS.get(sid, []):
        # the icon of photo piece i + 1: that quarter of the print, centred and lying on the table
        qx, qy = 128 + (i % 2) * 256, 128 + (i // 2) * 256
        k = 0.82
        piece = (f'<g transform="translate({fmt(128 - k * qx)} {fmt(128 - k * qy)}) scale({k})">'
                 f'<g clip-path="url(#{prefix}_q{i})">{body}</g>'
                 f'<polygon points="{pts(quarters[i])}" fill="none" stroke="{OUTLINE}" stroke-width="5" opacity="0.5"/></g>')
        clip = f'<clipPath id="{prefix}_q{i}"><polygon points="{pts(quarters[i])}"/></clipPath>'
        write(os.path.join(ICONS, f"photo.{prefix}.{i + 1}.svg"),
              svg(shadow(128, 236, 96, 10, op=0.45, blur="blur6") + piece, defs + clip, 256, 256))
    return out


# ---------------------------------------------------------------- the six suspects

def director():
    p = dict(skin="#c99a7c", skin_lit="#f0caa8", coat="#24242c", coat_lit="#4a4a56", hair="#8d8a86", hair_lit="#d8d4cc",
             back="#2a1010", back_lit="#6a3030", brow="#d0ccc4", eyes="#3a4a52", glow="#7fbf6a",
             mouth="M234,306 Q256,300 278,306")
    backdrop = (rect(40, 60, 120, 300, "#3e2418") + "".join(rect(48 + i * 22, 80 + (i % 3) * 8, 16, 90 - (i % 3) * 8, c)
                for i, c in enumerate(["#6a2a24", "#2a3a2a", "#7a5a3a", "#3a2a4a", "#5a4a2a"]))
                + "".join(rect(48 + i * 22, 210 + (i % 2) * 10, 16, 80 - (i % 2) * 10, c)
                          for i, c in enumerate(["#4a3a2a", "#6a2a24", "#2a3a4a", "#7a5a3a", "#2a2a2a"]))
                + ellipse(420, 120, 90, 90, "url(#glow)") + path("M392,150 L448,150 L436,118 L404,118 Z", fill="#2f6a3a")
                + rect(417, 150, 6, 40, "#c79a4a"))
    hair_back = ""
    hair_front = (path("M170,222 Q166,170 196,146 Q190,178 204,196 Z", fill="url(#hair)")
                  + path("M342,222 Q346,170 316,146 Q322,178 308,196 Z", fill="url(#hair)")
                  + path("M196,150 Q256,118 316,150 Q300,134 256,128 Q212,134 196,150 Z", fill="#b8b4ac", op=0.7)
                  # moustache
                  + path("M226,292 Q242,280 256,288 Q270,280 286,292 Q270,300 256,294 Q242,300 226,292 Z", fill="#bdb8b0"))
    attire = (path("M214,360 L256,444 L298,360 L282,356 L256,410 L230,356 Z", fill="#efe8d6")
              + path("M248,392 L264,392 L270,500 L256,512 L242,500 Z", fill="#6a1e22")
              + path("M150,382 L214,360 L256,444 L230,512 L120,512 Z", fill="#000", op=0.15)
              + path("M362,382 L298,360 L256,444 L282,512 L392,512 Z", fill="#000", op=0.28))
    # round reading glasses and the rook pin on the lapel: the chess player
    detail = (circle(225, 226, 26, "none", stroke="#c79a4a", sw=4) + circle(287, 226, 26, "none", stroke="#c79a4a", sw=4)
              + path("M251,224 Q256,218 261,224", stroke="#c79a4a", sw=4)
              + line(199, 222, 170, 214, "#c79a4a", sw=4) + line(313, 222, 342, 214, "#c79a4a", sw=4)
              + path("M204,208 l14,-12 M268,208 l14,-12", stroke="#fff", sw=3, op=0.35)
              + group(rect(330, 420, 22, 8, "#d8c8a0") + rect(333, 404, 16, 18, "#d8c8a0")
                      + path("M330,404 l0,-10 l5,0 l0,5 l4,0 l0,-5 l4,0 l0,5 l4,0 l0,-5 l5,0 l0,10 z", fill="#d8c8a0")
                      + rect(330, 394, 22, 34, "none", stroke=OUTLINE, sw=2, op=0.5)))
    return p, hair_back, hair_front, attire, detail, backdrop


def mabel():
    p = dict(skin="#d6a486", skin_lit="#f6d6bc", coat="#7a8a8c", coat_lit="#b8c4c2", hair="#7a3418", hair_lit="#c8643a",
             back="#9a9284", back_lit="#efe8da", eyes="#4a6a3a", lips="#9a3a3a", glow="#cfe0f0",
             mouth="M236,304 Q256,310 276,302")
    backdrop = (poly([(380, 40), (400, 40), (470, 470), (450, 470)], "#7a5a3a") + poly([(360, 80), (470, 80), (470, 230), (360, 230)], "#f4f0e6")
                + path("M372,200 Q400,140 430,170 T466,120", stroke="#5f8aa0", sw=10, op=0.8)
                + circle(440, 110, 14, "#e0a030", op=0.9) + rect(360, 80, 110, 150, "none", stroke=OUTLINE, sw=3, op=0.4)
                + ellipse(90, 90, 120, 110, "url(#glow)"))
    hair_back = (path("M160,260 Q150,140 256,112 Q362,140 352,260 Q360,330 330,352 L182,352 Q152,330 160,260 Z", fill="url(#hair)"))
    hair_front = (path("M168,238 Q170,150 256,132 Q340,150 344,238 Q330,176 290,166 Q250,196 196,190 Q178,206 168,238 Z", fill="url(#hair)")
                  + ellipse(300, 112, 46, 36, "url(#hair)")
                  + path("M178,206 Q230,170 300,160", stroke="#e08a5a", sw=3, op=0.4))
    attire = (path("M214,360 Q256,420 298,360 L298,372 Q256,430 214,372 Z", fill="#2a2a2a", op=0.35)
              + "".join(circle(x, y, r, c, op=0.85) for x, y, r, c in
                        [(150, 450, 12, "#c0392b"), (176, 470, 7, "#e0a030"), (372, 440, 10, "#2f6a8a"), (396, 470, 6, "#c0392b"), (330, 490, 8, "#e0a030")])
              + path("M362,382 Q440,410 470,512 L360,512 Z", fill="#000", op=0.2))
    # the brush through her bun and a streak of blue paint on her cheek
    detail = (line(262, 86, 356, 134, "#7a5a3a", sw=7) + line(350, 131, 372, 142, "#c0c0c0", sw=7)
              + path("M368,140 l14,8 l-6,4 z", fill="#2f6a8a")
              + path("M290,262 q14,-6 26,4", stroke="#2f6a8a", sw=6, op=0.8, extra='stroke-linecap="round"'))
    return p, hair_back, hair_front, attire, detail, backdrop


def alex():
    p = dict(skin="#d2a080", skin_lit="#f4d0b2", coat="#1e2a44", coat_lit="#3e5076", hair="#1a1410", hair_lit="#4a3a2e",
             back="#141a28", back_lit="#3a4a6a", eyes="#2a2a3a", glow="#7fd0ff", mouth="M236,304 Q260,308 278,298")
    backdrop = (ellipse(420, 300, 140, 160, "url(#glow)") + rect(380, 240, 110, 80, "#0a1420", rx=6)
                + rect(386, 246, 98, 68, "#7fd0ff", op=0.55)
                + "".join(rect(392, 254 + i * 12, 40 + (i * 17) % 40, 5, "#e8f8ff", op=0.7) for i in range(5))
                + rect(50, 70, 90, 130, "#6a3040", op=0.8) + rect(60, 80, 70, 60, "#e0a030", op=0.6) + rect(150, 50, 80, 110, "#2f6a8a", op=0.6))
    hair_back = path("M164,230 Q156,130 256,114 Q356,126 350,230 Z", fill="url(#hair)")
    hair_front = (path("M166,232 Q160,150 214,130 Q240,112 282,118 Q344,130 348,214 Q330,170 300,176 L296,160 L276,182 L262,156 L240,184 L228,160 L206,188 Q180,196 166,232 Z", fill="url(#hair)"))
    # the hood of a sweatshirt under the blazer and headphones round his neck
    attire = (path("M170,380 Q256,340 342,380 Q300,420 256,420 Q212,420 170,380 Z", fill="#7a7a80")
              + path("M214,360 L256,512 L298,360", fill="#5a5a62")
              + path("M150,382 L214,360 L240,512 L120,512 Z", fill="#000", op=0.12)
              + path("M362,382 L298,360 L272,512 L392,512 Z", fill="#000", op=0.3)
              + path("M140,440 l20,-12 l6,18 z", fill="#c79a4a"))
    detail = (path("M196,372 Q256,420 316,372", stroke="#101014", sw=12)
              + ellipse(190, 374, 22, 28, "#101014") + ellipse(322, 374, 22, 28, "#101014")
              + ellipse(186, 368, 8, 12, "#7fd0ff", op=0.5) + ellipse(318, 368, 8, 12, "#7fd0ff", op=0.3))
    return p, hair_back, hair_front, attire, detail, backdrop


def ken():
    p = dict(skin="#c88a68", skin_lit="#eeb894", coat="#2c3a4a", coat_lit="#56708a", hair="#8a7440", hair_lit="#e0c880",
             back="#23282b", back_lit="#6a7276", eyes="#3a5a7a", glow="#f08a3a", mouth="M228,300 Q256,318 284,300")
    backdrop = ("".join(circle(x, y, r, c, op=o, extra='filter="url(#blur6)"') for x, y, r, c, o in
                        [(80, 100, 30, "#f08a3a", 0.6), (140, 60, 18, "#e0c040", 0.6), (420, 80, 26, "#c0392b", 0.5),
                         (460, 170, 16, "#f08a3a", 0.6), (60, 220, 14, "#e0c040", 0.5), (400, 230, 20, "#5f8aa0", 0.5)])
                + ellipse(120, 120, 140, 120, "url(#glow)"))
    hair_back = ""
    hair_front = (path("M168,228 Q160,140 250,122 Q340,126 346,220 Q336,168 300,156 Q240,144 210,170 Q180,190 168,228 Z", fill="url(#hair)")
                  + path("M200,160 Q250,128 320,150", stroke="#f8e8b0", sw=3, op=0.5)
                  + path("M214,170 Q256,146 312,164", stroke="#6a5428", sw=2, op=0.5))
    attire = (path("M214,360 L256,420 L298,360 L290,356 L256,398 L222,356 Z", fill="#f4f4f0")
              + path("M236,396 Q256,410 276,396 L268,424 L244,424 Z", fill="#f4f4f0")
              + path("M150,382 L214,360 L250,512 L120,512 Z", fill="#000", op=0.12)
              + path("M362,382 L298,360 L262,512 L392,512 Z", fill="#000", op=0.3))
    # a campaign rosette on his lapel and a gold tie pin
    detail = (circle(356, 430, 20, "#c0392b") + circle(356, 430, 12, "#f4f4f0") + circle(356, 430, 6, "#2c5a8a")
              + path("M346,446 l-6,28 l10,-6 l6,8 z M366,446 l6,28 l-10,-6 l-6,8 z", fill="#c0392b")
              + path("M248,420 L264,420 L270,512 L242,512 Z", fill="#8a1e22")
              + rect(240, 458, 32, 6, "#e0b040", rx=3))
    return p, hair_back, hair_front, attire, detail, backdrop


def miranda():
    p = dict(skin="#dcb098", skin_lit="#fadcc8", coat="#141418", coat_lit="#3a3a42", hair="#0e0e12", hair_lit="#3a3a46",
             back="#0a0a0c", back_lit="#5a1416", eyes="#2a1a1a", lips="#b3262a", glow="#b3262a",
             mouth="M236,302 Q256,312 276,302")
    backdrop = (ellipse(400, 90, 160, 130, "url(#glow)") + rect(380, 60, 40, 24, "#b3262a", rx=4)
                + rect(60, 40, 10, 440, "#2a2a2e") + line(64, 60, 160, 110, "#3a3a40", sw=3))
    # a sleek black bob, square fringe
    hair_back = path("M158,250 Q150,128 256,112 Q362,128 354,250 L360,342 Q336,350 316,330 L196,330 Q176,350 152,342 Z", fill="url(#hair)")
    hair_front = (path("M164,262 Q156,140 256,124 Q356,140 348,262 L340,198 Q300,190 256,192 Q212,190 172,198 Z", fill="url(#hair)")
                  + path("M188,150 Q240,126 300,136", stroke="#6a6a7a", sw=4, op=0.5))
    attire = (path("M214,360 Q256,392 298,360 L306,366 Q256,410 206,366 Z", fill="#2a2a30")
              + path("M362,382 Q440,410 470,512 L360,512 Z", fill="#000", op=0.25))
    # her camera on its strap, the lens catching the safelight
    detail = (path("M186,372 Q220,440 236,450 M326,372 Q300,440 290,450", stroke="#6a4a2a", sw=6)
              + rect(220, 440, 90, 60, "#1c1c20", rx=8) + rect(220, 440, 90, 60, "none", rx=8, stroke="#8a8a92", sw=3, op=0.7)
              + circle(265, 474, 22, "#2a2a30") + circle(265, 474, 14, "#101014") + circle(259, 468, 5, "#ff6a5a", op=0.7)
              + rect(290, 446, 14, 8, "#c0c0c8", rx=2))
    return p, hair_back, hair_front, attire, detail, backdrop


def anna():
    p = dict(skin="#c8987a", skin_lit="#ecc4a4", coat="#4d6b3a", coat_lit="#7a9a5a", hair="#8a8a84", hair_lit="#dcdcd4",
             back="#0c1710", back_lit="#233b2c", eyes="#3a4a3a", glow="#f5c26b", mouth="M238,306 Q256,302 274,306")
    backdrop = (ellipse(100, 120, 120, 110, "url(#glow)") + rect(60, 70, 90, 100, "#f5c26b", op=0.55)
                + line(105, 70, 105, 170, "#0c1710", sw=6) + line(60, 120, 150, 120, "#0c1710", sw=6)
                + "".join(poly([(x, 60 + (x % 3) * 20), (x - 40, 330), (x + 40, 330)], "#152a1c", op=0.9) for x in (360, 430, 490)))
    # grey hair pulled back into a long plait over her shoulder
    hair_back = path("M162,236 Q154,134 256,120 Q358,134 350,236 Z", fill="url(#hair)")
    hair_front = (path("M166,236 Q162,146 256,132 Q350,146 346,236 Q330,170 256,160 Q190,166 166,236 Z", fill="url(#hair)")
                  + "".join(path(f"M{186 + i * 24},150 Q{200 + i * 24},170 {196 + i * 22},190", stroke="#6a6a64", sw=2, op=0.6) for i in range(6))
                  + "".join(ellipse(346 + i * 4, 300 + i * 34, 20, 22, "url(#hair)") + path(f"M{330 + i * 4},{300 + i * 34} q18,10 34,-4", stroke="#5a5a54", sw=2)
                            for i in range(5))
                  + rect(356, 466, 26, 10, "#8a3a2a", rx=3))
    # a chunky knitted collar
    attire = ("".join(path(f"M{160 + i * 20},{384 + abs(i - 9) * 2} q10,14 20,0", stroke="#3a5a2c", sw=5) for i in range(10))
              + "".join(path(f"M{120 + i * 24},{430 + (i % 2) * 30} l8,14 l8,-14", stroke="#3a5a2c", sw=4, op=0.8) for i in range(12))
              + path("M362,382 Q440,410 470,512 L360,512 Z", fill="#000", op=0.25))
    # the clockmaker's loupe pushed up on its band
    detail = (path("M170,178 Q256,128 342,178", stroke="#2a2a2a", sw=7)
              + rect(274, 126, 46, 36, "#2a2a2a", rx=10, extra='transform="rotate(-14 297 144)"')
              + circle(297, 144, 14, "#7a9ab0") + circle(292, 139, 5, "#fff", op=0.6))
    return p, hair_back, hair_front, attire, detail, backdrop


SUSPECTS = [("suspect.director", director, 11), ("suspect.mabel", mabel, 23), ("suspect.alex", alex, 37),
            ("suspect.ken", ken, 41), ("suspect.miranda", miranda, 53), ("suspect.anna", anna, 67)]


# ---------------------------------------------------------------- the restored photograph of 1987

def figure(x, y, s, skin, coat, hair, hat=False):
    """A small sepia figure: head and shoulders at (x, y), scale s."""
    return (path(f"M{x - 46 * s},{y + 120 * s} Q{x - 44 * s},{y + 46 * s} {x},{y + 40 * s} Q{x + 44 * s},{y + 46 * s} {x + 46 * s},{y + 120 * s} Z", fill=coat)
            + ellipse(x, y, 20 * s, 25 * s, skin)
            + path(f"M{x - 21 * s},{y - 4 * s} Q{x - 20 * s},{y - 30 * s} {x},{y - 28 * s} Q{x + 20 * s},{y - 30 * s} {x + 21 * s},{y - 4 * s} Q{x + 6 * s},{y - 16 * s} {x - 21 * s},{y - 4 * s} Z", fill=hair)
            + (rect(x - 22 * s, y - 34 * s, 44 * s, 12 * s, hair, rx=3) + rect(x - 30 * s, y - 24 * s, 60 * s, 5 * s, hair) if hat else ""))


def photograph_icon():
    quarters, tears = quarter_polygons(5)
    k = 0.42  # the print is drawn on the 512 canvas of the tears and scaled into the icon
    print_body = (rect(0, 0, S, S, "#d8c29a") + rect(26, 26, 460, 460, "#8a6a44")
                  + rect(26, 26, 460, 200, "#a4845a")
                  + figure(340, 170, 1.6, "#c9a978", "#3a2a1a", "#d8c8a8", hat=True)    # old Augustin Young behind
                  + figure(190, 250, 2.0, "#d8b88a", "#2e2218", "#2a1e14")              # young Brandt
                  + figure(320, 280, 1.8, "#dcbc90", "#6a5038", "#4a3420")              # Anna, her coat round
                  + ellipse(330, 450, 60, 50, "#6a5038")
                  + path("M220,360 Q280,330 310,350", stroke="#2e2218", sw=18, extra='stroke-linecap="round"')  # his arm round her
                  + rect(26, 26, 460, 460, "#3a2a10", op=0.12))
    pieces = []
    offsets = [(-10, -8), (10, -6), (-8, 10), (8, 8)]
    for i, q in enumerate(quarters):
        dx, dy = offsets[i]
        pieces.append(f'<g transform="translate({dx} {dy})"><g clip-path="url(#pq{i})">{print_body}</g>'
                      f'<polygon points="{pts(q)}" fill="none" stroke="{OUTLINE}" stroke-width="5" opacity="0.5"/></g>')
    defs = "".join(f'<clipPath id="pq{i}"><polygon points="{pts(q)}"/></clipPath>' for i, q in enumerate(quarters))
    body = (shadow(128, 232, 100, 12, op=0.45, blur="blur6")
            + f'<g transform="translate(20 16) scale({k})">{"".join(pieces)}</g>'
            # a strip of tape across the middle holding the pieces together
            + rect(96, 112, 64, 26, "#e8e0c0", op=0.7, extra='transform="rotate(-24 128 125)"'))
    return svg(body, defs, 256, 256)


def silhouette():
    """The shape a suspect card shows before any piece of the portrait is found: a dark head and
    shoulders on a dim print, lit faintly from the upper left."""
    defs = (rad_grad("silBack", [(0, "#2a3642"), (1, "#10161c")], cx=0.3, cy=0.3, r=0.9)
            + lin_grad("silBody", [(0, "#3a4652"), (1, "#1a222a")], x1=0, y1=0, x2=1, y2=1))
    body = (rect(0, 0, S, S, "#1c242c") + rect(18, 18, 476, 476, "url(#silBack)")
            + path("M34,512 Q44,410 150,382 L214,360 Q256,392 298,360 L362,382 Q468,410 478,512 Z", fill="url(#silBody)")
            + path("M214,300 L214,372 Q256,398 298,372 L298,300 Z", fill="url(#silBody)")
            + ellipse(256, 236, 92, 116, "url(#silBody)")
            + ellipse(226, 190, 40, 56, "#ffffff", op=0.05)
            + rect(18, 18, 476, 476, "none", stroke="#000", sw=2, op=0.35))
    return svg(body, defs, S, S)


def main():
    for sid, make, seed in SUSPECTS:
        p, hair_back, hair_front, attire, detail, backdrop = make()
        body = portrait(p, hair_back, hair_front, attire, detail, backdrop)
        parts(sid, body, head_defs(p), seed)
    write(os.path.join(ICONS, "clue.teacher.picture.cutted.svg"), photograph_icon())
    write(os.path.join(UI_DIR, "Silhouette.svg"), silhouette())
    print(f"{len(SUSPECTS)} suspects, 4 parts each; 1 icon")


if __name__ == "__main__":
    main()
