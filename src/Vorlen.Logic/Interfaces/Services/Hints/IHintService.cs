using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Hints;

/// <summary>Which hint fits the player now, how it reads, and the hints bought so far.</summary>
public interface IHintService
{
    /// <summary>The hint the player would buy now with that button (photo or not), or none.</summary>
    IHintEntity? GetNextHint(bool photo);

    /// <summary>The hint's text as the player reads it: its location, ": ", the text.</summary>
    string GetLocalizedHint(IHintEntity hint);

    /// <summary>Every bought hint in buying order, repeats too, a blank line between them.</summary>
    string GetUsedHintsList();
}
