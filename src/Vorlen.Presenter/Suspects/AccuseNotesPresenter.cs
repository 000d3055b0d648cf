using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The note over the accusation: a warning while some piece of evidence is still missing, then the
/// question itself. Written when built, after a load and on a language change.
/// </summary>
public sealed class AccuseNotesPresenter : IPostGameLoadHandler, IChangeLanguageHandler
{
    public const string MissingNoteKey = "accuse.note.1";
    public const string NoteKey = "accuse.note.2";
    public const string Separator = "\r\n\r\n";

    private readonly IReadOnlyList<IAccuseNotesView> _views;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly ILocalizationManager _localizationManager;

    public AccuseNotesPresenter(IReadOnlyList<IAccuseNotesView> views, IClueRepository clueRepository, IClueService clueService, ILocalizationManager localizationManager)
    {
        _views = views;
        _clueRepository = clueRepository;
        _clueService = clueService;
        _localizationManager = localizationManager;
        Write();
    }

    public void PostGameLoad() => Write();

    public void ChangeLanguageHandle() => Write();

    private void Write()
    {
        var missing = _clueRepository.GetAllClues().Any(c => c.IsClue && !_clueService.IsFound(c));
        var text = (missing ? _localizationManager.Get(MissingNoteKey) + Separator : "") + _localizationManager.Get(NoteKey);
        foreach (var view in _views)
            view.SetText(text);
    }
}
