/*
 * Switches the menu screen to its read state, with no way back here.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The answering machine's menu screen: its picture turns to the played one.</summary>
public class OfficePhoneMainMenuView : Component, IOfficePhoneMainMenuView
{
    [LayoutField("_image")] private Image? _image;
    [LayoutField("_sprite")] private Vorlen.Platform.Services.Picture? _sprite;
    [LayoutField("_newMessage")] private Node? _newMessage;

    public bool IsRead { get; private set; }

    /// <summary>
    /// The image and the new-message node are each optional: IsRead turns true without them, and a
    /// repeated call sets the same state again.
    /// </summary>
    public void ChangeToRead()
    {
        IsRead = true;
        if (_image != null)
            _image.Picture = _sprite;
        _newMessage?.SetActive(false);
    }
}
