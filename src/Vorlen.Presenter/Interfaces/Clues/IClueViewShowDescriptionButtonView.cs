using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The description button of an element.</summary>
public interface IClueViewShowDescriptionButtonView : IButtonHolder
{
    void SetActive(bool active);

    bool IsShown { get; }
}
