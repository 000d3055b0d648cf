using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The amount badge of an element.</summary>
public interface IClueAmountView
{
    void SetAmountText(string text);

    string AmountText { get; }
}
