namespace Vorlen.Platform.Services;

/// <summary>Uniform random source; seedable for tests.</summary>
public interface IRandomSource
{
    /// <summary>Integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>Float in [0, 1).</summary>
    float Value();
}
