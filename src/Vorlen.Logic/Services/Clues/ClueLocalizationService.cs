/*
 * Looks up a clue's texts by keys built from its id: the bare id gives the description, the id
 * plus NameSuffix the name, so "lamp" is named by "lamp.name".
 */
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

public sealed class ClueLocalizationService : IClueLocalizationService
{
    public const string NameSuffix = ".name";

    private readonly ILocalizationManager _localizationManager;

    public ClueLocalizationService(ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
    }

    public string GetClueName(string clueId) => _localizationManager.Get(clueId + NameSuffix);

    public string GetClueDescription(string clueId) => _localizationManager.Get(clueId);
}
