using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>
/// A presenter of one puzzle family. It serves the riddle ids of its line of the dispatch table and
/// keeps the current riddle and the layout's widgets until <see cref="Dispose"/>.
/// </summary>
public interface ICustomRiddlePresenter
{
    IReadOnlySet<string> RiddleIds { get; }

    void Present(IRiddleEntity riddle, Node layout);

    /// <summary>The layout is about to go: let go of it.</summary>
    void Dispose();
}
