namespace Vorlen.Platform.Driver;

/// <summary>A drag through three or more widgets or points, in order.</summary>
public sealed record DragPathStep(int Line, IReadOnlyList<DriverTarget> Path) : ScriptStep(Line)
{
    public bool Equals(DragPathStep? other) =>
        other is not null && base.Equals(other) && Path.SequenceEqual(other.Path);

    public override int GetHashCode() => HashCode.Combine(base.GetHashCode(), Path.Count);
}
