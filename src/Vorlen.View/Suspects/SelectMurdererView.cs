using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The accusation page; reports each time it goes off screen.</summary>
public class SelectMurdererView : Component, ISelectMurdererView
{
    private Action? _onDisable;

    public void SetOnDisableAction(Action action) => _onDisable = action;

    public void SetActive(bool active) => Node.SetActive(active);

    protected override void OnDisable() => _onDisable?.Invoke();
}
