using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A view exposing the image on its node.</summary>
public interface IImageHolder
{
    Image Image { get; }
}
