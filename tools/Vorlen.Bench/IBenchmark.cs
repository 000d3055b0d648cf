namespace Vorlen.Bench;

/// <summary>One benchmark: a name, the figures it prints, and the measuring.</summary>
public interface IBenchmark
{
    string Name { get; }

    IReadOnlyList<string> Figures { get; }

    /// <summary>Measures and yields each figure with its value ("n/a" where it cannot be measured here).</summary>
    IEnumerable<(string Figure, string Value)> Run();
}
