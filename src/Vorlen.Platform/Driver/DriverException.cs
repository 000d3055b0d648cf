namespace Vorlen.Platform.Driver;

/// <summary>What the driver could not do, or an expectation that did not hold.</summary>
public sealed class DriverException : Exception
{
    public DriverException(string message)
        : base(message)
    {
    }
}
