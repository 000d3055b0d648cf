/*
 * Connects the lineup buttons to the selection system and the selected-murderer container. Presses
 * send a suspect id to the system, while highlighting is driven by the container's value, so the
 * buttons reflect the stored selection and not the press itself. Portrait sprites are assigned
 * once here; DrawPortraits refreshes which pieces are visible, at the start and after each find.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The lineup of the accusation: a press chooses the suspect, the chosen one stands out, and leaving
/// the page clears the choice. Lineup cards that carry a portrait show the pieces found so far.
/// </summary>
public sealed class SelectMurdererButtonPresenter : IDisposable
{
    public const float ActiveScale = 1.2f;

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISelectMurdererButton> _buttons;
    private readonly ISuspectAvatarPresenter _avatarPresenter;

    public SelectMurdererButtonPresenter(
        IReadOnlyList<ISelectMurdererButton> buttons,
        IReadOnlyList<ISelectMurdererView> views,
        ISelectMurdererSystem selectMurdererSystem,
        ISelectedMurdererContainer selectedMurdererContainer,
        ISuspectAvatarPresenter avatarPresenter,
        IFindClueStream findClueStream)
    {
        _buttons = buttons;
        _avatarPresenter = avatarPresenter;
        foreach (var button in buttons)
            button.SetOnSelectMurdererAction(id => selectMurdererSystem.SelectMurderer(id));
        // A null id stands for no choice, sent when an accusation view is disabled.
        foreach (var view in views)
            view.SetOnDisableAction(() => selectMurdererSystem.SelectMurderer(null));
        selectedMurdererContainer.SelectedMurderer.Subscribe(selected =>
        {
            // The empty check comes first because a button without a suspect id would otherwise
            // match an empty selection and light up.
            foreach (var button in _buttons)
                button.SetActive(!string.IsNullOrEmpty(selected) && button.SuspectId == selected);
        }).AddTo(_subscriptions);
        foreach (var button in buttons.Where(b => b is ISuspectAvatarView))
            avatarPresenter.Present(button.SuspectId, (ISuspectAvatarView)button);
        DrawPortraits();
        findClueStream.Stream.Subscribe(_ => DrawPortraits()).AddTo(_subscriptions);
    }

    private void DrawPortraits()
    {
        foreach (var button in _buttons)
        {
            // Buttons that are not avatar views are skipped, so plain and portrait buttons can
            // share one lineup.
            if (button is ISuspectAvatarView avatar)
                _avatarPresenter.UpdateActiveStatus(button.SuspectId, avatar);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
