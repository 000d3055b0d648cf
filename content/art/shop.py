"""Draws the shop's pictures (three coin packs, the advert icon) and the stand-in advert posters.
Run from the repository root: python3 content/art/shop.py"""
import math
import random

DEFS = '''<defs>
<linearGradient id="brass" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f6dd94"/><stop offset="0.45" stop-color="#c79a4a"/><stop offset="1" stop-color="#6d4e1e"/></linearGradient>
<linearGradient id="edge" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b8893e"/><stop offset="1" stop-color="#5a3f16"/></linearGradient>
<radialGradient id="glow" cx="0.5" cy="0.55" r="0.5"><stop offset="0" stop-color="#f2b45a" stop-opacity="0.45"/><stop offset="1" stop-color="#f2b45a" stop-opacity="0"/></radialGradient>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0e1424"/><stop offset="0.7" stop-color="#1b2a36"/><stop offset="1" stop-color="#2e4450"/></linearGradient>
<radialGradient id="lamp" cx="0.5" cy="0.3" r="0.6"><stop offset="0" stop-color="#f2b45a" stop-opacity="0.55"/><stop offset="1" stop-color="#f2b45a" stop-opacity="0"/></radialGradient>
</defs>'''


def coin(cx, cy, rx=34, ry=12, depth=9):
    return (f'<ellipse cx="{cx}" cy="{cy + depth}" rx="{rx}" ry="{ry}" fill="url(#edge)"/>'
            f'<rect x="{cx - rx}" y="{cy}" width="{2 * rx}" height="{depth}" fill="url(#edge)"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#brass)" stroke="#6d4e1e" stroke-width="1.5"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{rx * 0.7:.1f}" ry="{ry * 0.7:.1f}" fill="none" stroke="#8a6428" stroke-width="1.5"/>')


def stack(cx, base, count):
    return ''.join(coin(cx, base - i * 10) for i in range(count))


def pack(stacks, bag):
    parts = ['<svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">', DEFS,
             '<ellipse cx="150" cy="140" rx="150" ry="110" fill="url(#glow)"/>',
             '<ellipse cx="150" cy="214" rx="130" ry="16" fill="#05080c" opacity="0.5"/>']
    if bag:
        parts.append('<path d="M150,60 C95,60 70,120 75,170 C80,205 220,205 225,170 C230,120 205,60 150,60 Z" fill="#6b4a2a" stroke="#2b1c10" stroke-width="4"/>'
                     '<path d="M120,62 L150,40 L180,62 Z" fill="#7d5a34" stroke="#2b1c10" stroke-width="4"/>'
                     '<path d="M118,68 Q150,80 182,68" fill="none" stroke="#c79a4a" stroke-width="6"/>'
                     '<circle cx="150" cy="140" r="30" fill="url(#brass)" stroke="#6d4e1e" stroke-width="3"/>'
                     '<path d="M150,122 L150,158 M140,130 Q150,126 160,132 Q150,140 140,148 Q150,154 160,150" fill="none" stroke="#6d4e1e" stroke-width="4"/>')
    for cx, count in stacks:
        parts.append(stack(cx, 200, count))
    parts.append('</svg>\n')
    return ''.join(parts)


def advert_icon():
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">'
            '<rect x="8" y="22" width="80" height="58" rx="8" fill="#141f29" stroke="#f2b45a" stroke-width="4"/>'
            '<path d="M8,22 L88,22 L80,8 L16,8 Z" fill="#f2b45a"/>'
            '<path d="M26,8 L20,22 M44,8 L38,22 M62,8 L56,22 M80,8 L74,22" stroke="#141f29" stroke-width="4"/>'
            '<path d="M40,36 L62,51 L40,66 Z" fill="#efe4cc"/></svg>\n')


