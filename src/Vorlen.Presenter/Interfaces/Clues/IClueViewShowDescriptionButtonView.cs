using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The description button of an element.</summary>
public interface IClueViewShowDescriptionButtonView : IButtonHolder
{
    void SetActive(bool active);

    bool IsShown { get; }
}
