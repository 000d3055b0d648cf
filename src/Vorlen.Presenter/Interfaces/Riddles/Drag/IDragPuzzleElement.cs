using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles.Drag;

/// <summary>A piece the player drags: a puzzle piece, a bar, a thing lying in a bag.</summary>
public interface IDragPuzzleElement
{
    /// <summary>The cell of the same index is the piece's place.</summary>
    int Index { get; }

    /// <summary>The piece's placement.</summary>
    RectTransform WidgetRect { get; }

    /// <summary>Moves the piece's pivot to a canvas point, in a 0.5-second move when animated, at once otherwise.</summary>
    void SetPosition(Vector2 position, bool animated);

    /// <summary>Puts the piece first among its siblings, behind them.</summary>
    void SetAsFirstSibling();

    /// <summary>From now on the piece no longer follows drags.</summary>
    void Disable();

    /// <summary>The action run whenever a drag of the piece ends (replaces the previous one).</summary>
    void SetOnDragEnd(Action onDragEnd);
}
