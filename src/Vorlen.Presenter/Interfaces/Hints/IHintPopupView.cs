using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>The content of the hint popup a photo hint opens: its text, under a picture of the place.</summary>
public interface IHintPopupView
{
    void SetText(string text);

    /// <summary>The place the hint shows, as it looks now; none hides the picture.</summary>
    void SetPicture(Picture? picture);
}
