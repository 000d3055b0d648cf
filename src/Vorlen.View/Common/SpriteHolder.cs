/*
 * Exposes its node's Image as Sprite, using the cached lookup.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.View.Common;

public class SpriteHolder : ViewHolderBase<Image>, ISpriteHolder
{
    public Image Sprite => GetInternalComponent();
}
