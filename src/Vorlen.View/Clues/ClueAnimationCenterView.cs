using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>Marks where found clues fly to: the centre of this widget.</summary>
public class ClueAnimationCenterView : Component, IClueAnimationCenterView
{
    public bool IsShown => Node.ActiveInHierarchy;

    public Vector2 WorldCenter => Rect.WorldCenter;
}
