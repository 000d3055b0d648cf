namespace Vorlen.Headless.Monkey;

/// <summary>Where a monkey run begins.</summary>
public enum MonkeyStart
{
    /// <summary>A first launch: no stored record.</summary>
    NewRecord,

    /// <summary>The record the walkthrough leaves: as far as the game goes today.</summary>
    WalkthroughEnd,
}
