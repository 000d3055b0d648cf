/*
 * Runs the suspects page: it assigns opened suspects to list cards, draws them, and routes presses
 * to the file, document and accusation pages. InitElements decides which card holds which suspect
 * and must run before drawing, since the other methods read SuspectId from the card. UpdateViews
 * redraws portraits and texts after a game load, an opened suspect or a clue find, while a
 * language change rewrites the texts alone. Opening a document or the accusation page closes its
 * sibling pages and hides the main views.
 */
using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The suspects list. Free cards take the opened suspects in the order they were opened; each card
/// shows its suspect's revealed portrait pieces, name, short info and motive line, dimmed until the
/// suspect is opened. A newly opened suspect's card gets the new-suspect mark until its file is
/// pressed. The page also leads to the documents and to the accusation.
/// </summary>
public sealed class SuspectLayerPresenter : ISuspectLayerPresenter, IOpenSuspectHandler, IPostGameLoadHandler, IChangeLanguageHandler, IDisposable
{
    public const string DefaultNameKey = "suspect.default.name";
    public const string DefaultInfoKey = "suspect.default.inform";
    public const string EvidenceProvenKey = "suspect.evidence.small.1";
    public const string EvidenceMissingKey = "suspect.evidence.small.0";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISuspectListElement> _elements;
    private readonly IReadOnlyList<ISuspectMainView> _mainViews;
    private readonly IPlayerData _playerData;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectLocalizationService _suspectTexts;
    private readonly ILocalizationManager _localizationManager;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly ISuspectDetailsPresenter _detailsPresenter;
    private readonly ISuspectDocumentsDetailsPresenter _documentsPresenter;
    private readonly ISuspectSelectMurdererPresenter _selectMurdererPresenter;
    private readonly ISelectMurdererAnalyticsSystem _analytics;

    public SuspectLayerPresenter(
        IReadOnlyList<ISuspectListElement> elements,
        IReadOnlyList<ISuspectMainView> mainViews,
        IReadOnlyList<ISuspectDocumentButton> documentButtons,
        IPlayerData playerData,
        IOpenedSuspectService openedSuspectService,
        ISuspectLocalizationService suspectTexts,
        ILocalizationManager localizationManager,
        ISuspectAvatarPresenter avatarPresenter,
        ISuspectDetailsPresenter detailsPresenter,
        ISuspectDocumentsDetailsPresenter documentsPresenter,
        ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analytics,
        IFindClueStream findClueStream)
    {
        _elements = elements;
        _mainViews = mainViews;
        _playerData = playerData;
        _openedSuspectService = openedSuspectService;
        _suspectTexts = suspectTexts;
        _localizationManager = localizationManager;
        _avatarPresenter = avatarPresenter;
        _detailsPresenter = detailsPresenter;
        _documentsPresenter = documentsPresenter;
        _selectMurdererPresenter = selectMurdererPresenter;
        _analytics = analytics;

        InitElements();
        // The handler captures the card, not its suspect, so a card that is given a suspect later
        // opens the right file without being wired again.
        foreach (var element in elements)
            element.OpenDetailsButton.OnClick.Listen(() => OpenDetails(element)).AddTo(_subscriptions);
        foreach (var button in documentButtons)
            button.Button.OnClick.Listen(() => OpenDocument(button.TitleKey, button.DetailsKey)).AddTo(_subscriptions);
        findClueStream.Stream.Subscribe(_ => UpdateViews()).AddTo(_subscriptions);
        DrawAvatars();
        // Has to follow DrawAvatars, which switches the cards off. Names and revealed pieces are
        // not written in the constructor; UpdateViews does that.
        foreach (var element in elements)
            element.SetActive(HasSuspect(element) && _openedSuspectService.IsOpened(element.SuspectId!));
    }

    /// <summary>
    /// Loading can bring in opened suspects that have no card yet, so cards are assigned before the
    /// redraw.
    /// </summary>
    public void PostGameLoad()
    {
        InitElements();
        UpdateViews();
    }

    /// <summary>
    /// The suspect has to be in OpenedSuspects already, because InitElements takes new ids from
    /// there. The mark goes on after that, once a card carries the id; if the cards have run out,
    /// no card is marked.
    /// </summary>
    public void HandleOpenSuspect(ISuspectEntity suspect)
    {
        InitElements();
        UpdateViews();
        foreach (var element in _elements)
        {
            if (element.SuspectId == suspect.Id)
                element.SetNotificationStatus(true);
        }
    }

    public void ChangeLanguageHandle() => WriteTexts();

