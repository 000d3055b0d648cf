using Pellix.Localization.Interfaces;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Localizations;

/// <summary>Lets the localization library read our resources and write to our error log.</summary>
public sealed class LocalizationPlatformService : IResourceTextLoader, ILocalizationLogger
{
    private readonly IResources _resources;
    private readonly ILog _log;

    public LocalizationPlatformService(IResources resources, ILog log)
    {
        this._resources = resources;
        this._log = log;
    }

    public string? LoadText(string path) => _resources.LoadText(path);

    public void Error(string message) => _log.Error(message);
}
