using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles.Pattern;

/// <summary>One numbered dot of a pattern lock.</summary>
public interface IPhonePasswordConnectedButton
{
    int Number { get; }

    Button Button { get; }

    /// <summary>Reached in the current stroke; setting it shows the reached or the idle widget.</summary>
    bool Activated { get; set; }

    /// <summary>The dot's point in the coordinates of the pattern line.</summary>
    Vector2 RelativePosition { get; }

    /// <summary>Called when the pointer goes down on the dot.</summary>
    void SetPointerDownAction(Action<IPhonePasswordConnectedButton> action);

    /// <summary>Called when the pointer enters the dot while it is not reached.</summary>
    void SetPointerEnterAction(Action<IPhonePasswordConnectedButton> action);
}
