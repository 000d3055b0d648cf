/*
 * Writes one two-line counter text to the motives views. The constructor stores its dependencies,
 * subscribes Write to clue finds and language changes, then calls it once so the views are filled
 * before either happens. Write keeps no running totals: it recounts from the repository and
 * services each time, so a missed or repeated signal cannot make the numbers drift.
 */
using System.Globalization;
using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Suspects;

/// <summary>The counters of the suspects page: evidence held of all, then motives proven of all. Written when built, after every find and on every language change.</summary>
public sealed class MotivesPresenter : IDisposable
{
    public const string CluesTemplateKey = "mainmenu.clues.template";
    public const string MotivesTemplateKey = "mainmenu.motives.template";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IMotivesView> _views;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ILocalizationManager _localizationManager;

    public MotivesPresenter(
        IReadOnlyList<IMotivesView> views,
        IClueRepository clueRepository,
        IClueService clueService,
        IOpenedSuspectService openedSuspectService,
        ILocalizationManager localizationManager,
        IFindClueStream findClueStream,
        ILocalizationPresenter localizationPresenter)
    {
        _views = views;
        _clueRepository = clueRepository;
        _clueService = clueService;
        _openedSuspectService = openedSuspectService;
        _localizationManager = localizationManager;
        findClueStream.Stream.Subscribe(_ => Write()).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(Write).AddTo(_subscriptions);
        Write();
    }

    private void Write()
    {
        // Entries whose IsClue is false are left out of both numbers, so held cannot exceed the
        // total. With 12 real clues of which 5 are found, the template receives 5 as {0} and 12 as
        // {1}.
        var clues = _clueRepository.GetAllClues().Where(c => c.IsClue).ToList();
        var held = clues.Count(_clueService.IsFound);
        var text = string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(CluesTemplateKey), held, clues.Count)
                   + "\r\n"
                   + string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(MotivesTemplateKey),
                       _openedSuspectService.GetMotivesFound(), _openedSuspectService.GetMotivesTotal());
        foreach (var view in _views)
            view.SetMotives(text);
    }

    /// <summary>
    /// Ends the find and language subscriptions together, so neither calls Write on the views
    /// again.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
