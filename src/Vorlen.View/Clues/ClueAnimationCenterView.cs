using System.Numerics;
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.View.Localization;

namespace Vorlen.View.Clues;

/// <summary>Marks where found clues fly to: the centre of this widget.</summary>
public class ClueAnimationCenterView : Component, IClueAnimationCenterView
{
    public bool IsShown => Node.ActiveInHierarchy;

    public Vector2 WorldCenter => Rect.WorldCenter;
}
