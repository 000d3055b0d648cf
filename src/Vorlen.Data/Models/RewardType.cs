namespace Vorlen.Data.Models;

/// <summary>Kind of goal an achievement counts.</summary>
public enum RewardType
{
    None = 0,
    FindClue = 1,
    OpenLocation = 2,
    PlayTime = 3,
    SuspectPhoto = 4,
    Motives = 5,
}
