/*
 * Adds one listener on creation that looks up _onClick at click time, so SetOnClick replaces the
 * earlier action, and a click before it does nothing.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>A button that shows the hint list.</summary>
public class OpenHintListButton : Component, IOpenHintListButton
{
    private Action? _onClick;

    protected override void OnCreate()
    {
        var button = GetComponent<Button>()
                     ?? throw new ArgumentNullException(nameof(Button), $"'{Node.Path}' has no button");
        button.OnClick.AddListener(() => _onClick?.Invoke());
    }

    public void SetOnClick(Action onClick) => _onClick = onClick;
}
