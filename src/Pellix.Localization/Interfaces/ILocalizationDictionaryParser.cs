namespace Pellix.Localization.Interfaces;

/// <summary>Turns a dictionary resource's whole text into a dictionary.</summary>
public interface ILocalizationDictionaryParser
{
    /// <summary>The dictionary, or null when the text cannot be read. Never throws for bad text.</summary>
    IReadOnlyDictionary<string, string>? Parse(string value);
}
