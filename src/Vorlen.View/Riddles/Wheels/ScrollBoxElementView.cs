using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Wheels;

namespace Vorlen.View.Riddles.Wheels;

/// <summary>One entry of a number wheel: the symbol it stands for.</summary>
public class ScrollBoxElementView : Component, IScrollBoxElementView
{
    [LayoutField("_number")] private string _number = "";

    public string Number => _number;

    public Vector2 Position => Rect.WorldCenter;
}
