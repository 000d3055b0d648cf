namespace Vorlen.Logic.Interfaces.Services.Suspects;

/// <summary>A suspect's texts in the current language.</summary>
public interface ISuspectLocalizationService
{
    /// <summary>The name once it is unlocked, else the stranger's name.</summary>
    string GetSuspectName(string suspectId);
    string GetSuspectOccupation(string suspectId);
    string GetSuspectDescription(string suspectId);
    string GetSuspectInfo(string suspectId);
}
