namespace Pellix.Localization.Interfaces;

/// <summary>What a lookup of a key that the dictionary lacks returns.</summary>
public enum UnknownKeyPolitics
{
    /// <summary>The empty string.</summary>
    DisplayEmptyString = 0,

    /// <summary>The key itself.</summary>
    DisplayKey = 1,

    /// <summary>The settings' default string.</summary>
    DisplayDefaultString = 2,
}
