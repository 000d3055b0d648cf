using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>Run for every riddle after the family presenters.</summary>
public interface ICommonRiddlePresenter
{
    void Present(IRiddleEntity riddle, Node layout);
}
