using Vorlen.Content.Build;
using Vorlen.Data.Models;

namespace Vorlen.Content.Check;

/// <summary>What every check reads (the compiled case, the resources) and where it writes.</summary>
public sealed class CheckContext
{
    public CheckContext(CompiledCase compiled, ResourceIndex resources, string emittedJson)
    {
        Case = compiled;
        Resources = resources;
        EmittedJson = emittedJson;
    }

    public CompiledCase Case { get; }
    public GameData Data => Case.GameData;
    public ResourceIndex Resources { get; }

    /// <summary>The content file text exactly as build writes it.</summary>
    public string EmittedJson { get; }

    public CheckReport Report { get; } = new();

    /// <summary>Pending ids (of chapters not written yet) that some record names.</summary>
    public HashSet<string> PendingNamed { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether the record was written in the case-wide file rather than a chapter.</summary>
    public bool IsCaseWide(string? id) => Case.SourceOf(id).EndsWith("/" + Build.CaseCompiler.CaseFile, StringComparison.Ordinal);

    public void Error(string? id, string message) =>
        Report.Add(new Finding(Severity.Error, Case.SourceOf(id), id ?? "(case)", message));

    /// <summary>A finding about a file that is no case source (a layout), named from the repository root.</summary>
    public void ErrorIn(string resourceFile, string id, string message) =>
        Report.Add(new Finding(Severity.Error, "Resources/" + resourceFile, id, message));

    /// <summary>A warning about a resource file (a picture), named from the repository root.</summary>
    public void WarningIn(string resourceFile, string id, string message) =>
        Report.Add(new Finding(Severity.Warning, "Resources/" + resourceFile, id, message));

    public void Warning(string? id, string message) =>
        Report.Add(new Finding(Severity.Warning, Case.SourceOf(id), id ?? "(case)", message));

    public IEnumerable<ClueEntity> Clues => Data.Clues.OfType<ClueEntity>();
    public IEnumerable<ScreenEntity> Screens => Data.Screens.OfType<ScreenEntity>();
    public IEnumerable<RiddleEntity> Riddles => Data.Riddles.OfType<RiddleEntity>();
    public IEnumerable<ReactionEntity> Reactions => Data.Reactions.OfType<ReactionEntity>();
    public IEnumerable<HintEntity> Hints => Data.Hints.OfType<HintEntity>();
    public IEnumerable<SuspectEntity> Suspects => Data.Suspects.OfType<SuspectEntity>();
    public IEnumerable<LocationEntity> Locations => Data.Locations.OfType<LocationEntity>();
    public IEnumerable<RewardEntity> Rewards => Data.Rewards.OfType<RewardEntity>();
    public IEnumerable<PurchaseEntity> Purchases => Data.Purchases.OfType<PurchaseEntity>();
    public IEnumerable<CraftRule> CraftRules => Data.CraftRules.OfType<CraftRule>();

    /// <summary>The screens whose riddle lists hold the riddle (normally one).</summary>
    public IEnumerable<ScreenEntity> ScreensOf(RiddleEntity riddle) =>
        Screens.Where(s => s.Riddles.Any(r => r.Id == riddle.Id));

    /// <summary>Picture folder of a location: the two lockers share the teachers' room folder.</summary>
    public static string PictureFolder(string location) =>
        location is "PhysLocker" or "ArtLocker" ? "Teachers" : location;

    public static bool HasText(string? value) => !string.IsNullOrEmpty(value);
}
