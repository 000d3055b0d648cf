namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Which family presenter serves which riddles, in the order the presenters run for a riddle.
/// A family whose presenter is not in the game yet keeps its line: its riddles open as plain
/// viewers until it lands. Two lines serve no riddle: their presenters exist for layouts that
/// content may add later.
/// </summary>
public static class RiddleDispatchTable
{
    public sealed record Row(string Presenter, IReadOnlyList<string> RiddleIds);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new("PhonePasswordConnectedButtonPresenter", ["riddle.phone", "riddle.jessphonepassword", "riddle.director.alex_phone"]),
        new("ElecPasswordPresenter",
            ["elec.password", "riddle.office.locker", "riddle.office.door.password", "riddle.office.phone", "riddle.youngs.door", "riddle.woods.anna_computer"]),
        new("CrosswordPresenter", ["riddle.crossword"]),
        new("ForestPuzzlePresenter", ["riddle.forestpuzzle"]),
        new("RollPasswordPresenter", ["riddle.youngs.kens_box"]),
        new("QuadPasswordPresenter", ["riddle.quadpassword", "riddle.phys_locker.bottlequadpassword"]),
        new("CompareImagePresenter", ["riddle.compareimage"]),
        new("KeyboardPasswordPresenter", ["riddle.director.password"]),
        new("EinsteinPresenter", ["riddle.einstein"]),
        new("AlexComputerPresenter", ["riddle.alexcomputer", "riddle.directorcomputer", "riddle.jessphonepassword"]),
        new("SudokuPresenter", ["riddle.sudoku"]),
        new("MorsePresenter", ["riddle.morse"]),
        new("MemoryPresenter", ["riddle.memory"]),
        new("RandomSwitchersPresenter", []),
        new("ClickButtonRiddlePresenter", []),
        new("DragPuzzlePresenter", ["riddle.witch.puzzle"]),
        new("BagCustomRiddlePresenter", ["riddle.bag"]),
        new("AutoCompleteCustomRiddlePresenter", ["riddle.youngs.casino", "riddle.woods.frame"]),
        new("CryptexCustomRiddlePresenter", ["riddle.woods.cryptex"]),
        new("ThumblersCustomRiddlePresenter", ["riddle.office.thumblers"]),
        new("SwitchBoxCustomRiddlePresenter", ["riddle.studio.switchbox"]),
        new("LockPlugCustomRiddlePresenter", ["riddle.youngs.breakinglock"]),
        new("ScrollBoxCustomRiddlePresenter", ["riddle.office.locker.box"]),
        new("MailBoxScrollerCustomRiddlePresenter", ["riddle.woods.mailbox"]),
        new("StudioCircleCustomRiddlePresenter", ["riddle.studio.circles"]),
        new("OfficePhoneElecPasswordCustomRiddlePresenter", ["riddle.office.phone"]),
        new("KensPhoneCustomRiddlePresenter", ["riddle.youngs.kens_phone"]),
        new("AnnaComputerCustomRiddlePresenter", ["riddle.woods.anna_computer"]),
        new("BarcodePuzzleCustomRiddlePresenter", ["riddle.woods.barcode_puzzle"]),
        new("ScrollerPasswordCustomRiddlePresenter", ["riddle.woods.anna_scroller_box", "riddle.witch.scroller_box"]),
        new("FindClueOnOpenSubviewCustomRiddlePresenter", ["riddle.youngs.kens_phone", "riddle.woods.anna_computer", "riddle.studio.camera"]),
        new("ClockArrowsCustomRiddlePresenter", ["riddle.youngs.clock"]),
        new("WitchExperimentCustomRiddlePresenter", ["riddle.witch.experiment"]),
        new("YoungsComputerCustomRiddlePresenter", ["riddle.youngs.computer", "riddle.woods.qr_phone"]),
    ];

    /// <summary>The riddle ids of the presenter's line; none for a presenter the table does not name.</summary>
    public static IReadOnlySet<string> IdsOf(string presenterName) =>
        Rows.FirstOrDefault(r => r.Presenter == presenterName)?.RiddleIds.ToHashSet(StringComparer.Ordinal)
        ?? new HashSet<string>(StringComparer.Ordinal);

    /// <summary>The line of the presenter, or -1.</summary>
    public static int OrderOf(string presenterName)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].Presenter == presenterName)
                return i;
        }

        return -1;
    }

    /// <summary>The presenters named by the table that are not among the given ones, in table order.</summary>
    public static IReadOnlyList<string> Absent(IEnumerable<object> present)
    {
        var names = present.Select(p => p.GetType().Name).ToHashSet(StringComparer.Ordinal);
        return Rows.Select(r => r.Presenter).Where(n => !names.Contains(n)).ToList();
    }
}
