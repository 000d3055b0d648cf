/*
 * Keeps the wrong-accusation text ready for the currently selected suspect. One local function,
 * Write, builds the text and serves two triggers: a new selection, which passes the id, and a
 * language change, which reads the container's current value. Both subscriptions end with Dispose.
 */
using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Suspects;

/// <summary>Prepares the sergeant's answer to a wrong accusation for the suspect just chosen, in the language of the moment.</summary>
public sealed class WrongDecisionTextPresenter : IDisposable
{
    public const string WrongKey = "murderer.wrong";
    public const string WrongFemaleKey = "murderer.wrong.fem";
    public const string NamePlaceholder = "%name%";

    private readonly CompositeDisposable _subscriptions = new();

    public WrongDecisionTextPresenter(
        IReadOnlyList<IWrongDecisionText> texts,
        ISelectedMurdererContainer selectedMurdererContainer,
        ISuspectRepository suspectRepository,
        ILocalizationManager localizationManager,
        ILocalizationPresenter localizationPresenter)
    {
        void Write(string? selected)
        {
            // A cleared selection leaves the last text in place, and there is no suspect to look
            // up.
            if (string.IsNullOrEmpty(selected))
                return;
            var suspect = suspectRepository.Get(selected);
            // The suspect's Female flag picks the template, then each %name% in it is replaced.
            // For an id "x" the name comes from the key "x.name".
            var text = localizationManager.Get(suspect.Female ? WrongFemaleKey : WrongKey)
                .Replace(NamePlaceholder, localizationManager.Get(selected + ".name"));
            foreach (var view in texts)
                view.SetText(text);
        }

        selectedMurdererContainer.SelectedMurderer.Subscribe(Write).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(() => Write(selectedMurdererContainer.SelectedMurderer.Value)).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
