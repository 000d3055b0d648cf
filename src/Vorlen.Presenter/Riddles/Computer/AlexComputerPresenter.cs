/*
 * Drives a riddle layout made of screens, showing those of one kind at a time. OnPresent collects
 * the views, wires the buttons, password fields and search fields, then opens a start screen.
 * Every change of screen goes through Open, which first applies the kind's clue or reaction and
 * then toggles the screens. The find-clue stream feeds back into the result buttons, and OnDispose
 * ends that subscription and lets go of the layout's views.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;

namespace Vorlen.Presenter.Riddles.Computer;

/// <summary>
/// The story's computers and phones: screens opened by buttons, logins that open their screen,
/// a web search that finds a clue by its key phrase, and result buttons that follow the clues held.
/// Some screens hand out clues or reactions as they open. Progress lives in the clues: a computer
/// once past its login starts on its inner screen. Nothing here completes a riddle.
/// </summary>
public sealed class AlexComputerPresenter : CustomRiddlePresenterBase
{
    public const string DirectorRedirectScreenClue = "clue.director.usb.placed";
    public const string DirectorMailAddressClue = "clue.director.computer.email";
    public const string DirectorPasswordCompletedClue = "clue.director.computer.password.completed";
    public const string AlexPasswordCompleteClue = "clue.alex.computer.password.complete";
    public const string AlexMabelMessageClue = "clue.alex.computer.mabel_message.watched";
    public const string JessPhoneAnonWatchedClue = "clue.jessroom.phone.anon.watched";
    public const string JessPhoneAlexWatchedClue = "clue.jessroom.phone.alex.watched";
    public const string JessPhoneMirandaWatchedClue = "clue.jessroom.phone.miranda.watched";
    public const string OpenDirectorComputerReactionId = "reaction.director.50";
    public const string EmptyScheduleReactionId = "reaction.director.51";
    public const string FullScheduleReactionId = "reaction.director.63";
    public const string OpenDirectorEmailReactionId = "reaction.director.81";

    private const string DirectorComputerRiddleId = "riddle.directorcomputer";

    /// <summary>
    /// A new riddle id needs an entry here: OnPresent indexes this table directly when no found
    /// clue picks the screen, and a missing key throws.
    /// </summary>
    private readonly Dictionary<string, AlexComputerScreenType> _startPages = new(StringComparer.Ordinal)
    {
        ["riddle.alexcomputer"] = AlexComputerScreenType.Login,
        [DirectorComputerRiddleId] = AlexComputerScreenType.Login,
        ["riddle.jessphonepassword"] = AlexComputerScreenType.JessPhoneMain,
    };

    /// <summary>
    /// Wins over _startPages once the clue is found. Each clue is the one Open requests for the
    /// paired screen: opening SearchResult requests AlexPasswordCompleteClue, and with that clue
    /// found the next OnPresent of riddle.alexcomputer starts on SearchResult instead of Login.
    /// </summary>
    private readonly Dictionary<string, (string ClueId, AlexComputerScreenType Screen)> _startPagesByClue = new(StringComparer.Ordinal)
    {
        ["riddle.alexcomputer"] = (AlexPasswordCompleteClue, AlexComputerScreenType.SearchResult),
        [DirectorComputerRiddleId] = (DirectorPasswordCompletedClue, AlexComputerScreenType.Desktop),
    };

    /// <summary>
    /// Keys must be lowercase, because Search lowercases the typed text before this ordinal lookup.
    /// The whole phrase has to match, spaces included.
    /// </summary>
    private readonly Dictionary<string, string> _searchClues = new(StringComparer.Ordinal)
    {
        ["harriet hidden 1987"] = "clue.alexcomputer.article_1",
        ["quillfern.tst"] = "clue.alexcomputer.mabel",
    };

    private readonly IFindClueSystem _findClueSystem;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IClueService _clueService;
    private readonly IFindClueStream _findClueStream;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;

    private List<IAlexComputerScreen> _screens = [];
    private List<IAlexComputerSearchResultButton> _searchResultButtons = [];
    private IRiddleEntity? _currentRiddle;
    private IDisposable? _findClueDisposable;

    public AlexComputerPresenter(
        IFindClueSystem findClueSystem,
        IShowReactionSystem showReactionSystem,
        IClueService clueService,
        IFindClueStream findClueStream,
        IRiddleFeedbackAnimationPresenter feedback)
    {
        _findClueSystem = findClueSystem;
        _showReactionSystem = showReactionSystem;
        _clueService = clueService;
        _findClueStream = findClueStream;
        _feedback = feedback;
    }

    /// <summary>The screen kind opened last.</summary>
    public AlexComputerScreenType OpenedScreen { get; private set; }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _screens = FindAll<IAlexComputerScreen>(layout);
        var openButtons = FindAll<IAlexComputerOpenScreenButton>(layout);
        var passwordFields = FindAll<IAlexComputerInputField>(layout);
        var searchFields = FindAll<IAlexComputerSearchInputField>(layout);
        _searchResultButtons = FindAll<IAlexComputerSearchResultButton>(layout);
        _currentRiddle = riddle;
        // Presenting twice without a dispose between would otherwise leave the earlier
        // subscription running beside the new one.
        _findClueDisposable?.Dispose();
        _findClueDisposable = _findClueStream.Stream.Subscribe(_ => RefreshSearchResults());

        foreach (var button in openButtons)
        {
            var kind = button.ScreenType;
            button.SetOnClickAction(() => Open(kind));
        }

        foreach (var field in passwordFields)
        {
            var f = field;
            field.SetOnSubmitAction(() => Login(f));
        }

        foreach (var field in searchFields)
            field.SetOnSubmitAction(Search);

        RefreshSearchResults();

        // Has to come after the setup above, since Open reads _currentRiddle and _screens.
        if (_startPagesByClue.TryGetValue(riddle.Id, out var byClue) && _clueService.IsFound(byClue.ClueId))
            Open(byClue.Screen);
        else
            Open(_startPages[riddle.Id]);
    }

    protected override void OnDispose()
    {
        _findClueDisposable?.Dispose();
        _findClueDisposable = null;
        _screens = [];
        _searchResultButtons = [];
        _currentRiddle = null;
    }

    /// <summary>
    /// Start screens pass through here as well as clicks and logins, so their clue or reaction is
    /// requested again on each present. A kind without a case only switches the screen.
    /// </summary>
    private void Open(AlexComputerScreenType kind)
    {
        switch (kind)
        {
            case AlexComputerScreenType.Mail:
                _findClueSystem.InitFindClue(DirectorMailAddressClue);
                _showReactionSystem.Show(OpenDirectorEmailReactionId);
                break;
            case AlexComputerScreenType.Schedule:
                // With the redirect clue found, a request for Schedule lands on ScheduleFull: kind
                // is rewritten so that OpenedScreen and the toggling below use the full screen.
                // The reaction is shown here because rewriting kind does not run the ScheduleFull
                // case.
                if (_clueService.IsFound(DirectorRedirectScreenClue))
                {
                    _showReactionSystem.Show(FullScheduleReactionId);
                    kind = AlexComputerScreenType.ScheduleFull;
                }
                else
                {
                    _showReactionSystem.Show(EmptyScheduleReactionId);
                }

                break;
            case AlexComputerScreenType.Login:
                // Two riddles start on Login, but only the director's computer shows a reaction
                // there.
                if (_currentRiddle?.Id == DirectorComputerRiddleId)
                    _showReactionSystem.Show(OpenDirectorComputerReactionId);
                break;
            case AlexComputerScreenType.Messenger:
                _findClueSystem.InitFindClue(AlexMabelMessageClue);
                break;
            case AlexComputerScreenType.SearchResult:
                _findClueSystem.InitFindClue(AlexPasswordCompleteClue);
                break;
            case AlexComputerScreenType.Desktop:
                _findClueSystem.InitFindClue(DirectorPasswordCompletedClue);
                break;
            case AlexComputerScreenType.ScheduleFull:
                _showReactionSystem.Show(FullScheduleReactionId);
                break;
            case AlexComputerScreenType.JessPhoneAnon:
                _findClueSystem.InitFindClue(JessPhoneAnonWatchedClue);
                break;
            case AlexComputerScreenType.JessPhoneAlex:
                _findClueSystem.InitFindClue(JessPhoneAlexWatchedClue);
                break;
            case AlexComputerScreenType.JessPhoneMiranda:
                _findClueSystem.InitFindClue(JessPhoneMirandaWatchedClue);
                break;
        }

        OpenedScreen = kind;
        // Matching is by kind, so views sharing a kind open together, and a kind with no view
        // hides them all.
        foreach (var screen in _screens)
            screen.SetActive(screen.ScreenType == kind);
    }

    private void Login(IAlexComputerInputField field)
    {
        var right = field.RightPassword;
        // Only the expected password is stripped of whitespace and lowercased, so CurrentPassword
        // must arrive in that form: a RightPassword of "Ab 12" matches "ab12" but not "Ab12". A
        // null or empty RightPassword rejects every entry.
        if (!string.IsNullOrEmpty(right)
            && string.Equals(string.Concat(right.Where(c => !char.IsWhiteSpace(c))).ToLowerInvariant(), field.CurrentPassword, StringComparison.Ordinal))
        {
            _feedback.SetAnswer(true);
            Open(field.ScreenType);
        }
        else
        {
            _feedback.SetAnswer(false);
        }
    }

    /// <summary>
    /// Null counts as empty text, and a phrase without a key gives no feedback, unlike a wrong
    /// login. No screen changes here: result buttons react through the find-clue stream.
    /// </summary>
    private void Search(string text)
    {
        if (_searchClues.TryGetValue((text ?? "").ToLowerInvariant(), out var clueId))
        {
            _findClueSystem.InitFindClue(clueId);
            _feedback.SetAnswer(true);
        }
    }

    /// <summary>
    /// Reads each button's state afresh from the clue service, whichever clue the stream announced,
    /// so repeated calls do no harm.
    /// </summary>
    private void RefreshSearchResults()
    {
        foreach (var button in _searchResultButtons)
            button.SetActive(_clueService.IsFound(button.NeededClueId));
    }
}
