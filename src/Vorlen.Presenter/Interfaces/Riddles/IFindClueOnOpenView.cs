using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A sub-view of a riddle layout that reports its clue id each time it becomes visible.</summary>
public interface IFindClueOnOpenView
{
    void SetOnActive(Action<string> onActive);
}
