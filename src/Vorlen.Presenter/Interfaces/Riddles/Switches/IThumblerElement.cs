namespace Vorlen.Presenter.Interfaces.Riddles.Switches;

/// <summary>
/// One lever of a lever panel: its handle (the bottom indicator: thrown down), its pilot flag
/// (the top indicator) and its progress lamp.
/// </summary>
public interface IThumblerElement
{
    /// <summary>The lever's position on the panel as decimal text, given by the presenter.</summary>
    string Index { get; set; }

    /// <summary>The last state given to the top indicator.</summary>
    bool TopSwitch { get; }

    void SetTopActive(bool active);

    void SetBottomActive(bool active);

    void SetLampActive(bool active);

    /// <summary>The action run when the player throws the lever (replaces the previous one).</summary>
    void SetOnSwitch(Action onSwitch);

    /// <summary>From now on the lever ignores the player.</summary>
    void Disable();
}
