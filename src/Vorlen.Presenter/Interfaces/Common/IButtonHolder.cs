using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A view exposing the button on its node.</summary>
public interface IButtonHolder
{
    Button Button { get; }
}
