using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>
/// A list of held items: elements are copies of the template, kept in the content grid under
/// their list keys. The template itself stays hidden.
/// </summary>
public class ClueListView : Component, IClueListView
{
    [LayoutField("_contentGrid"), Required] private Node? _contentGrid;
    [LayoutField("_clueViewTemplate"), Required] private ClueView? _clueViewTemplate;
    [LayoutField("_showNames")] private bool _showNames;

    private readonly Dictionary<string, ClueView> _elements = new(StringComparer.Ordinal);

    public IClueView ClueViewTemplate => _clueViewTemplate!;

    public Node ContentGrid => _contentGrid!;

    public IReadOnlyList<IClueView> Elements =>
        ContentGrid.Children
            .Select(child => child.GetComponent<ClueView>())
            .Where(view => view != null && view != _clueViewTemplate && !view.IsDestroyed && _elements.ContainsValue(view))
            .Cast<IClueView>()
            .ToList();

    protected override void OnCreate() => ClueViewTemplate.Node.SetActive(false);

    public bool Contains(IClueEntity clue) => _elements.ContainsKey(ClueListKey.Of(clue));

    public IClueView? Get(IClueEntity clue) => _elements.GetValueOrDefault(ClueListKey.Of(clue));

    /// <summary>Whether the elements show their item's name under the icon (the evidence grid does; the bar has no room).</summary>
    public bool ShowsNames => _showNames;

    public void PostInstantiate(IClueEntity clue, IClueView element)
    {
        var view = (ClueView)element;
        _elements[ClueListKey.Of(clue)] = view;
        view.ShowName(_showNames);
    }

    public void DestroyView(IClueEntity clue)
    {
        var key = ClueListKey.Of(clue);
        if (!_elements.Remove(key, out var element))
            return;
        element.Node.Destroy();
    }

    public void DestroyAll()
    {
        foreach (var element in _elements.Values)
            element.Node.Destroy();
        _elements.Clear();
    }

    public void SetSelectedClue(IClueEntity? clue)
    {
        var selectedId = clue?.Id ?? "";
        foreach (var element in _elements.Values)
            element.SetActive(element.ClueId == selectedId);
    }
}
