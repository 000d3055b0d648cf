using Vorlen.Platform.Services;

namespace Vorlen.Platform.Driver;

/// <summary>
/// Plays a <see cref="DriverScript"/> through a <see cref="GameDriver"/>. Every step is followed
/// by at least one frame; "frames N" by exactly N; "wait S" by as many frames as make S seconds.
/// <list type="bullet">
/// <item>The headless host calls <see cref="RunToEnd"/>: the runner runs those frames itself.</item>
/// <item>The desktop calls <see cref="OnFrame"/> once after each frame it ran: the runner runs the
/// next step when the frames it waits for have passed.</item>
/// </list>
/// A step that cannot be done or an expectation that does not hold stops the script with a
/// <see cref="ScriptFailedException"/> naming the line; so does a game rule that threw while the
/// step or the frames after it ran (the host caught it and the game went on, but a script
/// that made the game fail has failed).
/// </summary>
public sealed class ScriptRunner
{
    private readonly DriverScript _script;
    private readonly GameDriver _driver;
    private readonly Action<string>? _screenshot;
    private readonly ILog? _log;
    private int _next;
    private int _faultsSeen;
    private int _waitFrames;
    private double _waitSeconds;

    /// <param name="screenshot">Takes a picture of the window under the given name; null where the host has no window.</param>
    public ScriptRunner(DriverScript script, GameDriver driver, Action<string>? screenshot = null, ILog? log = null)
    {
        this._script = script;
        this._driver = driver;
        this._screenshot = screenshot;
        this._log = log;
        _faultsSeen = driver.Faults.Count;
    }

    /// <summary>Every step has run and its frames have passed.</summary>
    public bool Finished => _next >= _script.Steps.Count && _waitFrames == 0 && _waitSeconds <= 0;

    /// <summary>Steps run so far.</summary>
    public int StepsRun => _next;

    /// <summary>The step run last (the one whose frames are passing now); null before the first.</summary>
    public ScriptStep? LastStep => _next > 0 ? _script.Steps[_next - 1] : null;

    /// <summary>The script's name, as its failures give it.</summary>
    public string Source => _script.Source;

    /// <summary>The failure that stopped the script, if one did.</summary>
    public ScriptFailedException? Failure { get; private set; }

    /// <summary>Runs every remaining step, with the frames that follow each one.</summary>
    public void RunToEnd()
    {
        while (_next < _script.Steps.Count)
        {
            var step = _script.Steps[_next++];
            Run(step);
            switch (step)
            {
                case FramesStep frames:
                    _driver.Frames(frames.Count);
                    break;
                case WaitStep wait:
                    _driver.Frames(Math.Max(1, (int)Math.Ceiling(wait.Seconds / _driver.FrameSeconds - 1e-9)));
                    break;
                default:
                    _driver.Frames(1);
                    break;
            }
        }
        if (_script.Steps.Count > 0)
            CheckFaults(_script.Steps[^1]);
    }

    /// <summary>For a host that runs its own frames: call after each frame with its delta time.</summary>
    public void OnFrame(double deltaTime)
    {
        if (Failure is not null)
            return;
        if (_waitFrames > 0)
        {
            _waitFrames--;
            return;
        }
        if (_waitSeconds > 0)
        {
            _waitSeconds -= deltaTime;
            if (_waitSeconds > 1e-9)
                return;
            _waitSeconds = 0;
        }
        if (_next >= _script.Steps.Count)
        {
            if (_next > 0)
                CheckFaults(_script.Steps[^1]);
            return;
        }

        var step = _script.Steps[_next++];
        Run(step);
        if (step is FramesStep frames)
            _waitFrames = frames.Count - 1;
        else if (step is WaitStep wait)
            _waitSeconds = wait.Seconds;
    }

    private void Run(ScriptStep step)
    {
        _log?.Debug($"Script {_script.Source}:{step.Line}: {step.Written}");
        try
        {
            if (step is ExpectFaultStep expected)
            {
                ExpectFault(expected);
                return;
            }
            // What the frames after the step before brought, then what this step brings itself,
            // unless the next step says a fault is expected.
            CheckFaults(_next >= 2 ? _script.Steps[_next - 2] : step);
            Execute(step);
            if (_next >= _script.Steps.Count || _script.Steps[_next] is not ExpectFaultStep)
                CheckFaults(step);
        }
        catch (DriverException e)
        {
            Failure = new ScriptFailedException(_script.Source, step, e.Message, e);
            throw Failure;
        }
    }

