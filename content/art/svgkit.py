"""Small helpers for drawing the game's pictures as SVG text.

Every picture is a plain SVG string; no <text> is ever emitted (the game's renderer has no
fonts). Coordinates are in the canvas of the picture (screens 2400 x 1600, icons 256 x 256).
"""
import math
import os
import random

W, H = 2400, 1600
OUTLINE = "#0b1016"
RIM = "#ffd27a"

COMMON_DEFS = """
<filter id="blur6" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="6"/></filter>
<filter id="blur14" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="14"/></filter>
<filter id="blur30" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="30"/></filter>
<filter id="blur60" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="60"/></filter>
"""


def fmt(v):
    if isinstance(v, float):
        return f"{v:.1f}".rstrip("0").rstrip(".")
    return str(v)


def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        out.append(f'{k}="{fmt(v)}"')
    return " ".join(out)


def svg(body, defs="", w=W, h=H):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" '
            f'viewBox="0 0 {w} {h}">\n<defs>{COMMON_DEFS}{defs}</defs>\n{body}\n</svg>\n')


def rect(x, y, w, h, fill, rx=0, stroke=None, sw=4, op=None, extra=""):
    s = attrs(x=x, y=y, width=w, height=h, rx=rx or None, fill=fill, stroke=stroke,
              stroke_width=sw if stroke else None, opacity=op)
    return f"<rect {s} {extra}/>"


def outline_rect(x, y, w, h, fill, rx=0, op=0.55, sw=4):
    return rect(x, y, w, h, fill, rx=rx) + rect(x, y, w, h, "none", rx=rx, stroke=OUTLINE, sw=sw, op=op)


def poly(points, fill, stroke=None, sw=4, op=None, extra=""):
    pts = " ".join(f"{fmt(x)},{fmt(y)}" for x, y in points)
    s = attrs(points=pts, fill=fill, stroke=stroke, stroke_width=sw if stroke else None, opacity=op)
    return f"<polygon {s} {extra}/>"


def outline_poly(points, fill, op=0.55, sw=4):
    return poly(points, fill) + poly(points, "none", stroke=OUTLINE, sw=sw, op=op, extra='stroke-linejoin="round"')


def line(x1, y1, x2, y2, stroke, sw=2, op=None, cap="round"):
    return f"<line {attrs(x1=x1, y1=y1, x2=x2, y2=y2, stroke=stroke, stroke_width=sw, opacity=op, stroke_linecap=cap)}/>"


def path(d, fill="none", stroke=None, sw=2, op=None, extra=""):
    return f'<path d="{d}" {attrs(fill=fill, stroke=stroke, stroke_width=sw if stroke else None, opacity=op)} {extra}/>'


def circle(cx, cy, r, fill, stroke=None, sw=2, op=None, extra=""):
    return f"<circle {attrs(cx=cx, cy=cy, r=r, fill=fill, stroke=stroke, stroke_width=sw if stroke else None, opacity=op)} {extra}/>"


def ellipse(cx, cy, rx, ry, fill, op=None, extra=""):
    return f"<ellipse {attrs(cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, opacity=op)} {extra}/>"


def shadow(cx, cy, rx, ry, op=0.4, blur="blur14"):
    return ellipse(cx, cy, rx, ry, "#000", op=op, extra=f'filter="url(#{blur})"')


def group(body, op=None, extra=""):
    return f"<g {attrs(opacity=op)} {extra}>{body}</g>"


def lin_grad(gid, stops, x1=0, y1=0, x2=0, y2=1, units=None):
    st = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                 for o, c, a in [(s + (None,))[:3] for s in stops])
    u = f' gradientUnits="{units}"' if units else ""
    return f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{u}>{st}</linearGradient>'


def rad_grad(gid, stops, cx=0.5, cy=0.5, r=0.5, units=None):
    st = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                 for o, c, a in [(s + (None,))[:3] for s in stops])
    u = f' gradientUnits="{units}"' if units else ""
    return f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}"{u}>{st}</radialGradient>'


def rim(shape_svg):
    """Warm rim light around a pick-up-able object: the shape drawn as a glowing stroke."""
    glow = shape_svg.replace("/>", f' fill="none" stroke="#ffcf6e" stroke-width="14" opacity="0.3" filter="url(#blur6)"/>', 1)
    edge = shape_svg.replace("/>", f' fill="none" stroke="{RIM}" stroke-width="3" opacity="0.55"/>', 1)
    return glow + edge


def rain(x, y, w, h, n, seed, op=0.22, length=(30, 70), color="#cfe6f2"):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        px = x + rnd.random() * w
        py = y + rnd.random() * h
        ln = rnd.uniform(*length)
        dx = ln * 0.18
        x2 = min(px + dx, x + w)
        y2 = min(py + ln, y + h)
        out.append(line(px, py, x2, y2, color, sw=rnd.choice([1.5, 2, 2.5]), op=round(op * rnd.uniform(0.5, 1.2), 2)))
    return "".join(out)


def drops(x, y, w, h, n, seed, op=0.3):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        px = x + rnd.random() * w
        py = y + rnd.random() * h
        r = rnd.uniform(2, 6)
        out.append(circle(px, py, r, "#e8f4fa", op=round(op * rnd.uniform(0.4, 1), 2)))
        out.append(line(px, py + r, px + rnd.uniform(-2, 2), py + r + rnd.uniform(6, 30), "#e8f4fa", sw=1.5, op=round(op * 0.6, 2)))
    return "".join(out)


def speckle(x, y, w, h, n, seed, colors, rmin=1.5, rmax=4, op=0.5):
    rnd = random.Random(seed)
    return "".join(circle(x + rnd.random() * w, y + rnd.random() * h, rnd.uniform(rmin, rmax), rnd.choice(colors), op=op)
                   for _ in range(n))


def toward(vp, p, t):
    """Point a fraction t of the way from p to the vanishing point vp."""
    return (p[0] + (vp[0] - p[0]) * t, p[1] + (vp[1] - p[1]) * t)


def write(path_, text):
    os.makedirs(os.path.dirname(path_), exist_ok=True)
    with open(path_, "w", encoding="utf-8") as f:
        f.write(text)


def numeral(d, x, y, s, stroke, sw):
    """Draw a digit 0-9 as strokes in a box s wide, 1.6 s tall, top-left at (x, y)."""
    h = s * 1.6
    segs = {
        "1": f"M{x + s * 0.25},{y + h * 0.2} L{x + s * 0.55},{y} L{x + s * 0.55},{y + h} M{x + s * 0.25},{y + h} L{x + s * 0.85},{y + h}",
        "9": f"M{x + s * 0.9},{y + h * 0.3} A{s * 0.42},{h * 0.28} 0 1 0 {x + s * 0.9},{y + h * 0.32} L{x + s * 0.7},{y + h}",
        "0": f"M{x + s * 0.5},{y} A{s * 0.42},{h * 0.5} 0 1 0 {x + s * 0.5001},{y}",
    }
    return path(segs[d], stroke=stroke, sw=sw, extra='stroke-linecap="round" stroke-linejoin="round"')
