using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>A widget shown only while every clue of its list is held.</summary>
public interface IDisableWithoutCluesView
{
    IReadOnlyList<string> NeededClueIds { get; }

    void SetActive(bool active);
}
