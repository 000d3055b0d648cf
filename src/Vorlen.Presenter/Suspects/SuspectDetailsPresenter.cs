/*
 * Fills and opens the suspect's file. Show checks that the details are unlocked, hides the main
 * views, writes texts and portrait, and finally opens the popup. The id in _shown marks the file
 * as open, which lets a language change rewrite the texts through WriteTexts without reopening
 * anything. Close clears that id and hides the detail views.
 */
using System.Text;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The suspect's file: name, occupation, description, the portrait so far and what the player has
/// found about the suspect (Alex's list opens with a heading of its own). An open file follows a
/// language change.
/// </summary>
public sealed class SuspectDetailsPresenter : ISuspectDetailsPresenter
{
    public const string AlexCluesBeginKey = "suspect.alex.clues_list.begin";
    public const string LineBreak = "\r\n";

    private readonly IReadOnlyList<ISuspectDetailsView> _views;
    private readonly IReadOnlyList<ISuspectMainView> _mainViews;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectLocalizationService _suspectTexts;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;
    private readonly IClueLocalizationService _clueTexts;
    private readonly ILocalizationManager _localizationManager;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly IPopupPresenter _popupPresenter;
    /// <summary>
    /// Id of the suspect whose file is open, null when closed. Show sets it only after the unlock
    /// check, and Close must clear it or language changes would go on writing to hidden views.
    /// </summary>
    private string? _shown;

    public SuspectDetailsPresenter(
        IReadOnlyList<ISuspectDetailsView> views,
        IReadOnlyList<ISuspectMainView> mainViews,
        IOpenedSuspectService openedSuspectService,
        ISuspectLocalizationService suspectTexts,
        ISuspectRepository suspectRepository,
        IClueService clueService,
        IClueLocalizationService clueTexts,
        ILocalizationManager localizationManager,
        ISuspectAvatarPresenter avatarPresenter,
        IPopupPresenter popupPresenter,
        ILocalizationPresenter localizationPresenter)
    {
        _views = views;
        _mainViews = mainViews;
        _openedSuspectService = openedSuspectService;
        _suspectTexts = suspectTexts;
        _suspectRepository = suspectRepository;
        _clueService = clueService;
        _clueTexts = clueTexts;
        _localizationManager = localizationManager;
        _avatarPresenter = avatarPresenter;
        _popupPresenter = popupPresenter;
        // the presenter lives as long as the game: the subscription is never ended
        localizationPresenter.FollowLanguage(() =>
        {
            if (_shown != null)
                WriteTexts(_shown);
        });
    }

    public void Show(string suspectId)
    {
        // A locked suspect leaves everything as it was, including the main views and a file that
        // is already open.
        if (!_openedSuspectService.DetailsUnlocked(suspectId))
            return;
        foreach (var mainView in _mainViews)
            mainView.SetActive(false);
        _shown = suspectId;
        WriteTexts(suspectId);
        foreach (var view in _views)
        {
            // Sprites first, then the visible pieces, and only then the view itself, so the file
            // does not appear with the previous suspect's portrait.
            _avatarPresenter.Present(suspectId, view);
            _avatarPresenter.UpdateActiveStatus(suspectId, view);
            view.SetActive(true);
        }

        _popupPresenter.OpenPopup(PopupType.SuspectDetails);
    }

    /// <summary>
    /// Hides the file only; the main views that Show switched off are not switched back on here.
    /// </summary>
    public void Close()
    {
        _shown = null;
        foreach (var view in _views)
            view.SetActive(false);
    }

    private void WriteTexts(string suspectId)
    {
        // Built once before the loop because the clue list is the same for each view.
        var clues = CluesText(suspectId);
        foreach (var view in _views)
        {
            view.SetName(_suspectTexts.GetSuspectName(suspectId));
            view.SetOccupation(_suspectTexts.GetSuspectOccupation(suspectId));
            view.SetDescription(_suspectTexts.GetSuspectDescription(suspectId));
            view.SetClues(clues);
        }
    }

    /// <summary>
    /// Joins the descriptions of found, non-photo clues in the order the suspect lists them, each
    /// followed by a line break. Of three clues, one a photo and one not yet found, a single line
    /// remains. With nothing found the result is empty, or just the heading for Alex. Photos are
    /// left out here because they show up as portrait pieces.
    /// </summary>
    private string CluesText(string suspectId)
    {
        var text = new StringBuilder();
        if (suspectId == SuspectClueIds.AlexId)
            text.Append(_localizationManager.Get(AlexCluesBeginKey)).Append(LineBreak);
        foreach (var clue in _suspectRepository.Get(suspectId).Clues ?? [])
        {
            if (!clue.IsPhoto && _clueService.IsFound(clue))
                text.Append(_clueTexts.GetClueDescription(clue.Id)).Append(LineBreak);
        }

        return text.ToString();
    }
}
