namespace Pellix.Localization;

/// <summary>A dictionary could not be found or its path could not be built.</summary>
public sealed class LocalizationDataException : Exception
{
    public const string EmptyPathMessage = "Invalid empty path for localization resources.";
    public const string NoStorageMessage = "Unable to find storage for localization.";

    public LocalizationDataException(string message)
        : base(message)
    {
    }
}
