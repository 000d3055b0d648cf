using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.View.Screens;

/// <summary>A preview of the last opened screen; black while there is none.</summary>
public class LastOpenedScreenView : Component, ILastOpenedScreenView
{
    [LayoutField("_image"), Required] private Image? _image;

    private Image Image => _image!;

    public void SetSprite(Picture? picture)
    {
        if (picture == null)
        {
            Image.Color = UiColor.Black;
            return;
        }

        Image.Picture = picture;
        Image.Color = UiColor.White;
    }
}
