namespace Vorlen.Desktop.Hosting;

/// <summary>Either the parsed options or the reason they were refused.</summary>
public sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    public bool Ok => Options is not null;
}
