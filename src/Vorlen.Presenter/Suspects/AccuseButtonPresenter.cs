/*
 * Connects the accuse buttons to the murderer selection. A press calls the accusing system
 * directly, without passing a suspect; the selection container is watched only to switch the
 * buttons on and off.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>The accuse button: usable exactly while a suspect is chosen; it accuses the chosen one.</summary>
public sealed class AccuseButtonPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public AccuseButtonPresenter(IReadOnlyList<IAccuseButton> buttons, ISelectMurdererSystem selectMurdererSystem, ISelectedMurdererContainer selectedMurdererContainer)
    {
        foreach (var button in buttons)
        {
            button.SetOnClickAction(selectMurdererSystem.AccuseMurderer);
            // Starts the buttons off, so they are not usable before the container has emitted a
            // selection.
            button.SetActive(false);
        }

        selectedMurdererContainer.SelectedMurderer.Subscribe(selected =>
        {
            // Null and the empty string both count as nobody chosen, so clearing the selection
            // switches the buttons off again.
            foreach (var button in buttons)
                button.SetActive(!string.IsNullOrEmpty(selected));
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
