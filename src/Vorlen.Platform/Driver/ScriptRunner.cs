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
/// <see cref="ScriptFailedException"/> naming the line.
/// </summary>
public sealed class ScriptRunner
{
    private readonly DriverScript script;
    private readonly GameDriver driver;
    private readonly Action<string>? screenshot;
    private readonly ILog? log;
    private int next;
    private int waitFrames;
    private double waitSeconds;

    /// <param name="screenshot">Takes a picture of the window under the given name; null where the host has no window.</param>
    public ScriptRunner(DriverScript script, GameDriver driver, Action<string>? screenshot = null, ILog? log = null)
    {
        this.script = script;
        this.driver = driver;
        this.screenshot = screenshot;
        this.log = log;
    }

    /// <summary>Every step has run and its frames have passed.</summary>
    public bool Finished => next >= script.Steps.Count && waitFrames == 0 && waitSeconds <= 0;

    /// <summary>Steps run so far.</summary>
    public int StepsRun => next;

    /// <summary>The failure that stopped the script, if one did.</summary>
    public ScriptFailedException? Failure { get; private set; }

    /// <summary>Runs every remaining step, with the frames that follow each one.</summary>
    public void RunToEnd()
    {
        while (next < script.Steps.Count)
        {
            var step = script.Steps[next++];
            Run(step);
            switch (step)
            {
                case FramesStep frames:
                    driver.Frames(frames.Count);
                    break;
                case WaitStep wait:
                    driver.Frames(Math.Max(1, (int)Math.Ceiling(wait.Seconds / driver.FrameSeconds - 1e-9)));
                    break;
                default:
                    driver.Frames(1);
                    break;
            }
        }
    }

    /// <summary>For a host that runs its own frames: call after each frame with its delta time.</summary>
    public void OnFrame(double deltaTime)
    {
        if (Failure is not null)
            return;
        if (waitFrames > 0)
        {
            waitFrames--;
            return;
        }
        if (waitSeconds > 0)
        {
            waitSeconds -= deltaTime;
            if (waitSeconds > 1e-9)
                return;
            waitSeconds = 0;
        }
        if (next >= script.Steps.Count)
            return;

        var step = script.Steps[next++];
        Run(step);
        if (step is FramesStep frames)
            waitFrames = frames.Count - 1;
        else if (step is WaitStep wait)
            waitSeconds = wait.Seconds;
    }

    private void Run(ScriptStep step)
    {
        log?.Debug($"Script {script.Source}:{step.Line}: {step.Written}");
        try
        {
            Execute(step);
        }
        catch (DriverException e)
        {
            Failure = new ScriptFailedException(script.Source, step, e.Message, e);
            throw Failure;
        }
    }

    private void Execute(ScriptStep step)
    {
        switch (step)
        {
            case PressStep press:
                driver.Press(press.Path);
                break;
            case TapStep tap:
                driver.Tap(tap.Point);
                break;
            case PictureStep picture:
                driver.Find(picture.Path);
                driver.DefaultPicture = picture.Path;
                break;
            case TapCellStep cell:
                if (cell.Picture is null)
                    driver.TapCell(cell.Column, cell.Row);
                else
                    driver.TapCell(cell.Picture, cell.Column, cell.Row);
                break;
            case TypeStep type:
                driver.Type(type.Text);
                break;
            case KeyStep key:
                driver.Key(key.Key);
                break;
            case DragStep drag:
                driver.Drag(drag.From, drag.To);
                break;
            case DragPathStep drag:
                driver.DragPath(drag.Path);
                break;
            case PointerStep { Action: PointerAction.Down } pointer:
                driver.PointerDown(pointer.At!);
                break;
            case PointerStep { Action: PointerAction.Move } pointer:
                driver.PointerMove(pointer.At!);
                break;
            case PointerStep pointer:
                driver.PointerUp(pointer.At);
                break;
            case RightClickStep click:
                driver.RightClick(click.At);
                break;
            case ScrollStep scroll:
                driver.Scroll(scroll.At, scroll.Notches);
                break;
            case RestartStep:
                driver.Restart();
                break;
            case LanguageStep language:
                driver.SetLanguage(language.Language);
                break;
            case SetDateStep date:
                driver.SetDate(date.Now);
                break;
            case AdvanceDateStep advance:
                driver.AdvanceDate(advance.By);
                break;
            case AnswerStep answer:
                driver.Answer(answer.Answer);
                break;
            case ExpectActiveStep expect:
                var active = driver.IsActive(expect.Path);
                if (active != expect.Active)
                    throw new DriverException($"expected '{expect.Path}' to be {(expect.Active ? "shown" : "hidden")}, but it is {(active ? "shown" : "hidden")}");
                break;
            case ExpectTextStep expect:
                var text = driver.Text(expect.Path)
                    ?? throw new DriverException($"'{expect.Path}' shows no text");
                var holds = expect.Contains ? text.Contains(expect.Text, StringComparison.Ordinal) : text == expect.Text;
                if (!holds)
                    throw new DriverException($"expected '{expect.Path}' to {(expect.Contains ? "contain" : "show")} \"{expect.Text}\", but it shows \"{text}\"");
                break;
            case ScreenshotStep shot:
                if (screenshot is null)
                    log?.Debug($"Script: no screenshot '{shot.Name}': this host draws nothing.");
                else
                    screenshot(shot.Name);
                break;
            case FramesStep:
            case WaitStep:
                break;
            default:
                throw new DriverException($"the runner cannot play {step.GetType().Name}");
        }
    }
}

/// <summary>A script step that could not be done, or whose expectation did not hold.</summary>
public sealed class ScriptFailedException : Exception
{
    public ScriptFailedException(string source, ScriptStep step, string reason, Exception? inner = null)
        : base($"{source}:{step.Line}: {step.Written}: {reason}", inner)
    {
        Step = step;
        Reason = reason;
    }

    public ScriptStep Step { get; }

    public string Reason { get; }
}
