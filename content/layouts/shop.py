"""Writes Resources/Layouts/Popups/Shop.json: the coin shop popup (three packs, the sale banner,
the advert entry and its small variant). Run from the repository root: python3 content/layouts/shop.py"""
import json

GOLD = "#F2B45AFF"
INK = "#EFE4CCFF"
FONT = "Fonts/b52 SDF"


def rect(anchor=None, size=None, position=None, stretch=False, pivot=None, offsetMin=None, offsetMax=None):
    r = {}
    if stretch:
        r["stretch"] = True
    if anchor:
        r["anchor"] = anchor
    if pivot:
        r["pivot"] = pivot
    if size:
        r["size"] = size
    if position:
        r["position"] = position
    if offsetMin:
        r["offsetMin"] = offsetMin
    if offsetMax:
        r["offsetMax"] = offsetMax
    return r


def image(color, raycast=False, picture=None):
    c = {"type": "Image", "Color": color, "RaycastTarget": raycast}
    if picture:
        c["Picture"] = picture
        c["PreserveAspect"] = True
    return c


def text(size, color=INK, key=None, value="", rich=False, wrap=True):
    comps = [{"type": "Text", "Value": value, "FontName": FONT, "FontSize": size, "Color": color,
              "Alignment": "Center", "Wrap": wrap, "RichText": rich}]
    if key:
        comps.append({"type": "LocalizedText", "LocalizationId": key})
    return comps


def node(name, r, components=None, children=None, active=True):
    n = {"name": name, "rect": r}
    if not active:
        n["active"] = False
    if components:
        n["components"] = components
    if children:
        n["children"] = children
    return n


def pack(index, product, picture, x):
    path = f"Panel/Packs/Pack{index}"
    return node(f"Pack{index}", rect(size=[380, 460], position=[x, 0]), [
        image("#2E4450FF", raycast=True),
        {"type": "Button"},
        {"type": "ShopPurchaseElementView", "_productId": product, "_oldAmountColor": "9AA4B0",
         "_text": f"{path}/Text"},
    ], [
        node("Face", rect(stretch=True, offsetMin=[4, 4], offsetMax=[-4, -4]), [image("#1B2A36FF")]),
        node("Picture", rect(size=[300, 240], position=[0, 80]), [image("#FFFFFFFF", picture=picture)]),
        node("Text", rect(size=[350, 130], position=[0, -140]), text(38, rich=True)),
    ])


def advert(name, view, size, position, with_text):
    comps = [image("#3A2E50FF", raycast=True), {"type": "Button"}, {"type": view}]
    children = [node("Icon", rect(size=[90, 90], position=[-size[0] / 2 + 70 if with_text else 0, 0]),
                     [image("#FFFFFFFF", picture="Sprites/UI/Shop/Advert")])]
    if with_text:
        comps[2]["_text"] = f"Panel/{name}/Text"
        children.append(node("Text", rect(size=[size[0] - 180, size[1] - 10], position=[50, 0]), text(36, wrap=False)))
    return node(name, rect(size=size, position=position), comps, children)


shop = node("Shop", rect(stretch=True), [{"type": "ShopView", "_closeButton": "Panel/Close"}], [
    node("Dim", rect(stretch=True), [image("#05080CD8", raycast=True)]),
    node("Panel", rect(size=[1440, 900]), [image("#2E4450FF", raycast=True)], [
        node("Face", rect(stretch=True, offsetMin=[4, 4], offsetMax=[-4, -4]), [image("#141F29FF")]),
        node("Title", rect(size=[900, 110], position=[0, 385]), text(56, GOLD, key="shop.title", wrap=False)),
        node("Sale", rect(size=[760, 70], position=[0, 300]), [image("#8E2F24FF"), {"type": "ShopSaleView"}], [
            node("Text", rect(stretch=True), text(36, INK, key="shop.sale", wrap=False)),
        ]),
        node("Close", rect(size=[90, 90], position=[650, 385]), [
            image("#2E4450FF", raycast=True), {"type": "Button"}, {"type": "ShopCloseButton"}], [
            node("Label", rect(stretch=True), text(52, INK, value="×", wrap=False)),
        ]),
        node("Packs", rect(size=[1300, 460], position=[0, 20]), None, [
            pack(1, "vessa.coins_small", "Sprites/UI/Shop/PackSmall", -430),
            pack(2, "vessa.coins_medium", "Sprites/UI/Shop/PackMedium", 0),
            pack(3, "vessa.coins_large", "Sprites/UI/Shop/PackLarge", 430),
        ]),
        advert("Advert", "ShopAdElementView", [1000, 120], [-110, -330], True),
        advert("AdvertSmall", "ShopSmallAdElementView", [140, 120], [540, -330], False),
    ]),
], active=False)

with open("Resources/Layouts/Popups/Shop.json", "w", encoding="utf-8") as f:
    json.dump(shop, f, ensure_ascii=False, indent=2)
    f.write("\n")