    private void ExpectFault(ExpectFaultStep expected)
    {
        var faults = _driver.Faults;
        var caught = faults.Since(_faultsSeen);
        var matched = caught.Any(e => IsOfKind(e.GetType(), expected.Kind));
        var any = caught.Count > 0;
        _faultsSeen = faults.Count;
        if (!any)
            throw new DriverException($"expected the game to catch {expected.Kind}, but it caught no fault");
        if (!matched)
            throw new DriverException($"expected the game to catch {expected.Kind}, but it caught {string.Join(", ", caught.Select(e => $"{e.GetType().Name} ({e.Message})"))}");
    }

    private void CheckFaults(ScriptStep step)
    {
        var faults = _driver.Faults;
        if (faults.Count == _faultsSeen)
            return;
        var caught = faults.Count - _faultsSeen;
        _faultsSeen = faults.Count;
        var last = faults.Last!;
        Failure = new ScriptFailedException(_script.Source, step,
            $"the game caught {(caught == 1 ? "a fault" : $"{caught} faults")} ({last.GetType().Name}: {last.Message}); the log has the stack", last);
        throw Failure;
    }

    /// <summary>The fault's kind or one it derives from, by short or full name.</summary>
    private static bool IsOfKind(Type? type, string kind)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.Name == kind || type.FullName == kind)
                return true;
        }
        return false;
    }

    private void Execute(ScriptStep step)
    {
        switch (step)
        {
            case PressStep press:
                _driver.Press(press.Path);
                break;
            case TapStep tap:
                _driver.Tap(tap.Point);
                break;
            case PictureStep picture:
                _driver.Find(picture.Path);
                _driver.DefaultPicture = picture.Path;
                break;
            case TapCellStep cell:
                if (cell.Picture is null)
                    _driver.TapCell(cell.Column, cell.Row);
                else
                    _driver.TapCell(cell.Picture, cell.Column, cell.Row);
                break;
            case TypeStep type:
                _driver.Type(type.Text);
                break;
            case KeyStep key:
                _driver.Key(key.Key);
                break;
            case DragStep drag:
                _driver.Drag(drag.From, drag.To);
                break;
            case DragPathStep drag:
                _driver.DragPath(drag.Path);
                break;
            case PointerStep { Action: PointerAction.Down } pointer:
                _driver.PointerDown(pointer.At!);
                break;
            case PointerStep { Action: PointerAction.Move } pointer:
                _driver.PointerMove(pointer.At!);
                break;
            case PointerStep pointer:
                _driver.PointerUp(pointer.At);
                break;
            case RightClickStep click:
                _driver.RightClick(click.At);
                break;
            case ScrollStep scroll:
                _driver.Scroll(scroll.At, scroll.Notches);
                break;
            case RestartStep:
                _driver.Restart();
                break;
            case LanguageStep language:
                _driver.SetLanguage(language.Language);
                break;
            case WindowStep window:
                _driver.SetWindow(window);
                break;
            case SetDateStep date:
                _driver.SetDate(date.Now);
                break;
            case AdvanceDateStep advance:
                _driver.AdvanceDate(advance.By);
                break;
            case AnswerStep answer:
                _driver.Answer(answer.Answer);
                break;
            case ExpectActiveStep expect:
                var active = _driver.IsActive(expect.Path);
                if (active != expect.Active)
                    throw new DriverException($"expected '{expect.Path}' to be {(expect.Active ? "shown" : "hidden")}, but it is {(active ? "shown" : "hidden")}");
                break;
            case ExpectTextStep expect:
                var text = _driver.Text(expect.Path)
                    ?? throw new DriverException($"'{expect.Path}' shows no text");
                var holds = expect.Contains ? text.Contains(expect.Text, StringComparison.Ordinal) : text == expect.Text;
                if (!holds)
                    throw new DriverException($"expected '{expect.Path}' to {(expect.Contains ? "contain" : "show")} \"{expect.Text}\", but it shows \"{text}\"");
                break;
            case ScreenshotStep shot:
                if (_screenshot is null)
                    _log?.Debug($"Script: no screenshot '{shot.Name}': this host draws nothing.");
                else
                    _screenshot(shot.Name);
                break;
            case FramesStep:
            case WaitStep:
                break;
            default:
                throw new DriverException($"the runner cannot play {step.GetType().Name}");
        }
    }
}
