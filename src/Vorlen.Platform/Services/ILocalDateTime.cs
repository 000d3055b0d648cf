namespace Vorlen.Platform.Services;

/// <summary>The device's local date and time, for calendar rules.</summary>
public interface ILocalDateTime
{
    DateTime Now { get; }
}
