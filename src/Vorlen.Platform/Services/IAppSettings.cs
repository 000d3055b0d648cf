namespace Vorlen.Platform.Services;

/// <summary>
/// Build settings whose values are ours (privacy page, feedback address, analytics key, ...).
/// Looked up by name; a missing name yields the given fallback.
/// </summary>
public interface IAppSettings
{
    string Get(string name, string fallback = "");
}
