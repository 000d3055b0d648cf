namespace Vorlen.Platform.Ui;

/// <summary>Small helpers over <see cref="UiKey"/>.</summary>
public static class UiKeys
{
    /// <summary>The digit a digit key stands for, or -1 for any other key.</summary>
    public static int DigitOf(UiKey key) => key is >= UiKey.Digit0 and <= UiKey.Digit9 ? key - UiKey.Digit0 : -1;

    /// <summary>The key of a digit 0-9.</summary>
    public static UiKey OfDigit(int digit)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(digit);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(digit, 9);
        return UiKey.Digit0 + digit;
    }
}
