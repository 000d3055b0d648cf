/*
 * Keeps a grid of clue entries and the small widgets that go with them. A caller copies the list's
 * template and hands the copy to PostInstantiate, which records it under its ClueListKey; lookup,
 * selection and removal then go through that dictionary. An entry finds its click handler, amount
 * badge and description button among its child nodes, while the click handler climbs the other way
 * to read the entry's ClueId at each tap. The remaining widgets hold clue ids or a position and
 * leave the decisions to their callers.
 */
using System.Numerics;
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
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

    /// <summary>
    /// Maps list key to element; ordinal comparison makes keys case-sensitive and independent of
    /// culture.
    /// </summary>
    private readonly Dictionary<string, ClueView> _elements = new(StringComparer.Ordinal);

    public IClueView ClueViewTemplate => _clueViewTemplate!;

    public Node ContentGrid => _contentGrid!;

    /// <summary>
    /// Builds a new list per call, in the grid's child order rather than the dictionary's. The
    /// filter drops the template, foreign children and destroyed elements, so after DestroyView or
    /// DestroyAll an element is gone from here at once.
    /// </summary>
    public IReadOnlyList<IClueView> Elements =>
        ContentGrid.Children
            .Select(child => child.GetComponent<ClueView>())
            .Where(view => view != null && view != _clueViewTemplate && !view.IsDestroyed && _elements.ContainsValue(view))
            .Cast<IClueView>()
            .ToList();

    protected override void OnCreate() => ClueViewTemplate.Node.SetActive(false);

    public bool Contains(IClueEntity clue) => _elements.ContainsKey(ClueListKey.Of(clue));

    public IClueView? Get(IClueEntity clue) => _elements.GetValueOrDefault(ClueListKey.Of(clue));

    /// <summary>
    /// Registers an element that already exists; it neither copies the template nor parents the
    /// node. The element must be a ClueView, or the cast throws. A key already present is pointed
    /// at the new element.
    /// </summary>
    public void PostInstantiate(IClueEntity clue, IClueView element) =>
        _elements[ClueListKey.Of(clue)] = (ClueView)element;

    public void DestroyView(IClueEntity clue)
    {
        var key = ClueListKey.Of(clue);
        // An unknown clue is a no-op. The entry leaves the dictionary before its node is
        // destroyed, so lookups no longer return it.
        if (!_elements.Remove(key, out var element))
            return;
        element.Node.Destroy();
    }

    public void DestroyAll()
    {
        foreach (var element in _elements.Values)
            element.Node.Destroy();
        // Emptied only after the loop, which still needs the values to reach each node.
        _elements.Clear();
    }

    /// <summary>
    /// Compares ClueId, not the list key, so ClueId must be set on the elements first, and elements
    /// sharing an id are selected together. Each element is set either way, which clears the
    /// previous selection in the same pass.
    /// </summary>
    public void SetSelectedClue(IClueEntity? clue)
    {
        var selectedId = clue?.Id ?? "";
        foreach (var element in _elements.Values)
            element.SetActive(element.ClueId == selectedId);
    }
}

/// <summary>One entry of a clue list: the icon over a normal or a selected background.</summary>
public class ClueView : Component, IClueView
{
    public const float InAnimationSeconds = 0.25f;

    [LayoutField("_icon"), Required] private Image? _icon;
    [LayoutField("_normalBackground"), Required] private Node? _normalBackground;
    [LayoutField("_selectedBackground"), Required] private Node? _selectedBackground;

    public string ClueId { get; set; } = "";

    public bool IsSelected { get; private set; }

    public Image Icon => _icon!;

    /// <summary>
    /// Searched anew on each read, hidden nodes included, so it is found even while its node is
    /// switched off; null when the entry has none.
    /// </summary>
    public IClueViewClickHandler? ClickHandler => Node.GetComponentsInChildren<IClueViewClickHandler>(includeHidden: true).FirstOrDefault();

    public IClueAmountView? AmountView => Node.GetComponentsInChildren<IClueAmountView>(includeHidden: true).FirstOrDefault();

    public IClueViewShowDescriptionButtonView? DescriptionButton =>
        Node.GetComponentsInChildren<IClueViewShowDescriptionButtonView>(includeHidden: true).FirstOrDefault();

    /// <summary>
    /// A null picture hides the icon's node, and a later non-null one shows it again.
    /// </summary>
    public void SetSprite(Picture? picture)
    {
        Icon.Picture = picture;
        Icon.Node.SetActive(picture != null);
    }

