using Pellix.Localization.Interfaces;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Localizations;

/// <summary>Lets the localization library read our resources and write to our error log.</summary>
public sealed class LocalizationPlatformService : IResourceTextLoader, ILocalizationLogger
{
    private readonly IResources resources;
    private readonly ILog log;

    public LocalizationPlatformService(IResources resources, ILog log)
    {
        this.resources = resources;
        this.log = log;
    }

    public string? LoadText(string path) => resources.LoadText(path);

    public void Error(string message) => log.Error(message);
}
