namespace Vorlen.Desktop.Tests;

/// <summary>Changes process environment variables: kept out of parallel runs.</summary>
[CollectionDefinition(nameof(EnvironmentCollection), DisableParallelization = true)]
public class EnvironmentCollection { }
