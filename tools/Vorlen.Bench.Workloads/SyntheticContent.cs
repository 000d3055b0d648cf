using Vorlen.Data.Json;
using Vorlen.Data.Models;

namespace Vorlen.Bench.Workloads;

/// <summary>
/// Builds made-up content of a chosen size for load-time measurements. Scale 1 is about the size
/// of a full case (60 screens in 6 locations, 240 clues, 60 riddles, 120 reactions, 100 hints,
/// 12 suspects); scale 10 is ten times that. Records are shared between screens and the root's
/// lists as in a real file, so references are exercised as well.
/// </summary>
public static class SyntheticContent
{
    public const int ScreensPerScale = 60;

    public static GameData Build(int scale = 10)
    {
        var data = new GameData();
        var screenCount = ScreensPerScale * scale;
        for (var l = 0; l < 6 * scale; l++) data.Locations.Add(new LocationEntity { Name = "L" + l, NeededClueIds = { "c" + l } });

        for (var s = 0; s < screenCount; s++)
        {
            var screen = new ScreenEntity { Id = "S" + s, Location = "L" + s / 10, StartLocation = s % 10 == 0 };
            for (var t = 1; t <= 3; t++)
                screen.Transitions.Add(new ScreenTransitionEntity
                {
                    ScreenId = "S" + (s + t) % screenCount, Area = Block(t * 5, 2), NeededClueIds = { "c" + s * 4 },
                });
            for (var c = 0; c < 4; c++)
            {
                var clue = new ClueEntity { Id = "c" + (s * 4 + c), IsClue = c == 0, IsItem = c == 1, FindSound = SoundType.ClueFound };
                data.Clues.Add(clue);
                screen.AreaClueHolders.Add(new AreaClueHolderEntity(clue) { Area = Block(c * 4, 8) });
            }

            var riddle = new RiddleEntity { Id = "r" + s, Prefab = "Keypad", Password = "1911", Area = Block(10, 10) };
            screen.Riddles.Add(riddle);
            data.Riddles.Add(riddle);
            for (var r = 0; r < 2; r++)
            {
                var reaction = new ReactionEntity { Id = "re" + (s * 2 + r), TextKey = "reaction." + s, Area = Block(r * 6, 12) };
                screen.Reactions.Add(reaction);
                data.Reactions.Add(reaction);
            }

            screen.AdditionalStates.Add(new ScreenAdditionalState { Path = screen.Id + "_2", NeededClueIds = { "c" + s * 4 } });
            data.Screens.Add(screen);
        }

        for (var h = 0; h < 100 * scale; h++)
            data.Hints.Add(new HintEntity { Id = "h" + h, Screen = "S" + h % screenCount, NeededClues = { "c" + h } });
        for (var p = 0; p < 12 * scale; p++)
            data.Suspects.Add(new SuspectEntity { Id = "p" + p, Clues = [data.Clues[p], data.Clues[p + 1]], PhotoClues = [data.Clues[p + 2]] });
        return data;
    }

    /// <summary>The JSON text of <see cref="Build"/>, in the content file's form.</summary>
    public static string Json(int scale = 10) => GameDataJson.Serialize(Build(scale));

    private static bool[,] Block(int x, int y)
    {
        var area = Constants.EmptyArea();
        for (var dx = 0; dx < 3; dx++)
        for (var dy = 0; dy < 3; dy++)
            area[(x + dx) % Constants.ClickAreaWidth, (y + dy) % Constants.ClickAreaHeight] = true;
        return area;
    }
}
