using System.Numerics;
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.View.Localization;

namespace Vorlen.View.Clues;

/// <summary>A widget shown only while every clue of its list is held (an empty list: always).</summary>
public class DisableWithoutCluesView : Component, IDisableWithoutCluesView
{
    [LayoutField("_neededClueIds")] private List<string> _neededClueIds = [];

    public IReadOnlyList<string> NeededClueIds => _neededClueIds;

    public void SetActive(bool active) => Node.SetActive(active);
}
