/*
 * Holds the player's progress in memory and sets how Json.NET writes and reads it. Serialization
 * is opt-in, so a member without JsonProperty stays out of the save, and Order fixes the sequence
 * of keys. The saved collections have no setter and load through FillInPlaceConverter, which swaps
 * their contents but keeps the object. The read-only clue views made in the constructor rely on
 * this. The clue lists are private and change through the add and remove methods at the end or
 * through a load.
 */
using Newtonsoft.Json;
using Pellix.Localization;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Platform.Services;

namespace Vorlen.Data.Player;

/// <summary>
/// The player's whole progress, saved as one indented JSON object whose keys are the member names
/// below. Lists and maps are made here once and filled in place when a save is loaded.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerData : IPlayerData, IPlayerDataClueWriter
{
    /// <summary>The location every new game has open.</summary>
    public const string FirstLocation = "Office";

    /// <summary>
    /// The attribute gets this private field saved, and its literal key is part of the save format:
    /// under another key, existing saves would leave the list empty.
    /// </summary>
    [JsonProperty("_clues", Order = 9), JsonConverter(typeof(FillInPlaceConverter))]
    private readonly List<ClueHolder> _clues = [];

    [JsonProperty("_collectedClues", Order = 10), JsonConverter(typeof(FillInPlaceConverter))]
    private readonly List<ClueHolder> _collectedClues = [];

    /// <summary>A new record whose language is the device's.</summary>
    public PlayerData(IDevice device)
        : this(LanguageCodes.FromName(device.SystemLanguage))
    {
    }

    public PlayerData(LanguageCode language = LanguageCode.English)
    {
        Language = language;
        // A live view over the list and not a copy, so later adds, removals and loads show through
        // it. Giving the field a new list would leave this view on the old one.
        Clues = _clues.AsReadOnly();
        CollectedClues = _collectedClues.AsReadOnly();
    }

    [JsonProperty(Order = 1)] public string? CurrentScreenId { get; set; }

    [JsonProperty(Order = 2), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> CompletedRiddles { get; } = [];

    [JsonProperty(Order = 3), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> UsedHints { get; } = [];

    [JsonProperty(Order = 4), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> UsedReactions { get; } = [];

    [JsonProperty(Order = 5), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> Rewards { get; } = [];

    [JsonProperty(Order = 6), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> OpenedSuspectPhotos { get; } = [];

    [JsonProperty(Order = 7), JsonConverter(typeof(FillInPlaceConverter))]
    public List<int> CompareImageDiffs { get; } = [];

    /// <summary>
    /// JSON keys are text, so the entry 3 → "7" is saved as {"3": "7"} and its key is turned back
    /// into an int on loading.
    /// </summary>
    [JsonProperty(Order = 8), JsonConverter(typeof(FillInPlaceConverter))]
    public Dictionary<int, string> SudokuValues { get; } = [];

    public IReadOnlyList<IClueHolder> Clues { get; }
    public IReadOnlyList<IClueHolder> CollectedClues { get; }

    [JsonProperty(Order = 11)] public int Money { get; set; }
    /// <summary>
    /// A key missing from the save leaves its member untouched, so a switch starting as true stays
    /// on when an older save lacks it.
    /// </summary>
    [JsonProperty(Order = 12)] public bool Music { get; set; } = true;
    [JsonProperty(Order = 13)] public bool Sound { get; set; } = true;
    [JsonProperty(Order = 14)] public bool PersonalizedAds { get; set; } = true;
    [JsonProperty(Order = 15)] public LanguageCode Language { get; set; }
    [JsonProperty(Order = 16)] public TimeSpan PlayTime { get; set; }
    [JsonProperty(Order = 17)] public string? MorseValue { get; set; }

    [JsonProperty(Order = 18), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> OpenedSuspects { get; } = [];

    /// <summary>
    /// Counts from 1 in a new record, unlike the other counters, which start at 0.
    /// </summary>
    [JsonProperty(Order = 19)] public int SessionNumber { get; set; } = 1;
    [JsonProperty(Order = 20)] public bool GameStarted { get; set; }
    [JsonProperty(Order = 21)] public bool CutPictureWatched { get; set; }
    [JsonProperty(Order = 22)] public int SelectMurdererAttempt { get; set; }

    [JsonProperty(Order = 23), JsonConverter(typeof(FillInPlaceConverter))]
    public Dictionary<string, int> ActionCounter { get; } = [];

    [JsonProperty(Order = 24)] public int PurchaseAmount { get; set; }
    [JsonProperty(Order = 25)] public int LastMigration { get; set; }
    /// <summary>
    /// MinValue is the earliest date possible, so in a new record this moment already lies in the
    /// past.
    /// </summary>
    [JsonProperty(Order = 26)] public DateTime DailyRewardNextDate { get; set; } = DateTime.MinValue;
    [JsonProperty(Order = 27)] public int DailyRewardDay { get; set; }
    [JsonProperty(Order = 28)] public bool FacebookShared { get; set; }

    /// <summary>
    /// Has no JsonProperty, so it is not saved and starts at 0 in each new record.
    /// </summary>
    public int OpenedLocationCountPerSession { get; set; }

    [JsonProperty(Order = 29), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> ClueIds { get; } = [];

    [JsonProperty(Order = 30)] public int AndroidNextDayNotificationId { get; set; }
    [JsonProperty(Order = 31)] public bool AndroidNotification { get; set; } = true;
    [JsonProperty(Order = 32)] public int CurrentNotificationText { get; set; }
    [JsonProperty(Order = 33)] public DateTime NextIncomingCallTime { get; set; } = DateTime.MinValue;

    /// <summary>
    /// Not saved either: loading neither fills nor clears it.
    /// </summary>
    public Dictionary<string, int> AbGroup { get; } = [];

    [JsonProperty(Order = 34)] public string? LastOpenedScreen { get; set; }

    /// <summary>
    /// The starting entry survives when the save lacks this key. A saved list replaces it, so
    /// ["Office", "Lab"] loads as two entries and not as three.
    /// </summary>
    [JsonProperty(Order = 35), JsonConverter(typeof(FillInPlaceConverter))]
    public List<string> OpenedLocations { get; } = [FirstLocation];

    /// <summary>
    /// Appends without looking for a line with the same id, so merging amounts is up to the caller.
    /// </summary>
    public void AddClue(ClueHolder holder) => _clues.Add(holder);

    public void AddCollectedClue(ClueHolder holder) => _collectedClues.Add(holder);

    /// <summary>
    /// Compares ids and not instances: every line with that id goes, whatever its amount. The
    /// collected list is not touched.
    /// </summary>
    public void RemoveClue(IClueHolder holder) => _clues.RemoveAll(h => h.ClueId == holder.ClueId);

    /// <summary>
    /// Returns how many lines went, 0 when none matched. A null element in a saved array loads as a
    /// null line, so match has to accept null.
    /// </summary>
    public int RemoveClueLines(bool collected, Predicate<IClueHolder?> match) =>
        (collected ? _collectedClues : _clues).RemoveAll(h => match(h));
}
