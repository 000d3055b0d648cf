namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>The texts of a clue in the current language.</summary>
public interface IClueLocalizationService
{
    /// <summary>The text of the key clue id + ".name".</summary>
    string GetClueName(string clueId);

    /// <summary>The text of the key that is the clue id itself.</summary>
    string GetClueDescription(string clueId);
}
