namespace Vorlen.Installers.Installers;

/// <summary>
/// The components and view interfaces the game does not have yet, by layer, each in binding order.
/// The installers carry a "not yet built" comment at the place of each; whoever writes one binds it
/// there (in place of the comment) and strikes it from here. The data layer has none left.
/// </summary>
public static class NotYetBuilt
{
    /// <summary>Logic components not yet built.</summary>
    public static readonly IReadOnlyList<string> Logic =
    [
        "CompareImageRiddleSystem",
    ];

    /// <summary>Presenters not yet built.</summary>
    public static readonly IReadOnlyList<string> Presenter =
    [
        "CrosswordPresenter",
        "ForestPuzzlePresenter",
        "RollPasswordPresenter",
        "CompareImagePresenter",
        "EinsteinPresenter",
        "MorsePresenter",
        "MemoryPresenter",
        "RandomSwitchersPresenter",
        "RandomSwitchersConfigProvider",
        "ClickButtonRiddlePresenter",
        "AutoCompleteCustomRiddlePresenter",
        "CryptexCustomRiddlePresenter",
        "SwitchBoxCustomRiddlePresenter",
        "LockPlugCustomRiddlePresenter",
        "MailBoxScrollerCustomRiddlePresenter",
        "StudioCircleCustomRiddlePresenter",
        "KensPhoneCustomRiddlePresenter",
        "AnnaComputerCustomRiddlePresenter",
        "BarcodePuzzleCustomRiddlePresenter",
        "ScrollerPasswordCustomRiddlePresenter",
        "FindClueOnOpenSubviewCustomRiddlePresenter",
        "ClockArrowsCustomRiddlePresenter",
        "WitchExperimentCustomRiddlePresenter",
        "YoungsComputerCustomRiddlePresenter",
    ];

    /// <summary>View interfaces not yet built.</summary>
    public static readonly IReadOnlyList<string> View =
    [
        "IPuzzleElementView",
    ];

    /// <summary>Every name above, in binding order: logic, presenter, view.</summary>
    public static readonly IReadOnlyList<string> Names = [.. Logic, .. Presenter, .. View];
}
