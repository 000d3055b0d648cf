/*
 * Builds localization keys from a suspect's id and a suffix and returns their texts. Only the name
 * first asks the opened-suspect service, which decides between the suspect's own key and a shared
 * one.
 */
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Services.Suspects;

namespace Vorlen.Logic.Services.Suspects;

/// <summary>A suspect's texts: the name only once it is unlocked, the rest always.</summary>
public sealed class SuspectLocalizationService : ISuspectLocalizationService
{
    /// <summary>
    /// Shared by all suspects, so it takes no id.
    /// </summary>
    public const string StrangerNameKey = "suspect.stranger.name";
    public const string NameSuffix = ".name";
    public const string OccupationSuffix = ".occupation";
    public const string DescriptionSuffix = ".description";
    /// <summary>
    /// The key ends in ".inform", not ".info"; the localization entries have to match it.
    /// </summary>
    public const string InfoSuffix = ".inform";

    private readonly ILocalizationManager _localizationManager;
    private readonly IOpenedSuspectService _openedSuspectService;

    public SuspectLocalizationService(ILocalizationManager localizationManager, IOpenedSuspectService openedSuspectService)
    {
        _localizationManager = localizationManager;
        _openedSuspectService = openedSuspectService;
    }

    /// <summary>
    /// The lock is asked at each call, so the name changes once unlocked: id "s1" reads
    /// "suspect.stranger.name" before and "s1.name" after.
    /// </summary>
    public string GetSuspectName(string suspectId) =>
        _localizationManager.Get(_openedSuspectService.NameUnlocked(suspectId) ? suspectId + NameSuffix : StrangerNameKey);

    public string GetSuspectOccupation(string suspectId) => _localizationManager.Get(suspectId + OccupationSuffix);

    public string GetSuspectDescription(string suspectId) => _localizationManager.Get(suspectId + DescriptionSuffix);

    public string GetSuspectInfo(string suspectId) => _localizationManager.Get(suspectId + InfoSuffix);
}
