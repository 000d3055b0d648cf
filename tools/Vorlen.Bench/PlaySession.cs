using System.Diagnostics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Platform.Ui;
using Vorlen.View.Screens;

namespace Vorlen.Bench;

/// <summary>
/// The headless game on the real case (or on the resources given), a new player who accepted the
/// first-launch notice and stands on the first screen of the Office once its fade-in is over.
/// Frames are run and timed as the window runs them: the frame loop, the scene's update and the
/// collection of its draw commands.
/// </summary>
public sealed class PlaySession
{
    public const string PrivacyAccept = "PrivacyPolicy/Panel/Accept";
    public const string ScreenPath = "ScreensMenu/ScreenContainer/Screen";

    private readonly RecordingDrawSink _sink = new();

    /// <param name="settings">Build settings (the store and advert stand-ins'), none by default.</param>
    public PlaySession(string? resourcesDirectory = null, IReadOnlyDictionary<string, string>? settings = null)
    {
        Host = HeadlessGame.Create(new HeadlessOptions { ResourcesDirectory = resourcesDirectory, Settings = settings });
        Host.Driver.Frames(1);
        Host.Driver.Press(PrivacyAccept);
        Host.Driver.Seconds(1);
        if (CurrentScreen is null)
            throw new InvalidOperationException("Accepting the first-launch notice opened no screen.");
    }

    public HeadlessGame Host { get; }

    public T Get<T>() where T : class =>
        Host.Game!.Get<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not bound in the game");

    public IScreenEntity? CurrentScreen => Get<IOpenedScreenContainer>().CurrentScreen.Value;

    public IScreenEntity Screen(string id) =>
        Get<IScreenRepository>().GetScreen(id) ?? throw new InvalidOperationException($"no screen '{id}' in the case");

    public ScreenView ScreenView => Host.Driver.Find(ScreenPath).GetComponent<ScreenView>()
                                    ?? throw new InvalidOperationException("the scene has no screen view");

    public string? ShownPicture => ScreenView.MainImage.Picture?.Path;

    /// <summary>One frame, update and draw collection; returns its CPU milliseconds.</summary>
    public double TimedFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Frame()
    {
        Host.RunFrame(Host.FrameSeconds);
        _sink.Clear();
        Host.Scene.CollectDraw(_sink);
    }

    public int DrawnItems => _sink.Images.Count + _sink.Texts.Count;

    /// <summary>
    /// Reads the open texts to their end and takes what stands in front of the play screen: the
    /// rewards earned, the daily gift and the new-place popup.
    /// </summary>
    public void CloseTextsAndPopups()
    {
        var reactions = Get<IShowReactionSystem>();
        for (var i = 0; i < 5 && Get<IOpenedReactionContainer>().OpenedReaction.Value != null; i++)
            reactions.Close(true);
        Frames(30);
        foreach (var (popup, button) in new[] { ("RewardOpened", "/Panel/Get"), ("DailyReward", "/Panel/Collect"), ("Popups/NewLocation", "/Panel/Later") })
        {
            for (var i = 0; i < 10 && Host.Driver.IsActive(popup); i++)
            {
                Host.Driver.Press(popup + button);
                Frames(30);
            }
        }
    }

    /// <summary>Runs the frame, and adds its milliseconds to <paramref name="times"/> when measured.</summary>
    public static void Timed(Action frame, bool measured, List<double> times)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        if (measured)
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>The tap cells of a screen that no transition, clue, riddle or reaction covers.</summary>
    public static IEnumerable<(int Column, int Row)> EmptyCells(IScreenEntity screen)
    {
        var areas = screen.Transitions.Select(t => t.Area)
            .Concat(screen.AreaClueHolders.Select(c => c.Area))
            .Concat(screen.Riddles.OfType<IClickAreaHolder>().Select(r => r.Area))
            .Concat(screen.Reactions.OfType<IClickAreaHolder>().Select(r => r.Area))
            .Where(a => a is not null)
            .ToList();
        for (var row = 0; row < Constants.ClickAreaHeight; row++)
            for (var column = 0; column < Constants.ClickAreaWidth; column++)
                if (!areas.Any(a => Covers(a, column, row)))
                    yield return (column, row);
    }

    /// <summary>Whether an area (a column array of rows, as in the content) holds the cell.</summary>
    public static bool Covers(bool[,] area, int column, int row) =>
        column < area.GetLength(0) && row < area.GetLength(1) && area[column, row];
}
