using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Data.Json;

/// <summary>
/// Reads the content file (the form <see cref="GameDataJson"/> writes) straight into the records,
/// with no contracts to build first: the start of the game pays for the read, not for preparing
/// a general-purpose serializer. A file it refuses fails with the same errors the game's other
/// JSON loaders give (<see cref="DisallowedRecordTypeException"/>,
/// <see cref="MissingTypeDiscriminatorException"/>, or another JSON error), each naming the file.
/// </summary>
public static class GameDataReader
{
    /// <summary>Every record type a content file may name in "$type".</summary>
    public static readonly IReadOnlyList<Type> RecordTypes =
    [
        typeof(GameData), typeof(SettingsRecord), typeof(ScreenEntity), typeof(ScreenTransitionEntity),
        typeof(AreaClueHolderEntity), typeof(ScreenAdditionalState), typeof(ClueEntity), typeof(RiddleEntity),
        typeof(ReactionEntity), typeof(HintEntity), typeof(SuspectEntity), typeof(LocationEntity),
        typeof(RewardEntity), typeof(PurchaseEntity), typeof(CraftRule),
    ];

    /// <summary>
    /// Reads the text into an existing (normally empty) root record, appending to its lists.
    /// <paramref name="source"/> names the file in every failure. A root of another kind than
    /// <see cref="GameData"/> is read by the general serializer.
    /// </summary>
    public static void Populate(string json, IGameData target, string source = "the content file")
    {
        if (target is GameData data)
            Populate(Encoding.UTF8.GetBytes(json), data, source);
        else
            PopulateWithSerializer(json, target, source);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PopulateWithSerializer(string json, IGameData target, string source) =>
        GameDataJson.PopulateWithSerializer(json, target, source);

    /// <summary>Reads UTF-8 text into the root record, appending to its lists.</summary>
    public static void Populate(ReadOnlySpan<byte> utf8, GameData target, string source = "the content file")
    {
        var parser = new GameDataParser(utf8, source);
        try
        {
            parser.ReadRoot(target);
        }
        catch (JsonException e)
        {
            throw parser.Malformed(e);
        }
        catch (Exception e) when (!GameDataReadErrors.IsOwn(e))
        {
            throw parser.Unreadable(e);
        }
    }
}
