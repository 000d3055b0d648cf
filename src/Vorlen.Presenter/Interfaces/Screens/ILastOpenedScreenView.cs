using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>A preview of the last opened screen (on the continue buttons).</summary>
public interface ILastOpenedScreenView
{
    /// <summary>The picture tinted white; none: the image tinted black.</summary>
    void SetSprite(Picture? picture);
}