    /// <summary>
    /// Documents and file are both closed, whichever was open, so the accusation page does not
    /// share the screen with them. Analytics is told on each call.
    /// </summary>
    public void OpenSelectMurdererView()
    {
        _selectMurdererPresenter.Show();
        _documentsPresenter.Close();
        _detailsPresenter.Close();
        HideMainViews();
        _analytics.OpenSelectMurdererView();
    }

    /// <summary>
    /// The counterpart of OpenSelectMurdererView, with the document page taking the place of the
    /// accusation page and no analytics call.
    /// </summary>
    public void OpenDocument(string titleKey, string detailsKey)
    {
        _documentsPresenter.Show(titleKey, detailsKey);
        HideMainViews();
        _detailsPresenter.Close();
        _selectMurdererPresenter.Close();
    }

    /// <summary>Gives the free cards the opened suspects that no card carries yet, in opening order.</summary>
    private void InitElements()
    {
        // The queue is filled before a card changes, so the filter sees the old assignment. With
        // cards A, free, free and opened suspects A, C, B, it holds C, B, and the cards end up as
        // A, C, B. Suspects beyond the number of free cards stay without one.
        var waiting = new Queue<string>(_playerData.OpenedSuspects.Where(id => _elements.All(e => e.SuspectId != id)));
        foreach (var element in _elements)
        {
            if (!HasSuspect(element))
            {
                if (waiting.Count > 0)
                {
                    element.SuspectId = waiting.Dequeue();
                    element.OpenDetailsButton.Interactable = true;
                }
                else
                {
                    // A card without a suspect has no file to open, so its button is locked until
                    // a later call fills it.
                    element.OpenDetailsButton.Interactable = false;
                }
            }
            else
            {
                // A card that has a suspect keeps it, even one that is not opened yet; such a
                // card's button stays locked until the id is in OpenedSuspects.
                element.OpenDetailsButton.Interactable = _playerData.OpenedSuspects.Contains(element.SuspectId!);
            }
        }
    }

    /// <summary>
    /// Returns the cards to a blank state, inactive and with the pieces hidden, and assigns sprites
    /// where there is a suspect. Callers have to set activity, and any visible pieces, afterwards.
    /// </summary>
    private void DrawAvatars()
    {
        foreach (var element in _elements)
        {
            element.SetActive(false);
            _avatarPresenter.Reset(element);
            if (HasSuspect(element))
                _avatarPresenter.Present(element.SuspectId!, element);
        }
    }

    private void UpdateViews()
    {
        foreach (var element in _elements)
            element.SetActive(HasSuspect(element) && _openedSuspectService.IsOpened(element.SuspectId!));
        DrawAvatars();
        // Comes after DrawAvatars because its Reset would hide the pieces again.
        foreach (var element in _elements.Where(HasSuspect))
            _avatarPresenter.UpdateActiveStatus(element.SuspectId!, element);
        WriteTexts();
    }

    private void WriteTexts()
    {
        foreach (var element in _elements)
        {
            // A free card gets the default name and info, with an empty motive line and an
            // inactive look.
            if (!HasSuspect(element))
            {
                element.SetName(_localizationManager.Get(DefaultNameKey));
                element.SetInfo(_localizationManager.Get(DefaultInfoKey));
                element.SetEvidenceStatus("", false);
                element.SetActive(false);
                continue;
            }

            var id = element.SuspectId!;
            // One answer picks both the motive text and the flag passed with it, so the two cannot
            // disagree.
            var proven = _openedSuspectService.EvidenceExists(id);
            element.SetName(_suspectTexts.GetSuspectName(id));
            element.SetInfo(_suspectTexts.GetSuspectInfo(id));
            element.SetEvidenceStatus(_localizationManager.Get(proven ? EvidenceProvenKey : EvidenceMissingKey), proven);
            element.SetActive(true);
        }
    }

    private void OpenDetails(ISuspectListElement element)
    {
        if (!HasSuspect(element))
            return;
        // The new-suspect mark goes off on the press itself, even when the details are still
        // locked and no file opens.
        element.SetNotificationStatus(false);
        if (!_openedSuspectService.DetailsUnlocked(element.SuspectId!))
            return;
        _detailsPresenter.Show(element.SuspectId!);
    }

    private void HideMainViews()
    {
        foreach (var view in _mainViews)
            view.SetActive(false);
    }

    /// <summary>
    /// Null and empty both mean a free card; callers check this before using SuspectId with the
    /// null-forgiving operator.
    /// </summary>
    private static bool HasSuspect(ISuspectListElement element) => !string.IsNullOrEmpty(element.SuspectId);

    public void Dispose() => _subscriptions.Dispose();
}
