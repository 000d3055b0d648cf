using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A view exposing the picture widget (a sprite) on its node.</summary>
public interface ISpriteHolder
{
    Image Sprite { get; }
}
