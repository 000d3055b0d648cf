using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.View.Sound;

/// <summary>A button marker: the button on the same node plays the click sound on every press.</summary>
public class ClickButtonSound : Component, IClickButtonSound
{
    public void SetClickAction(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}
