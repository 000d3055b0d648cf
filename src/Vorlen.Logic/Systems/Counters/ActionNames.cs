namespace Vorlen.Logic.Systems.Counters;

/// <summary>Names of the counted and limited actions of the game.</summary>
public static class ActionNames
{
    public const string RateAppRequest = "RateAppRequest";
    public const string RateAppRequestPresent = "RateAppRequestPresent";
    public const string AnalyticsOpenRiddle = "AnalyticsOpenRiddle";
    public const string HintLightShowWithMoney = "HintLightShowActionNameWithMoney";
    public const string HintLightShowWithoutMoney = "HintLightShowActionNameWithoutMoney";

    /// <summary>Limit of the once-per-saved-game actions.</summary>
    public const int Once = 1;

    /// <summary>The hint light stops coming on once the counter in use reaches this.</summary>
    public const int HintLightShowLimit = 3;

    /// <summary>Counter of moves into the location.</summary>
    public static string MoveLocation(string location) => "MoveLocation_" + location;

    /// <summary>The find sound of a clue marked for a single play.</summary>
    public static string ClueSound(string clueId) => clueId + ";sound";
}
