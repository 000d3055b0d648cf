using System.Text;

namespace Vorlen.Core.Tests.Content;

/// <summary>A small hand-written content file in the game's JSON form.</summary>
internal static class ContentFixture
{
    public const string Models = "Vorlen.Data.Models.";

    public static string Type(string record) => "\"$type\": \"" + Models + record + ", Vorlen.Data\"";

    /// <summary>The JSON of a tap area with the given cells set: 24 columns of 16 rows.</summary>
    public static string Area(params (int X, int Y)[] cells)
    {
        var text = new StringBuilder("[");
        for (var x = 0; x < 24; x++)
        {
            text.Append(x == 0 ? "[" : ",[");
            for (var y = 0; y < 16; y++)
                text.Append(y == 0 ? "" : ",").Append(cells.Contains((x, y)) ? "true" : "false");
            text.Append(']');
        }

        return text.Append(']').ToString();
    }

    /// <summary>
    /// The knife (id 2) is written once in the root's clues and referenced by the office's clue
    /// holder and by the suspect; the desk riddle (id 5) lives in the screen and is referenced
    /// from the root's riddles. The hint leaves out every optional key. "Unknown" keys are ignored.
    /// </summary>
    public static readonly string Json = $$"""
        {
          "$id": "1",
          {{Type("GameData")}},
          "GameSettings": { "$type": "Vorlen.Data.GameSettings.GameSettings, Vorlen.Data", "ScreenBackgroundPath": "bg" },
          "Clues": [
            { "$id": "2", {{Type("ClueEntity")}}, "Id": "knife", "IsItem": true, "FindSound": 7, "Unknown": 5 },
            { {{Type("ClueEntity")}}, "$id": "3", "Id": "letter", "IsClue": true, "MaxAmount": 3,
              "AlternativeItemAmountIcons": ["letter_1", "letter_2"], "NeededClueIds": ["knife"] }
          ],
          "Screens": [
            {
              "$id": "4", {{Type("ScreenEntity")}},
              "Id": "Office.0001", "Location": "Office", "StartLocation": true, "AmbienceSound": 38,
              "CustomEffects": ["Rain"],
              "Transitions": [
                { {{Type("ScreenTransitionEntity")}}, "ScreenId": "Office.0002", "RightSide": true,
                  "RandomOnMoveSound": [8, 55], "Area": {{Area((0, 0), (23, 15), (3, 1))}} }
              ],
              "AreaClueHolders": [
                { {{Type("AreaClueHolderEntity")}}, "Clue": { "$ref": "2" }, "NeededClueIds": ["letter"],
                  "Area": {{Area((5, 6))}} }
              ],
              "Riddles": [
                { "$id": "5", {{Type("RiddleEntity")}}, "Id": "desk", "Prefab": "Keypad", "Password": "1911" }
              ],
              "Reactions": [
                { "$id": "6", {{Type("ReactionEntity")}}, "Id": "rain", "TextKey": "reaction.rain", "Police": 1 }
              ]
            },
            { {{Type("ScreenEntity")}}, "Id": "Office.0002", "Location": "Office" }
          ],
          "Riddles": [ { "$ref": "5" } ],
          "Reactions": [ { "$ref": "6" } ],
          "Hints": [ { {{Type("HintEntity")}}, "Id": "hint.desk" } ],
          "Suspects": [
            { {{Type("SuspectEntity")}}, "Id": "anna", "Female": true, "Clues": [ { "$ref": "2" } ],
              "Motives": ["letter"] }
          ],
          "Locations": [ { {{Type("LocationEntity")}}, "Name": "Office", "DefaultEffect": "Rain" } ],
          "Rewards": [ { {{Type("RewardEntity")}}, "Id": "first", "Type": 1, "Count": 1, "WithCoins": true } ],
          "Purchases": [ { {{Type("PurchaseEntity")}}, "CatalogId": "coins.small", "Money": 50, "Type": 1 } ],
          "CraftRules": [
            { {{Type("CraftRule")}}, "SelectedClueId": "knife", "ShownClueId": "letter", "ResultClueId": "opened" }
          ]
        }
        """;
}
