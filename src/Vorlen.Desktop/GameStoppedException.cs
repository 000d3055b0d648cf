namespace Vorlen.Desktop;

/// <summary>The game failed after it had started (its first frame was shown).</summary>
public sealed class GameStoppedException : Exception
{
    public GameStoppedException(Exception inner) : base(inner.Message, inner) { }
}
