namespace Vorlen.Bench.Workloads;

/// <summary>What one save costs, against writing the same text to the store directly.</summary>
public readonly record struct SaveTiming(double SaveMicroseconds, double RawWriteMicroseconds, int Characters);
