namespace Pellix.Localization.Interfaces;

/// <summary>Lookup settings of the localization manager.</summary>
public interface ILocalizationManagerSettings
{
    UnknownKeyPolitics UnknownKeyPolitics { get; set; }

    /// <summary>When on, unknown keys and swallowed load errors are written to the error log.</summary>
    bool TestMode { get; set; }

    /// <summary>The text of an unknown key under <see cref="UnknownKeyPolitics.DisplayDefaultString"/>.</summary>
    string DefaultString { get; set; }
}
