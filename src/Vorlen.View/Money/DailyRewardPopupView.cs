using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.View.Money;

/// <summary>The daily gift popup. Its day cards are the ones listed, or else every card inside it, in order.</summary>
public class DailyRewardPopupView : Component, IDailyRewardPopupView
{
    [LayoutField("_elements")] private List<DailyRewardElementView>? _elements;

    private IReadOnlyList<IDailyRewardElementView>? _elementViews;

    public IReadOnlyList<IDailyRewardElementView> ElementViews =>
        _elementViews ??= _elements is { Count: > 0 }
            ? _elements
            : Node.GetComponentsInChildren<DailyRewardElementView>(includeHidden: true);

    public void SetActive(bool active) => Node.SetActive(active);
}
