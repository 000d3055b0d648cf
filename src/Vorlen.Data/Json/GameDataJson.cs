using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

namespace Vorlen.Data.Json;

/// <summary>
/// The JSON form of the content file: every object carries "$type" (checked against
/// <see cref="RecordTypes"/>) and "$id"; a record that stands in two places is written once and
/// referenced by "$ref"; lists the records create are filled in place; enums are numbers; a tap
/// area is 24 arrays of 16 booleans.
/// </summary>
public static class GameDataJson
{
    /// <summary>Every record type a content file may name in "$type".</summary>
    public static readonly IReadOnlyList<Type> RecordTypes = GameDataReader.RecordTypes;

    /// <summary>The binder that keeps "$type" to <see cref="RecordTypes"/>.</summary>
    public static readonly AllowListSerializationBinder Binder = new(RecordTypes);

    private static readonly RecordContractResolver Resolver = new();

    /// <summary>Fresh settings of the content form (a new reference table each time they are used).</summary>
    public static JsonSerializerSettings CreateSettings(bool indented = true) => new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
        ObjectCreationHandling = ObjectCreationHandling.Auto,
        MetadataPropertyHandling = MetadataPropertyHandling.Default,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        SerializationBinder = Binder,
        ContractResolver = Resolver,
        Formatting = indented ? Formatting.Indented : Formatting.None,
        Converters = { new AreaJsonConverter() },
    };

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    public static string Serialize(IGameData gameData, bool indented = true) =>
        JsonConvert.SerializeObject(gameData, CreateSettings(indented));

    public static GameData Deserialize(string json)
    {
        var gameData = new GameData();
        Populate(json, gameData);
        return gameData;
    }

    /// <summary>
    /// Reads the text into an existing (normally empty) root record, through <see cref="GameDataReader"/>.
    /// Every failure is a <see cref="JsonException"/> whose message says what is wrong and where,
    /// and names the file (<paramref name="source"/>).
    /// </summary>
    public static void Populate(string json, IGameData target, string source = "the content file") =>
        GameDataReader.Populate(json, target, source);

    /// <summary>
    /// The same read through the general serializer and this class's settings: the reference the
    /// direct reader is held to. Every failure is a <see cref="JsonException"/> whose message says
    /// what is wrong and where; <paramref name="source"/> names the file in the failures that the
    /// JSON reader does not word itself.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    public static void PopulateWithSerializer(string json, IGameData target, string source = "the content file")
    {
        try
        {
            RecordJsonReader.Populate(JsonSerializer.Create(CreateSettings()), json, target);
        }
        catch (Exception e) when (e is not JsonException)
        {
            throw new JsonSerializationException("'" + source + "' cannot be read: " + e.Message, e);
        }
    }
}
