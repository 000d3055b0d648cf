/*
 * Exposes its node's Image through the base class's cached lookup.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.View.Common;

public class ImageHolder : ViewHolderBase<Image>, IImageHolder
{
    public Image Image => GetInternalComponent();
}
