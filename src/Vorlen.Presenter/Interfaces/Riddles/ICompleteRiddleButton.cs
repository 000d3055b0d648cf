using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A button in a riddle layout that completes the riddle.</summary>
public interface ICompleteRiddleButton
{
    RectTransform WidgetRect { get; }

    /// <summary>Adds a click listener.</summary>
    void SetOnClick(Action onClick);

    /// <summary>Removes every click listener.</summary>
    void Clear();
}
