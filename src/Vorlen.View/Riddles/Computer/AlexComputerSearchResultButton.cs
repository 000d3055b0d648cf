using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;

namespace Vorlen.View.Riddles.Computer;

/// <summary>
/// A search result: usable once its clue is held. Enabled it is interactable and its picture
/// takes the enabled tint (a clear veil by default); disabled, the disabled tint (an opaque one).
/// </summary>
public class AlexComputerSearchResultButton : Component, IAlexComputerSearchResultButton
{
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_neededClueId")] private string _neededClueId = "";
    [LayoutField("_enableColor")] private UiColor _enableColor = new(1, 1, 1, 0);
    [LayoutField("_disableColor")] private UiColor _disableColor = UiColor.White;

    public string NeededClueId => _neededClueId;

    public bool IsEnabled { get; private set; }

    private Button Button => _button ??= Node.GetComponent<Button>()
        ?? throw new ArgumentNullException(nameof(_button), $"'{Node.Path}' has no button");

    public void SetActive(bool active)
    {
        IsEnabled = active;
        Button.Interactable = active;
        var image = Button.TargetImage ?? Button.Node.GetComponent<Image>();
        if (image != null)
            image.Color = active ? _enableColor : _disableColor;
    }
}