    public void SetSiblingIndex(int index) => Node.SetSiblingIndex(index);

    /// <summary>
    /// Pops the icon from nothing to full size in 0.25 seconds, slightly overshooting because of
    /// OutBack.
    /// </summary>
    public void StartInAnimation()
    {
        var icon = Icon.Node;
        icon.Rect.LocalScale = Vector2.Zero;
        // Without a scene there are no tweens to grow the icon, so it goes straight to full size
        // instead of staying at zero.
        if (Scene == null)
        {
            icon.Rect.LocalScale = Vector2.One;
            return;
        }

        // Ends a pop still running on this icon, so two tweens do not drive one scale.
        Scene.Tweens.Kill(icon);
        Scene.Tweens.Scale(icon, 1f, InAnimationSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Swaps the two backgrounds, exactly one of which is on afterwards; the entry itself is not
    /// shown or hidden.
    /// </summary>
    public void SetActive(bool selected)
    {
        IsSelected = selected;
        _selectedBackground!.SetActive(selected);
        _normalBackground!.SetActive(!selected);
    }
}

/// <summary>The amount badge; its backing shows only while there is a text.</summary>
public class ClueAmountView : Component, IClueAmountView
{
    [LayoutField("_amountText"), Required] private Text? _amountText;
    [LayoutField("_badge")] private Node? _badge;

    public string AmountText => _amountText?.Value ?? "";

    /// <summary>
    /// Without a separate badge node the component's own node is toggled: "3" shows it, an empty
    /// text hides it.
    /// </summary>
    public void SetAmountText(string text)
    {
        _amountText!.Value = text;
        (_badge ?? Node).SetActive(text.Length > 0);
    }
}

/// <summary>Reports taps on the element with the element's clue id.</summary>
public class ClueViewClickHandler : Component, IClueViewClickHandler, IPointerClickHandler
{
    private readonly Subject<string> _onClick = new();

    public IObservable<string> OnClick => _onClick;

    /// <summary>A destroyed element clicks no more: its watchers are let go.</summary>
    protected override void OnDestroy() => _onClick.OnCompleted();

    public void OnPointerClick(PointerEventData e)
    {
        var element = FindElement();
        if (element != null)
            _onClick.OnNext(element.ClueId);
    }

    /// <summary>
    /// Starts at its own node and walks up, so the nearest enclosing entry wins. With none up to
    /// the root it returns null and the tap is dropped.
    /// </summary>
    private IClueView? FindElement()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            var view = node.GetComponent<IClueView>();
            if (view != null)
                return view;
        }

        return null;
    }
}

/// <summary>The element's description button.</summary>
public class ClueViewShowDescriptionButtonView : Component, IClueViewShowDescriptionButtonView
{
    [LayoutField("_showDescriptionButton"), Required] private Button? _showDescriptionButton;
    [LayoutField("_rootObject"), Required] private Node? _rootObject;

    public Button Button => _showDescriptionButton!;

    public bool IsShown => _rootObject is { ActiveSelf: true };

    public void SetActive(bool active) => _rootObject!.SetActive(active);
}

/// <summary>A widget shown only while every clue of its list is held (an empty list: always).</summary>
public class DisableWithoutCluesView : Component, IDisableWithoutCluesView
{
    [LayoutField("_neededClueIds")] private List<string> _neededClueIds = [];

    public IReadOnlyList<string> NeededClueIds => _neededClueIds;

    /// <summary>
    /// Applies a result worked out by the caller; NeededClueIds is not checked here.
    /// </summary>
    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>A scene button carrying a clue id; a press finds that clue.</summary>
public class FindClueButton : Component, IFindClueButton
{
    [LayoutField("_clueId")] private string _clueId = "";

    private Action<string>? _action;

    public string ClueId => _clueId;

    protected override void OnCreate()
    {
        var button = GetComponent<Button>()
                     ?? throw new ArgumentNullException(nameof(Button), $"'{Node.Path}' has no button");
        // The callback is read at press time, so it may be set after creation; until then a press
        // does nothing.
        button.OnClick.AddListener(() => _action?.Invoke(_clueId));
    }

    public void SetOnCLickAction(Action<string> action) => _action = action;
}

/// <summary>Marks where found clues fly to: the centre of this widget.</summary>
public class ClueAnimationCenterView : Component, IClueAnimationCenterView
{
    public bool IsShown => Node.ActiveInHierarchy;

    public Vector2 WorldCenter => Rect.WorldCenter;
}
