/*
 * Plays random input into a headless game and collects broken rules as findings. StartGame
 * prepares a game, On wraps it, and Run loops: PlayOne picks and performs an event, Remember notes
 * it, and Check inspects faults, log, record and store. Problems go through Found, which merges
 * repeats, and end up in the MonkeyReport. The methods share the seeded random source, the event
 * counter and the queue of recent events, so the order in which they draw and record matters. The
 * game must keep its values in memory, because the record check reads HeadlessGame.Store.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Player;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;

namespace Vorlen.Headless.Monkey;

/// <summary>
/// Plays the headless game at random, from a seed, the way an impatient player would: presses of
/// whatever button is shown, taps on the screen's cells and anywhere else, drags, held presses,
/// the wheel, right clicks, the back key, waits, and now and then a restart over the same store.
/// After every event it checks what must always hold: no exception escapes the host and none
/// is caught at its frame boundary, every clue amount lies within 0 and the clue's MaxAmount,
/// the money is not below zero, the open screen and the record's screen exist, and (every few
/// events, and at each restart) the record written reads back to the same text and no stored
/// record was put aside as unreadable. The same seed plays the same events.
/// </summary>
public sealed class GameMonkey
{
    /// <summary>
    /// Scene path of the node that cell taps are aimed at; TapCell falls back to a free tap when it
    /// is missing or inactive.
    /// </summary>
    public const string Screen = "ScreensMenu/ScreenContainer/Screen";
    /// <summary>
    /// How many recent events a new finding carries with it as its lead-up.
    /// </summary>
    private const int EventsKept = 12;
    /// <summary>
    /// Writing and rereading the record happens at events 25, 50, 75 and so on, besides the checks
    /// at both ends of a run.
    /// </summary>
    private const int ReadBackEvery = 25;

    private readonly HeadlessGame _game;
    /// <summary>
    /// Source of the monkey's choices. Adding, removing or reordering a draw changes what an
    /// existing seed plays from that point on.
    /// </summary>
    private readonly Random _random;
    private readonly int _seed;
    private readonly MonkeyStart _start;
    /// <summary>
    /// Keyed by kind and text together, so a rule that stays broken makes one finding with a count.
    /// </summary>
    private readonly Dictionary<string, MonkeyFinding> _findings = new(StringComparer.Ordinal);
    private readonly Queue<string> _recent = new();
    private readonly HashSet<string> _screensSeen = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _errorLines = new(StringComparer.Ordinal);
    private int _event;
    /// <summary>
    /// How many of the driver's faults have been dealt with; Check asks for those after this
    /// position.
    /// </summary>
    private int _faultsSeen;
    private int _restarts;
    private int _refused;
    private int _loggedErrors;
    private long _frames;

    private GameMonkey(HeadlessGame game, int seed, MonkeyStart start)
    {
        _game = game;
        _seed = seed;
        _start = start;
        _random = new Random(seed);
        // Faults from before the monkey took over, such as during the walkthrough, are counted as
        // seen and give no findings.
        _faultsSeen = game.Driver.Faults.Count;
    }

    /// <summary>The game a run starts from: a first launch, or the walkthrough played to its end (the game plays on past faults, as the window does).</summary>
    public static HeadlessGame StartGame(MonkeyStart start, int seed, string? resourcesDirectory = null)
    {
        // With RethrowFaults off, a fault is counted and the game plays on, so Check can report it
        // and the run can continue.
        var game = HeadlessGame.Create(new HeadlessOptions { RethrowFaults = false, RandomSeed = seed, ResourcesDirectory = resourcesDirectory });
        game.Driver.Frames(1);
        // The walkthrough is looked up from the repository root even when resourcesDirectory
        // points elsewhere, so this start needs the solution file above the running program.
        if (start == MonkeyStart.WalkthroughEnd)
            game.RunScriptFile(Path.Combine(HeadlessGame.FindRepositoryRoot(), "content", "walkthrough.txt"));
        return game;
    }

    /// <summary>Plays <paramref name="events"/> random events (or until <paramref name="limit"/> has passed) from a fresh start.</summary>
    public static MonkeyReport Play(MonkeyStart start, int seed, int events, TimeSpan? limit = null, Action<string>? progress = null) =>
        On(StartGame(start, seed), seed, start).Run(events, limit, progress);

    /// <summary>A monkey over a game already made (a test's, with a fault of its own).</summary>
    public static GameMonkey On(HeadlessGame game, int seed, MonkeyStart start = MonkeyStart.NewRecord) => new(game, seed, start);

    /// <summary>When set, hears every event played, with the screen open after it.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>
    /// The event counter belongs to the monkey, not to the call: Run(100) followed by Run(150) on
    /// the same monkey plays 50 more events. The time limit, by contrast, starts anew with each
    /// call and is tested between events, so an event under way is finished.
    /// </summary>
    public MonkeyReport Run(int events, TimeSpan? limit = null, Action<string>? progress = null)
    {
        var clock = Stopwatch.StartNew();
        var lastProgress = TimeSpan.Zero;
        // Checks the starting state before any input, so trouble already there is recorded under
        // event 0.
        Check(readBack: true);
        while (_event < events && (limit is null || clock.Elapsed < limit))
        {
            _event++;
            var what = PlayOne();
            // Remembered before the check, so a finding made by that check lists the event that
            // led to it. Findings made inside PlayOne come earlier and end with the event before.
            Remember(what);
            Check(readBack: _event % ReadBackEvery == 0);
            Trace?.Invoke($"{_event}: {what} -> {_game.Game?.Get<IOpenedScreenContainer>()?.CurrentScreen.Value?.Id ?? "no screen"}");
            if (progress is not null && clock.Elapsed - lastProgress >= TimeSpan.FromSeconds(10))
            {
                lastProgress = clock.Elapsed;
                progress(string.Create(CultureInfo.InvariantCulture,
                    $"monkey: {_event} events, {_frames} frames, {_findings.Count} findings, {clock.Elapsed.TotalMinutes:0.0} min"));
            }
        }
        Check(readBack: true);
        return new MonkeyReport(_seed, _start, _event, _frames, _restarts, _refused, clock.Elapsed, _loggedErrors, _screensSeen.Count,
            _findings.Values.OrderBy(f => f.FirstEvent).ToList())
        {
            ErrorLines = _errorLines.OrderByDescending(e => e.Value).Select(e => $"{e.Value} × {e.Key}").ToList(),
        };
    }

    // ---- events ----

    private string PlayOne()
    {
        // The roll is 0 to 99 and each bound is exclusive, so an arm's share is the gap to the
        // bound before it: presses 28 in 100, cell taps 20, waits 16. Only 99 restarts.
        var roll = _random.Next(100);
        string what;
        try
        {
            what = roll switch
            {
                < 28 => PressSomething(),
                < 48 => TapCell(),
                < 56 => TapAnywhere(),
                < 63 => Drag(),
                < 68 => HeldPress(),
                < 73 => Scroll(),
                < 77 => RightClick(),
                < 83 => Back(),
                < 99 => Wait(),
                _ => Restart(),
            };
        }
        catch (DriverException e)
        {
            // The event did not fit what is shown (a widget moved away meanwhile): the player's tap misses.
            _refused++;
            what = "refused: " + e.Message;
        }
        catch (Exception e)
        {
            // Recorded as a finding instead of ending the run, so the remaining events are still
            // played.
            Found("escaped", $"{e.GetType().Name} escaped the host: {e.Message}", e.ToString());
            what = "escaped: " + e.GetType().Name;
        }
        // One to three frames pass after each event, refused ones included, so the game can react
        // before Check looks at it.
        RunFrames(1 + _random.Next(3));
        return what;
    }

    private string PressSomething()
    {
        // A node may carry several click handlers, so nodes are made distinct to give each the
        // same chance. Those covered at their centre are left out, since a press there would reach
        // something else.
        var pressable = _game.Scene.FindAll<IPointerClickHandler>()
            .OfType<Component>()
            .Select(c => c.Node)
            .Distinct()
            .Where(IsOnTop)
            .ToList();
        if (pressable.Count == 0)
            return TapAnywhere();
        // The menus have many buttons and the play screen few: lean towards playing, so the case moves on.
        var playing = pressable.Where(n => n.Path.StartsWith("ScreensMenu/", StringComparison.Ordinal)).ToList();
        // Seven times in ten the choice narrows to buttons under ScreensMenu; otherwise it is made
        // from all of them, those included.
        if (playing.Count > 0 && _random.Next(10) < 7)
            pressable = playing;
        var node = pressable[_random.Next(pressable.Count)];
        _game.Driver.Press(node.Path);
        return "press " + node.Path;
    }

    private string TapCell()
    {
        if (!_game.Driver.Exists(Screen) || !_game.Driver.IsActive(Screen))
            return TapAnywhere();
        int column = _random.Next(DriverScript.GridColumns), row = _random.Next(DriverScript.GridRows);
        _game.Driver.TapCell(Screen, column, row);
        return $"tap-cell {column} {row}";
    }

    private string TapAnywhere()
    {
        var point = RandomPoint();
        _game.Driver.Tap(point);
        return "tap " + Format(point);
    }

    private string Drag()
    {
        var points = new List<DriverTarget>();
        // Draws the number of points once, two to four, and counts down.
        for (var i = 2 + _random.Next(3); i > 0; i--)
            points.Add(new DriverTarget(null, RandomPoint()));
        _game.Driver.DragPath(points, 2 + _random.Next(6));
        return "drag " + string.Join(" ", points.Select(p => Format(p.Point!.Value)));
    }

    private string HeldPress()
    {
        var driver = _game.Driver;
        // A pointer can still be down if an earlier held press was cut short by an exception.
        // Releasing it is then the whole event, so that a second press does not start on top of
        // the first.
        if (driver.Scene.Pointer.Held)
        {
            driver.PointerUp();
            return "pointer-up";
        }
        var at = RandomPoint();
        driver.PointerDown(new DriverTarget(null, at));
        // Holds for 1 to 20 frames, moves halfway, waits 1 to 5 more, then finishes the move and
        // lets go. RunFrames catches its own exceptions, so a failing frame does not keep the
        // release from happening.
        RunFrames(1 + _random.Next(20));
        var to = RandomPoint();
        driver.PointerMove(new DriverTarget(null, Vector2.Lerp(at, to, 0.5f)));
        RunFrames(1 + _random.Next(5));
        driver.PointerMove(new DriverTarget(null, to));
        driver.PointerUp();
        return $"pointer-down {Format(at)}, held, pointer-up {Format(to)}";
    }

    private string Scroll()
    {
        var handlers = _game.Scene.FindAll<IScrollHandler>().OfType<Component>().Select(c => c.Node).Where(IsOnTop).ToList();
        // Gives -3 to 3. Zero would turn nothing, so it becomes a wait, as it does when no
        // scrollable node is on top.
        var notches = _random.Next(-3, 4);
        if (handlers.Count == 0 || notches == 0)
            return Wait();
        var node = handlers[_random.Next(handlers.Count)];
        _game.Driver.Scroll(new DriverTarget(node.Path, null), notches);
        return $"scroll {node.Path} {notches}";
    }

    private string RightClick()
    {
        var point = RandomPoint();
        _game.Driver.RightClick(new DriverTarget(null, point));
        return "right-click " + Format(point);
    }

    private string Back()
    {
        _game.PressBack();
        return "back";
    }

    private string Wait()
    {
        // Six waits in ten last under 0.3 seconds, three last 0.3 to 2.3, and one lasts 2 to 10.
        var seconds = _random.Next(10) switch
        {
            < 6 => _random.NextDouble() * 0.3,
            < 9 => 0.3 + _random.NextDouble() * 2,
            _ => 2 + _random.NextDouble() * 8,
        };
        // The division is cut to whole frames and raised to at least one: at 60 frames a second,
        // 0.01 seconds is 0.6 of a frame and still runs one.
        RunFrames(Math.Max(1, (int)(seconds / _game.Driver.FrameSeconds)));
        return string.Create(CultureInfo.InvariantCulture, $"wait {seconds:0.00}");
    }

    private string Restart()
    {
        _game.Driver.Restart();
        // Reached when the restart returns normally, so one that throws is not counted.
        _restarts++;
        RunFrames(1);
        CheckStoredRecord("restart");
        return "restart";
    }

    /// <summary>
    /// Runs frames and turns an exception into a finding, so the calling event can finish. The
    /// total grows by the number asked for here; frames that the driver or PressBack run by
    /// themselves are not in it.
    /// </summary>
    private void RunFrames(int count)
    {
        try
        {
            _game.Driver.Frames(count);
        }
        catch (Exception e)
        {
            Found("escaped", $"{e.GetType().Name} escaped a frame: {e.Message}", e.ToString());
        }
        _frames += count;
    }

    /// <summary>Shown, and what the pointer hits at its centre (it or something inside it).</summary>
    private bool IsOnTop(Node node)
    {
        if (!node.ActiveInHierarchy)
            return false;
        // The hit may be a child, such as a label inside a button. A node under an open dialog
        // fails because the ray meets the dialog first.
        var hit = _game.Scene.Raycast(node.Rect.WorldCenter);
        return hit is not null && (hit == node || node.Contains(hit));
    }

    private Vector2 RandomPoint() =>
        new((float)(_random.NextDouble() * _game.Scene.CanvasWidth), (float)(_random.NextDouble() * _game.Scene.CanvasHeight));

    private static string Format(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0},{point.Y:0}");

    // ---- checks ----

    private void Check(bool readBack)
    {
        // Faults and log lines are handled before the test for a running game, so they are
        // reported even when no game is left to inspect.
        var faults = _game.Driver.Faults;
        if (faults.Count > _faultsSeen)
        {
            foreach (var fault in faults.Since(_faultsSeen))
                Found("fault", $"{fault.GetType().Name}: {fault.Message}", fault.ToString());
            _faultsSeen = faults.Count;
        }

        foreach (var line in _game.Log.ErrorLines)
        {
            // Counts each error line, including fault lines skipped below and texts left out of
            // the table.
            _loggedErrors++;
            // The first line of each, as the game wrote it (a fault's own line is already a finding).
            var first = line.Split('\n')[0];
            if (first.StartsWith("A fault while", StringComparison.Ordinal) || first.StartsWith("The fault while", StringComparison.Ordinal))
                continue;
            // The table takes at most 50 different texts; those already in it go on being counted
            // once it is full.
            if (_errorLines.Count < 50 || _errorLines.ContainsKey(first))
                _errorLines[first] = _errorLines.GetValueOrDefault(first) + 1;
        }
        // Without clearing, the next check would count the same lines again.
        _game.Log.Clear();

        if (_game.Game is not { } running)
        {
            Found("invariant", "no game is running", null);
            return;
        }
        var record = running.Get<IPlayerData>()!;
        var clues = running.Get<IClueRepository>()!;
        var screens = running.Get<IScreenRepository>()!;
        if (record.Money < 0)
            Found("invariant", "the money is below zero", null);
        CheckAmounts(record.Clues, "held", clues);
        CheckAmounts(record.CollectedClues, "collected", clues);
        if (running.Get<IOpenedScreenContainer>()!.CurrentScreen.Value is { } open)
        {
            _screensSeen.Add(open.Id);
            if (screens.GetScreenOrDefault(open.Id) is null)
                Found("invariant", $"the open screen '{open.Id}' is not in the content", null);
        }
        if (record.CurrentScreenId is { } current && screens.GetScreenOrDefault(current) is null)
            Found("invariant", $"the record's current screen '{current}' is not in the content", null);
        if (readBack)
        {
            CheckReadsBack(record);
            CheckStoredRecord("stored record");
        }
    }

    /// <summary>
    /// Both bounds are allowed: with a MaxAmount of 3, amounts 0 to 3 pass while -1 and 4 are
    /// findings. A clue missing from the content is reported as such and its amount is not judged,
    /// since there is no maximum to compare with.
    /// </summary>
    private void CheckAmounts(IReadOnlyList<IClueHolder> holders, string which, IClueRepository clues)
    {
        foreach (var holder in holders)
        {
            if (holder.ClueId is null || clues.GetClueOrDefault(holder.ClueId) is not { } clue)
                Found("invariant", $"a {which} clue '{holder.ClueId}' is not in the content", null);
            else if (holder.Amount < 0 || holder.Amount > clue.MaxAmount)
                Found("invariant", $"the {which} amount of '{holder.ClueId}' is {holder.Amount}, outside 0…{clue.MaxAmount}", null);
        }
    }

    /// <summary>
    /// Writes the record, reads the text into an empty PlayerData and writes that again. Comparing
    /// the two texts reveals a value that was written but lost or changed in reading, without
    /// comparing the records field by field.
    /// </summary>
    private void CheckReadsBack(IPlayerData record)
    {
        var written = PlayerDataJson.Write(record);
        try
        {
            var again = new PlayerData();
            PlayerDataJson.Read(written, again);
            if (PlayerDataJson.Write(again) != written)
                Found("invariant", "the record written does not read back to the same text", written);
        }
        catch (Exception e)
        {
            Found("invariant", $"the record written does not read back: {e.GetType().Name}: {e.Message}", written);
        }
    }

    /// <summary>
    /// Checks what is in the store, where CheckReadsBack tests the live record. HeadlessGame.Store
    /// throws for a game that keeps its values on disk, so a game passed to On must be created
    /// without a DataDirectory.
    /// </summary>
    private void CheckStoredRecord(string when)
    {
        var store = _game.Store;
        if (store.Snapshot().Keys.FirstOrDefault(k => k.StartsWith(SaveSystem.BrokenCopyKeyPrefix, StringComparison.Ordinal)) is { } broken)
            Found("invariant", $"at a {when} the stored record was put aside as unreadable ('{broken}')", store.Get(broken));
        // With no record stored yet there is nothing to read back.
        if (store.Get(SaveSystem.PlayerDataKey) is not { } text)
            return;
        try
        {
            PlayerDataJson.Read(text, new PlayerData());
        }
        catch (Exception e)
        {
            Found("invariant", $"the stored record does not read back: {e.GetType().Name}: {e.Message}", text);
        }
    }

    private void Found(string kind, string what, string? detail)
    {
        // The text is part of the key, so the same clue outside its range by two different amounts
        // makes two findings, while an exact repeat raises Times and keeps the first event and its
        // lead-up.
        var key = kind + "\n" + what;
        if (_findings.TryGetValue(key, out var known))
        {
            known.Times++;
            return;
        }
        // The queue is copied because it goes on changing as later events are played.
        _findings[key] = new MonkeyFinding(kind, what, _event, _recent.ToList(), detail);
    }

    private void Remember(string what)
    {
        _recent.Enqueue($"{_event}: {what}");
        // Drops the oldest entry: remembering event 13 removes event 1.
        if (_recent.Count > EventsKept)
            _recent.Dequeue();
    }
}
