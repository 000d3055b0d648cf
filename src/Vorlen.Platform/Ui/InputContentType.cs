namespace Vorlen.Platform.Ui;

public enum InputContentType
{
    Standard,

    /// <summary>Digits only (a leading minus sign is not accepted either).</summary>
    IntegerNumber,
}
