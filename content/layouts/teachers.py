"""Riddle layouts of the second chapter (the teachers' room), written as JSON.

Run from the repository root:  python3 content/layouts/teachers.py
Writes Resources/Prefabs/Riddles/Teachers*/Teachers*.json. The pictures they name are drawn by
content/art/teachers.py (Sprites/Riddles/Teachers/).
"""
import json
import os

PREFABS = "Resources/Prefabs/Riddles"
PIC = "Sprites/Riddles/Teachers/"


def node(name, rect=None, components=None, children=None):
    n = {"name": name, "rect": rect or {"stretch": True}}
    if components:
        n["components"] = components
    if children:
        n["children"] = children
    return n


def at(x, y, w, h):
    return {"anchor": [0.5, 0.5], "size": [w, h], "position": [x, y]}


def image(picture=None, color="#FFFFFFFF", raycast=False, aspect=False):
    c = {"type": "Image", "Color": color, "RaycastTarget": raycast}
    if picture:
        c["Picture"] = picture
    if aspect:
        c["PreserveAspect"] = True
    return c


def title(key, y, color="#E3F2EEFF"):
    return node("Title", {"anchorMin": [0, 1], "anchorMax": [1, 1], "pivot": [0.5, 1], "size": [-80, 90], "position": [0, y]},
                [{"type": "Text", "Value": "", "FontName": "Fonts/b52 SDF", "FontSize": 46, "Color": color,
                  "Alignment": "Center", "Wrap": False}, {"type": "LocalizedText", "LocalizationId": key}])


def dim():
    return node("Dim", components=[image(color="#05080CE6", raycast=True)])


def tiles(name, panel_picture, panel_size, title_key, tiles_, tile_size):
    """A tile code: each tile a button showing its dark or its lit picture, valued by _current."""
    children = []
    for i, (tile_name, value, x, y, picture) in enumerate(tiles_):
        path = f"Panel/Tiles/{tile_name}"
        children.append(node(tile_name, at(x, y, *tile_size),
                             [image(color="#FFFFFF00", raycast=True), {"type": "Button"},
                              {"type": "Vorlen.View.Riddles.Tiles.QuadPasswordButton", "_current": value,
                               "_enableObject": path + "/Lit", "_disableObject": path + "/Dark"}],
                             [node("Dark", components=[image(PIC + picture, aspect=True)]),
                              node("Lit", components=[image(PIC + picture + "Lit", aspect=True)])]))
    panel = node("Panel", at(0, -20, *panel_size), [image(PIC + panel_picture, raycast=True)],
                 [title(title_key, 110), node("Tiles", children=children)])
    return node(name, children=[dim(), panel])


def bottles():
    # left to right on the door: blue, red, yellow, green = tiles 1 to 4
    xs = [-270, -90, 90, 270]
    colours = ["Blue", "Red", "Yellow", "Green"]
    return tiles("TeachersBottles", "LockerDoor", (900, 620), "riddle.teachers.bottles.title",
                 [(f"Bottle{c}", i + 1, xs[i], 10, "Bottle" + c) for i, c in enumerate(colours)], (160, 340))


def store_lock():
    # the lock's buttons in a square: red, green (top), blue, yellow (bottom) = tiles 1 to 4
    spots = [(-110, 110), (110, 110), (-110, -90), (110, -90)]
    colours = ["Red", "Green", "Blue", "Yellow"]
    return tiles("TeachersStoreLock", "LockPlate", (600, 600), "riddle.teachers.storelock.title",
                 [(f"Button{c}", i + 1, spots[i][0], spots[i][1], "Button" + c) for i, c in enumerate(colours)], (200, 200))


def bag():
    """Mabel's bag: four things lying over the hidden pocket, the pocket itself a complete button."""
    things = [("Sketchbook", -60, 40, 320, 240), ("Scarf", 70, -30, 260, 200), ("Brushes", -40, -70, 320, 120),
              ("PaintTube", 80, 70, 240, 90)]
    pieces = [node(n, at(x, y, w, h), [image(PIC + n, raycast=True),
                                       {"type": "Vorlen.View.Riddles.Drag.DragPuzzleElement", "_index": i, "_root": f"Panel/Things/{n}"}])
              for i, (n, x, y, w, h) in enumerate(things)]
    pocket = node("Pocket", at(0, 0, 300, 220), [image(PIC + "Pocket", raycast=True), {"type": "Button"},
                                                   {"type": "Vorlen.View.Riddles.CompleteRiddleButton"}])
    hint = node("Hint", {"anchorMin": [0, 0], "anchorMax": [1, 0], "pivot": [0.5, 0], "size": [-80, 60], "position": [0, 30]},
                [{"type": "Text", "Value": "", "FontName": "Fonts/b52 SDF", "FontSize": 34, "Color": "#D9C29AFF",
                  "Alignment": "Center", "Wrap": False}, {"type": "LocalizedText", "LocalizationId": "riddle.teachers.bag.hint"}])
    panel = node("Panel", at(0, -30, 1400, 900), [image(PIC + "BagLining", raycast=True)],
                 [title("riddle.teachers.bag.title", 90, "#F1EAD6FF"), pocket, node("Things", children=pieces), hint])
    return node("TeachersBag", children=[dim(), panel])


def notes():
    text = node("Text", {"stretch": True, "offsetMin": [90, 150], "offsetMax": [-90, -90]},
                [{"type": "Text", "Value": "", "FontName": "Fonts/b52 SDF", "FontSize": 42, "Color": "#2A3A7AFF",
                  "Alignment": "TopLeft", "Wrap": True, "LineSpacing": 1.4},
                 {"type": "LocalizedText", "LocalizationId": "riddle.physlocker.notes.text"}])
    paper = node("Paper", at(0, 0, 900, 700), [image(PIC + "CaraNotes", aspect=True)], [text])
    return node("TeachersNotes", children=[dim(), paper])


def alarm():
    """The staff entrance keypad: the landing's keypad layout on a steel plate."""
    with open(os.path.join(PREFABS, "OfficeDoorPassword", "OfficeDoorPassword.json"), encoding="utf-8") as f:
        doc = json.load(f)
    doc["name"] = "TeachersAlarm"
    text = json.dumps(doc).replace("Sprites/Riddles/Keypad/BrassPlate", "Sprites/Riddles/Keypad/SteelPlate")
    doc = json.loads(text)
    panel = next(c for c in doc["children"] if c["name"] == "Panel")
    panel["components"][0]["Color"] = "#55675AFF"
    # the title inside the plate's top margin, over the keypad: the tall plate leaves no room above it
    panel.setdefault("children", []).append(title("riddle.teachers.alarm.title", -10))
    panel["rect"]["size"] = [640, 1040]
    return doc


def main():
    for doc in (alarm(), bottles(), store_lock(), bag(), notes()):
        path = os.path.join(PREFABS, doc["name"], doc["name"] + ".json")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as f:
            json.dump(doc, f, indent=2, ensure_ascii=False)
            f.write("\n")
        print("wrote", path)


if __name__ == "__main__":
    main()
