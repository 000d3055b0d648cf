namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>A hint button of the play screen; a photo button buys photo hints.</summary>
public interface IShowHintButton
{
    bool Photo { get; }

    /// <summary>What a press does; replaces any earlier action.</summary>
    void SetOnClick(Action onClick);
}
