using Pellix.Localization;

namespace Vorlen.Data.Interfaces.Player;

/// <summary>
/// The player's whole progress. One shared instance for the app's lifetime; its lists and maps are
/// created once and changed in place, never replaced.
/// </summary>
public interface IPlayerData : IClueIdsHolder
{
    string? CurrentScreenId { get; set; }
    List<string> CompletedRiddles { get; }
    List<string> UsedHints { get; }
    List<string> UsedReactions { get; }
    List<string> Rewards { get; }
    List<string> OpenedSuspectPhotos { get; }
    List<int> CompareImageDiffs { get; }
    Dictionary<int, string> SudokuValues { get; }

    /// <summary>The clues held now (only the clue data manager changes this list).</summary>
    IReadOnlyList<IClueHolder> Clues { get; }

    /// <summary>How often each clue was ever collected (only the clue data manager changes this list).</summary>
    IReadOnlyList<IClueHolder> CollectedClues { get; }

    int Money { get; set; }
    bool Music { get; set; }
    bool Sound { get; set; }
    bool PersonalizedAds { get; set; }
    LanguageCode Language { get; set; }
    TimeSpan PlayTime { get; set; }
    string? MorseValue { get; set; }
    List<string> OpenedSuspects { get; }
    int SessionNumber { get; set; }
    bool GameStarted { get; set; }
    bool CutPictureWatched { get; set; }
    int SelectMurdererAttempt { get; set; }
    Dictionary<string, int> ActionCounter { get; }
    int PurchaseAmount { get; set; }
    int LastMigration { get; set; }
    DateTime DailyRewardNextDate { get; set; }
    int DailyRewardDay { get; set; }
    bool FacebookShared { get; set; }

    /// <summary>Locations entered during this run; not saved.</summary>
    int OpenedLocationCountPerSession { get; set; }

    int AndroidNextDayNotificationId { get; set; }
    bool AndroidNotification { get; set; }
    int CurrentNotificationText { get; set; }
    DateTime NextIncomingCallTime { get; set; }

    /// <summary>Experiment groups drawn during this run; not saved.</summary>
    Dictionary<string, int> AbGroup { get; }

    string? LastOpenedScreen { get; set; }
    List<string> OpenedLocations { get; }
}