def skyline(rng, base, color, count, height):
    x, out = 0, []
    while x < 1920:
        w = rng.randint(60, 160)
        h = rng.randint(height // 3, height)
        out.append(f'<rect x="{x}" y="{base - h}" width="{w}" height="{h + 2}" fill="{color}"/>')
        for wy in range(base - h + 20, base - 20, 44):
            for wx in range(x + 12, x + w - 20, 30):
                if rng.random() < 0.18:
                    out.append(f'<rect x="{wx}" y="{wy}" width="12" height="18" fill="#f2b45a" opacity="0.8"/>')
        x += w + rng.randint(0, 20)
    return ''.join(out)


def poster(number):
    rng = random.Random(number * 7)
    parts = ['<svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">', DEFS,
             '<rect width="1920" height="1080" fill="url(#night)"/>',
             '<circle cx="960" cy="330" r="520" fill="url(#lamp)"/>',
             skyline(rng, 1080, "#0b1016", 12, 520)]
    if number == 1:  # a folded newspaper
        parts.append('<g transform="translate(960,470) rotate(-6)"><rect x="-330" y="-210" width="660" height="420" fill="#efe4cc" stroke="#2b1c10" stroke-width="6"/>'
                     '<rect x="-290" y="-170" width="580" height="70" fill="#2b1c10"/>'
                     + ''.join(f'<rect x="{-290 + c * 200}" y="{-80 + r * 34}" width="170" height="14" fill="#8a7d68"/>' for c in range(3) for r in range(7))
                     + '</g>')
    elif number == 2:  # a teacup with steam
        parts.append('<g transform="translate(960,520)"><ellipse cx="0" cy="150" rx="300" ry="50" fill="#c79a4a"/>'
                     '<path d="M-200,-40 L200,-40 Q190,150 0,150 Q-190,150 -200,-40 Z" fill="#efe4cc" stroke="#2b1c10" stroke-width="6"/>'
                     '<path d="M200,0 Q300,10 270,80 Q250,120 180,110" fill="none" stroke="#efe4cc" stroke-width="26"/>'
                     '<path d="M-80,-90 q-30,-60 0,-120 q30,-60 0,-120 M0,-90 q-30,-60 0,-120 q30,-60 0,-120 M80,-90 q-30,-60 0,-120 q30,-60 0,-120" fill="none" stroke="#efe4cc" stroke-width="10" opacity="0.5"/></g>')
    else:  # a big key
        parts.append('<g transform="translate(960,480) rotate(-20)"><circle cx="-260" cy="0" r="130" fill="none" stroke="url(#brass)" stroke-width="46"/>'
                     '<rect x="-140" y="-26" width="520" height="52" fill="url(#brass)"/>'
                     '<rect x="260" y="26" width="40" height="90" fill="url(#brass)"/><rect x="330" y="26" width="40" height="60" fill="url(#brass)"/></g>')
    # The title and the line are the game's own text over the picture (advert.posterN.title and .line
    # in the case's texts): a <text> of an SVG draws nothing in the game.
    parts.append('<rect x="40" y="40" width="1840" height="1000" fill="none" stroke="#f2b45a" stroke-width="6" opacity="0.6"/>')
    parts.append('</svg>\n')
    return ''.join(parts)


def write(path, text):
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


write("Resources/Sprites/UI/Shop/PackSmall.svg", pack([(150, 5)], bag=False))
write("Resources/Sprites/UI/Shop/PackMedium.svg", pack([(95, 5), (150, 8), (205, 6)], bag=False))
write("Resources/Sprites/UI/Shop/PackLarge.svg", pack([(60, 4), (240, 5)], bag=True))
write("Resources/Sprites/UI/Shop/Advert.svg", advert_icon())
for n in (1, 2, 3):
    write(f"Resources/Sprites/Adverts/Poster{n}.svg", poster(n))
write("Resources/Sprites/UI/Shop/Phone.svg",
      '<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">'
      '<path d="M34,18 L52,36 Q56,42 50,48 L42,56 Q54,78 72,86 L80,78 Q86,72 92,76 L110,94 Q114,100 108,106 L98,114 Q84,124 60,108 Q30,88 16,60 Q6,40 18,28 Z" fill="#efe4cc" stroke="#141f29" stroke-width="4"/>'
      '<path d="M76,20 Q104,24 108,52 M74,36 Q90,38 92,54" fill="none" stroke="#f2b45a" stroke-width="7" stroke-linecap="round"/></svg>\n')
