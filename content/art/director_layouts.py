"""Riddle layouts of the Director's study (chapter 3): the safe, the sudoku, Alex's phone, the computer.

Run from the repository root:  python3 content/art/director_layouts.py
Writes Resources/Prefabs/Riddles/Director*/Director*.json and the dot pictures of the phone.
Words are localized text widgets (keys in content/case/director.yaml); what a riddle writes
itself (the typed password, the sudoku entries, the login) is a plain text widget.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import circle, svg, write  # noqa: E402

FONT = "Fonts/b52 SDF"
PICS = "Sprites/Riddles/Director/"


def node(name, rect=None, components=None, children=None, active=True):
    n = {"name": name}
    if not active:
        n["active"] = False
    n["rect"] = rect or {"stretch": True}
    if components:
        n["components"] = components
    if children:
        n["children"] = children
    return n


def at(x, y, w, h, anchor=(0.5, 0.5)):
    return {"anchor": list(anchor), "position": [x, y], "size": [w, h]}


def image(color="#FFFFFFFF", picture=None, raycast=False):
    c = {"type": "Image", "Color": color, "RaycastTarget": raycast}
    if picture:
        c["Picture"] = PICS + picture
    return c


def text(size, color, align="Center", wrap=False, value=""):
    return {"type": "Text", "Value": value, "FontName": FONT, "FontSize": size, "Color": color,
            "Alignment": align, "Wrap": wrap}


def label(name, key, rect, size, color, align="Center", wrap=False):
    return node(name, rect, [text(size, color, align, wrap), {"type": "LocalizedText", "LocalizationId": key}])


def dim():
    return node("Dim", components=[image("#05080CE6", raycast=True)])


def field(name, rect, path, extra, size, color, back, limit=0, numeric=False):
    ti = {"type": "TextInput", "TextComponent": path + "/Text", "CaretColor": color}
    if limit:
        ti["CharacterLimit"] = limit
    if numeric:
        ti["ContentType"] = "IntegerNumber"
    return node(name, rect, [image(back, raycast=True), ti] + extra,
                [node("Text", {"stretch": True, "offsetMin": [12, 0], "offsetMax": [-12, 0]}, [text(size, color)])])


def button(name, rect, extra, key, color="#C79A4AFF", label_color="#1E1010FF", size=44):
    return node(name, rect, [image(color, raycast=True), {"type": "Button"}, {"type": "ButtonAnimation"}] + extra,
                [label("Label", key, {"stretch": True}, size, label_color)])


def safe():
    p = "Panel/Wheels"
    wheels = node("Wheels", at(0, -20, 700, 420), [{"type": "CompletedRiddleView", "_isCompleted": False}], [
        field("Field", at(0, 70, 660, 200), p + "/Field", [{"type": "KeyboardPasswordInputField"}], 130, "#F0D58AFF", "#15181CFF"),
        button("Ok", at(0, -110, 240, 100), [{"type": "KeyboardPasswordOkButton"}], "riddle.director.password.ok"),
    ])
    opened = node("Open", at(0, 50, 640, 180), [{"type": "CompletedRiddleView", "_isCompleted": True}], [
        label("Text", "riddle.director.password.open", {"stretch": True}, 52, "#F0D58AFF", wrap=True)])
    panel = node("Panel", at(0, -20, 900, 900), [image("#FFFFFFFF", "SafeFace", raycast=True)], [
        label("Title", "riddle.director.password.title", at(0, 360, 700, 80), 56, "#F0D58AFF"),
        label("Prompt", "riddle.director.password.prompt", at(0, 250, 700, 110), 34, "#E8DCC0FF", wrap=True),
        wheels, opened])
    return node("DirectorSafe", children=[dim(), panel])


# The newspaper's 6 x 6 sudoku (boxes of two rows and three columns): 0 = a square to fill in.
SOLUTION = [[6, 2, 5, 3, 4, 1], [3, 1, 4, 2, 5, 6], [1, 3, 6, 4, 2, 5],
            [5, 4, 2, 1, 6, 3], [4, 5, 1, 6, 3, 2], [2, 6, 3, 5, 1, 4]]
PRINTED = [[0, 2, 0, 0, 0, 1], [3, 0, 0, 0, 5, 0], [0, 3, 0, 4, 2, 0],
           [0, 4, 0, 0, 6, 0], [4, 0, 1, 6, 0, 0], [0, 0, 3, 0, 0, 4]]
PITCH = 104


def sudoku():
    cells = []
    for r in range(6):
        for c in range(6):
            i = r * 6 + c
            x, y = (c - 2.5) * PITCH, (2.5 - r) * PITCH
            rect = at(x, y, PITCH - 6, PITCH - 6)
            if PRINTED[r][c]:
                cells.append(node(f"Cell{i}", rect, [image("#F4EFE2FF")],
                                  [node("Text", components=[text(64, "#1A1A1AFF", value=str(PRINTED[r][c]))])]))
            else:
                cells.append(field(f"Cell{i}", rect, f"Panel/Grid/Cell{i}",
                                   [{"type": "SudokuInputField", "_rightNum": SOLUTION[r][c], "_index": i}],
                                   64, "#1B2A6AFF", "#FFFFFFFF", limit=2, numeric=True))
    lines = [node("Box1", at(PITCH * 0.5 - PITCH * 0.5, 0, 8, PITCH * 6), [image("#1A1A1AFF")]),
             node("Row2", at(0, PITCH, PITCH * 6, 8), [image("#1A1A1AFF")]),
             node("Row4", at(0, -PITCH, PITCH * 6, 8), [image("#1A1A1AFF")])]
    grid = node("Grid", at(0, -70, PITCH * 6 + 10, PITCH * 6 + 10), [image("#2A2A2AFF")], cells + lines)
    panel = node("Panel", at(0, -20, 1000, 1000), [image("#FFFFFFFF", "Newspaper", raycast=True)], [
        label("Title", "riddle.sudoku.title", at(0, 430, 800, 70), 52, "#EFE8D6FF"),
        label("Rules", "riddle.sudoku.rules", at(0, 345, 820, 90), 30, "#2A2620FF", wrap=True),
        grid])
    return node("DirectorSudoku", children=[dim(), panel])


# Alex's lock screen: dots 1-9 row by row from the top left, 140 apart, in the pad's coordinates.
DOT_PITCH = 140
SMUDGE = [1, 2, 3, 5, 7, 8, 9]


def dot_point(n):
    r, c = (n - 1) // 3, (n - 1) % 3
    return [(c - 1) * DOT_PITCH, (1 - r) * DOT_PITCH]


def phone():
    pad = "Phone/Locked/Pad"
    dots = []
    for n in range(1, 10):
        x, y = dot_point(n)
        dots.append(node(f"Dot{n}", at(x, y, 110, 110), [
            image("#00000000", raycast=True), {"type": "Button"},
            {"type": "PhonePasswordConnectedButton", "_number": n, "_relativePosition": [x, y],
             "_activeObject": f"{pad}/Dot{n}/Lit", "_disableObject": f"{pad}/Dot{n}/Idle"}], [
            node("Idle", at(0, 0, 64, 64), [image("#FFFFFFFF", "Dot")]),
            node("Lit", at(0, 0, 90, 90), [image("#FFFFFFFF", "DotLit")], active=False)]))
    line = node("Line", components=[{"type": "Polyline", "Width": 14, "Color": "#7FD0FFDD"}])
    smudge = node("Smudge", components=[{"type": "Polyline", "Width": 46, "Color": "#D8E4F01A",
                                         "Points": [dot_point(n) for n in SMUDGE]}])
    locked = node("Locked", {"stretch": True}, [{"type": "CompletedRiddleView", "_isCompleted": False}], [
        label("Hint", "riddle.director.alex_phone.hint", at(0, 250, 440, 60), 36, "#CFE6F2FF"),
        node("Pad", at(0, -90, 440, 440), None, [line, smudge] + dots)])
    unlocked = node("Unlocked", {"stretch": True}, [{"type": "CompletedRiddleView", "_isCompleted": True}], [
        label("Label", "riddle.director.alex_phone.unlocked", at(0, 250, 440, 60), 40, "#E8B040FF"),
        node("Sheet", at(0, -40, 440, 460), [image("#EFE8C0FF")], [
            label("Note", "riddle.director.alex_phone.note", {"stretch": True, "offsetMin": [24, 24], "offsetMax": [-24, -24]},
                  34, "#2A2A1AFF", align="TopLeft", wrap=True)])], active=False)
    body = node("Phone", at(0, -20, 560, 1000), [image("#FFFFFFFF", "PhoneBody", raycast=True)], [
        label("Title", "riddle.director.alex_phone.title", at(0, 380, 440, 70), 44, "#EFE8D6FF"),
        locked, unlocked])
    return node("DirectorAlexPhone", children=[dim(), body])


def computer():
    s = "Monitor/Screen"

    def screen(kind, children):
        return node(kind, {"stretch": True}, [{"type": "AlexComputerScreen", "_screenType": kind}], children, active=False)

    def back(path):
        return button("Back", at(-520, -360, 200, 80, (0.5, 0.5)), [{"type": "AlexComputerOpenScreenButton", "_screenType": "Desktop"}],
                      "riddle.directorcomputer.back", color="#3A6A86FF", label_color="#EFF6FAFF", size=36)

    login = screen("Login", [
        label("Title", "riddle.directorcomputer.login.title", at(0, 200, 1100, 90), 60, "#CFE6F2FF"),
        label("Prompt", "riddle.directorcomputer.login.prompt", at(0, 80, 800, 60), 40, "#9FC4D6FF"),
        field("Field", at(0, -30, 520, 100), s + "/Login/Field",
              [{"type": "AlexComputerInputField", "_rightPassword": "625341", "_screenType": "Desktop"}],
              60, "#0E1A24FF", "#E8EEF2FF", limit=12),
        button("Enter", at(0, -170, 260, 90), [], "riddle.directorcomputer.login.enter", color="#3A6A86FF",
               label_color="#EFF6FAFF", size=40),
    ])
    usb = node("Usb", at(360, 60, 260, 260), [
        image("#FFFFFFFF", "IconUsb"), {"type": "Button", "TargetImage": s + "/Desktop/Usb/Veil"},
        {"type": "AlexComputerOpenScreenButton", "_screenType": "Schedule"},
        {"type": "AlexComputerSearchResultButton", "_neededClueId": "clue.director.usb.placed",
         "_disableColor": "#0E1A24F2"}], [
        label("Label", "riddle.directorcomputer.desktop.usb", at(0, -165, 320, 50), 30, "#EFF6FAFF"),
        node("Veil", {"stretch": True, "offsetMin": [-40, -200], "offsetMax": [40, 10]}, [image("#0E1A24F2", raycast=True)])])

    def icon(name, x, kind, key, picture):
        return node(name, at(x, 60, 260, 260), [image("#FFFFFFFF", picture, raycast=True), {"type": "Button"}, {"type": "ButtonAnimation"},
                                                  {"type": "AlexComputerOpenScreenButton", "_screenType": kind}], [
            label("Label", key, at(0, -165, 320, 50), 30, "#EFF6FAFF")])

    desktop = screen("Desktop", [
        icon("Mail", -360, "Mail", "riddle.directorcomputer.desktop.mail", "IconMail"),
        icon("Calendar", 0, "Schedule", "riddle.directorcomputer.desktop.schedule", "IconCalendar"),
        usb])
    mail = screen("Mail", [
        label("From", "riddle.directorcomputer.mail.from", at(0, 280, 1200, 60), 38, "#9FC4D6FF", align="Left"),
        node("Page", at(0, 0, 1200, 460), [image("#EFF2F4FF")], [
            label("Body", "riddle.directorcomputer.mail.body", {"stretch": True, "offsetMin": [30, 30], "offsetMax": [-30, -30]},
                  40, "#1A2430FF", align="TopLeft", wrap=True)]),
        back(s)])

    def schedule(kind, key):
        return screen(kind, [
            label("Title", "riddle.directorcomputer.schedule.title", at(0, 280, 1000, 70), 52, "#CFE6F2FF"),
            node("Page", at(0, -10, 900, 480), [image("#EFF2F4FF")], [
                label("Day", key, {"stretch": True, "offsetMin": [40, 30], "offsetMax": [-40, -30]},
                      42, "#1A2430FF", align="TopLeft", wrap=True)]),
            back(s)])

    screen_node = node("Screen", {"stretch": True, "offsetMin": [40, 80], "offsetMax": [-40, -40]}, [image("#0E1A24FF")], [
        login, desktop, mail, schedule("Schedule", "riddle.directorcomputer.schedule.day"),
        schedule("ScheduleFull", "riddle.directorcomputer.schedule.full")])
    monitor = node("Monitor", at(0, -20, 1500, 1000), [image("#FFFFFFFF", "Monitor", raycast=True)], [screen_node])
    return node("DirectorComputer", children=[dim(), monitor])


def main():
    layouts = {"DirectorSafe": safe(), "DirectorSudoku": sudoku(), "DirectorAlexPhone": phone(), "DirectorComputer": computer()}
    for name, tree in layouts.items():
        folder = os.path.join("Resources/Prefabs/Riddles", name)
        os.makedirs(folder, exist_ok=True)
        with open(os.path.join(folder, name + ".json"), "w", encoding="utf-8") as f:
            json.dump(tree, f, indent=2, ensure_ascii=False)
            f.write("\n")
    write("Resources/" + PICS + "Dot.svg", svg(circle(64, 64, 26, "#CFE6F2", op=0.8) + circle(64, 64, 40, "none", stroke="#CFE6F2", sw=3, op=0.35), "", 128, 128))
    write("Resources/" + PICS + "DotLit.svg", svg(circle(64, 64, 56, "#7FD0FF", op=0.3) + circle(64, 64, 32, "#7FD0FF"), "", 128, 128))
    print(f"{len(layouts)} layouts")


if __name__ == "__main__":
    main()
