namespace Vorlen.Data.Models;

/// <summary>Whether a reaction shows the police figure beside its text.</summary>
public enum ReactionPoliceType
{
    None = 0,
    SimplePolice = 1,
}
