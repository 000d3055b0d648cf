using System.Reactive.Subjects;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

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
