using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>Loads a riddle's layout template.</summary>
public interface IRiddlePrefabLoadService
{
    /// <summary>An argument error naming the path and the riddle when the layout cannot be loaded.</summary>
    LayoutDocument GetPrefab(IRiddleEntity riddle);
}
