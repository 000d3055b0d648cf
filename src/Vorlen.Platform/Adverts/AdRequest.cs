namespace Vorlen.Platform.Adverts;

/// <summary>An advert request and its network extras ("npa" = "1": no personalised adverts).</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static AdRequest Plain { get; } = new(new Dictionary<string, string>());
}
