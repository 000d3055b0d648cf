using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>A scene button that finds the clue it carries.</summary>
public interface IFindClueButton
{
    void SetOnCLickAction(Action<string> action);
}
