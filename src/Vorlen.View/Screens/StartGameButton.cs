using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Screens;
using Vorlen.View.Common;

namespace Vorlen.View.Screens;

/// <summary>A location's start button: a cover hides the name while the location is closed.</summary>
public class StartGameButton : ButtonHolder, IStartGameButton
{
    [LayoutField("_location")] private string _location = "";
    [LayoutField("_cover")] private Node? _cover;
    [LayoutField("_nameLabel")] private Node? _nameLabel;

    public string Location => _location;

    public void SetInteractive(bool interactive)
    {
        Button.Interactable = interactive;
        _cover?.SetActive(!interactive);
        _nameLabel?.SetActive(interactive);
    }
}
