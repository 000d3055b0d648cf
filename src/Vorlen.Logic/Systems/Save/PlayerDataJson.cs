using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Json;
using Vorlen.Data.Player;

namespace Vorlen.Logic.Systems.Save;

/// <summary>
/// The save form of the player record: indented JSON, durations as [d.]hh:mm:ss[.fffffff],
/// date-times as ISO 8601 with the offset of local times. A "$type" in a stored text may name only
/// the record's own types; anything else fails the read with a clear message.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
public static class PlayerDataJson
{
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new AllowListSerializationBinder([typeof(PlayerData), typeof(ClueHolder)]),
        ContractResolver = new RecordContractResolver(),
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateParseHandling = DateParseHandling.DateTime,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    });

    /// <summary>
    /// Makes the serializer ready for the record's types (the library's first use is slow: it
    /// looks up each type's members and attributes) by writing a new record nowhere: a thread that
    /// calls this spares the first save that cost.
    /// </summary>
    public static void WarmUp()
    {
        Serializer.ContractResolver.ResolveContract(typeof(ClueHolder));
        Serializer.Serialize(TextWriter.Null, new PlayerData());
    }

    public static string Write(IPlayerData playerData)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        Serializer.Serialize(text, playerData);
        return text.ToString();
    }

    /// <summary>
    /// Fills the record in place. On an error the members read before it keep what was read and the
    /// rest keep their values; the error is thrown on, always as a <see cref="JsonException"/>.
    /// </summary>
    public static void Read(string json, IPlayerData playerData)
    {
        try
        {
            RecordJsonReader.Populate(Serializer, json, playerData);
        }
        catch (Exception e) when (e is not JsonException)
        {
            throw new JsonSerializationException("The stored player record cannot be read: " + e.Message, e);
        }
    }
}
