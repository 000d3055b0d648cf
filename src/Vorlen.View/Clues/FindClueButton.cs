/*
 * Passes its clue id to a callback when the button on the same node is pressed. OnCreate
 * subscribes once and throws if that button is missing.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>A scene button carrying a clue id; a press finds that clue.</summary>
public class FindClueButton : Component, IFindClueButton
{
    [LayoutField("_clueId")] private string _clueId = "";

    private Action<string>? _action;

    public string ClueId => _clueId;

    protected override void OnCreate()
    {
        var button = GetComponent<Button>()
                     ?? throw new ArgumentNullException(nameof(Button), $"'{Node.Path}' has no button");
        button.OnClick.AddListener(() => _action?.Invoke(_clueId));
    }

    /// <summary>
    /// Replaces the earlier callback rather than adding to it; the listener picks up the new one at
    /// the next press.
    /// </summary>
    public void SetOnCLickAction(Action<string> action) => _action = action;
}
