namespace Pellix.Localization.Interfaces;

/// <summary>Where the dictionary resources live and which language is the last resort.</summary>
public interface IDefaultResourceDictionarySettings
{
    /// <summary>Folder of the dictionary resources ("Json/Localization/").</summary>
    string DefaultResourcesDirectory { get; set; }

    /// <summary>File name with one placeholder {0} for the language name ("Localization_{0}").</summary>
    string DefaultResourceFileNameFormat { get; set; }

    LanguageCode DefaultLanguage { get; set; }
}
