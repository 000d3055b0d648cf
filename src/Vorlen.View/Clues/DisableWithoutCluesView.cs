using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>A widget shown only while every clue of its list is held (an empty list: always).</summary>
public class DisableWithoutCluesView : Component, IDisableWithoutCluesView
{
    [LayoutField("_neededClueIds")] private List<string> _neededClueIds = [];

    public IReadOnlyList<string> NeededClueIds => _neededClueIds;

    public void SetActive(bool active) => Node.SetActive(active);
}
