namespace Vorlen.Platform.Driver;

/// <summary>What a <see cref="PointerStep"/> does with the pointer.</summary>
public enum PointerAction
{
    Down,
    Move,
    Up,
}
