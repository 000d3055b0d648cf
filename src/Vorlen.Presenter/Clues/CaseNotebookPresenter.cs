using System.Text;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Reactions;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>
/// Fills the case notebook page each time it is shown and when the language changes: the
/// locations, the one with the newest entry first, each under its name, and in each its entries
/// newest first. A clue reads as its name over its description; a reaction as its text.
/// </summary>
public sealed class CaseNotebookPresenter : IChangeLanguageHandler
{
    public const string LocationNameSuffix = ".name";
    public const string ClueNameSuffix = ".name";
    public const string LocationColor = "#F2B45A";
    public const string ClueColor = "#EFE4CC";

    private readonly IReadOnlyList<ICaseNotebookView> _views;
    private readonly CaseNotebook _notebook;
    private readonly IPlayerData _playerData;
    private readonly IReactionRepository _reactionRepository;
    private readonly ILocalizationManager _localizationManager;

    public CaseNotebookPresenter(
        IReadOnlyList<ICaseNotebookView> views,
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IReactionRepository reactionRepository,
        ILocalizationManager localizationManager)
    {
        _views = views;
        _notebook = new CaseNotebook(gameDataRepository.GetGameData());
        _playerData = playerData;
        _reactionRepository = reactionRepository;
        _localizationManager = localizationManager;
        foreach (var view in views)
            view.Shown += () => view.SetText(Compose());
    }

    public void ChangeLanguageHandle()
    {
        var text = Compose();
        foreach (var view in _views)
            view.SetText(text);
    }

    /// <summary>The notebook as the page shows it, in the current language; empty when nothing was found or read.</summary>
    public string Compose()
    {
        var entries = _notebook.Entries(_playerData);
        var text = new StringBuilder();
        foreach (var group in entries.Reverse().GroupBy(e => e.Location))
        {
            if (text.Length > 0)
                text.Append("\n\n");
            text.Append("<b><color=").Append(LocationColor).Append('>')
                .Append(_localizationManager.Get(group.Key + LocationNameSuffix)).Append("</color></b>");
            foreach (var entry in group)
            {
                text.Append("\n\n");
                if (entry.IsClue)
                {
                    text.Append("<b><color=").Append(ClueColor).Append('>')
                        .Append(_localizationManager.Get(entry.Id + ClueNameSuffix)).Append("</color></b>\n")
                        .Append(_localizationManager.Get(entry.Id));
                }
                else
                {
                    text.Append(_localizationManager.Get(_reactionRepository.Get(entry.Id).TextKey!));
                }
            }
        }

        return text.ToString();
    }
}
