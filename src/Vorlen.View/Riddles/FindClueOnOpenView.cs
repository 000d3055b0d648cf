using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.View.Riddles;

/// <summary>Each time it becomes visible it hands its clue id to the action set on it.</summary>
public class FindClueOnOpenView : Component, IFindClueOnOpenView
{
    [LayoutField("_clueId")] private string _clueId = "";

    private Action<string>? _onActive;

    public string ClueId => _clueId;

    public void SetOnActive(Action<string> onActive) => _onActive = onActive;

    protected override void OnEnable() => _onActive?.Invoke(_clueId);
}
