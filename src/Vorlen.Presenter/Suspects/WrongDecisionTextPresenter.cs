using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>Prepares the sergeant's answer to a wrong accusation for the suspect just chosen.</summary>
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
        ILocalizationManager localizationManager)
    {
        selectedMurdererContainer.SelectedMurderer.Subscribe(selected =>
        {
            if (string.IsNullOrEmpty(selected))
                return;
            var suspect = suspectRepository.Get(selected);
            var text = localizationManager.Get(suspect.Female ? WrongFemaleKey : WrongKey)
                .Replace(NamePlaceholder, localizationManager.Get(selected + ".name"));
            foreach (var view in texts)
                view.SetText(text);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
