using System.Numerics;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Hosting;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Driver;

/// <summary>
/// A small scene: a menu with a start button (with a label), a screen picture of 2400 × 1600
/// kept in aspect inside a wider rectangle, a hidden popup, a drag source and drop target,
/// a text field, and a list that takes the wheel; the host's local date and time only moves when told.
/// </summary>
public sealed class DriverFixture
{
    public DriverFixture()
    {
        Loop = new FrameLoop();
        Scene = new Scene();
        DateTime = new FakeLocalDateTime(new DateTime(2025, 3, 14, 12, 0, 0, DateTimeKind.Local));
        Host = new SceneHost(Scene, Loop, localDateTime: DateTime);
        Driver = new GameDriver(Host);

        var menu = Scene.Root.AddChild("MainMenu");
        menu.Rect.Stretch();
        Start = menu.AddChild("StartButton");
        Start.Rect.AnchoredPosition = new Vector2(0, -200);
        Start.Rect.SizeDelta = new Vector2(300, 80);
        Start.AddComponent<Image>();
        StartButton = Start.AddComponent<Button>();
        var label = Start.AddChild("Label");
        label.AddComponent<Text>().Value = "Start";

        var screen = Scene.Root.AddChild("Screen");
        screen.Rect.SizeDelta = new Vector2(1800, 800); // wider than 3:2, so the picture has bands left and right
        ScreenImage = screen.AddComponent<Image>();
        ScreenImage.Picture = new Picture("Sprites/Screens/Office", 2400, 1600);
        ScreenImage.PreserveAspect = true;
        ScreenProbe = screen.AddComponent<PointerProbe>();
        screen.SetSiblingIndex(0); // under the menu

        Popup = Scene.Root.AddChild("Popup");
        Popup.Rect.Stretch();
        Popup.AddComponent<Image>();
        Popup.SetActive(false);

        var source = Scene.Root.AddChild("Source");
        source.Rect.AnchoredPosition = new Vector2(-700, 400);
        source.AddComponent<Image>();
        SourceProbe = source.AddComponent<PointerProbe>();
        var target = Scene.Root.AddChild("Target");
        target.Rect.AnchoredPosition = new Vector2(700, 400);
        target.AddComponent<Image>();
        TargetProbe = target.AddComponent<PointerProbe>();

        var field = Scene.Root.AddChild("Field");
        field.Rect.AnchoredPosition = new Vector2(700, -400);
        field.AddComponent<Image>();
        Field = field.AddComponent<TypedField>();

        var list = Scene.Root.AddChild("List");
        list.Rect.AnchoredPosition = new Vector2(-700, -400);
        list.Rect.SizeDelta = new Vector2(200, 200);
        list.AddComponent<Image>();
        List = list.AddComponent<WheelProbe>();
        List.Frame = () => Loop.FrameNumber;

        Clicks = 0;
        StartButton.OnClick.AddListener(() => Clicks++);
        Loop.RunFrame(0);
        Scene.Update(0);
    }

    public FrameLoop Loop { get; }
    public FakeLocalDateTime DateTime { get; }
    public SceneHost Host { get; }
    public WheelProbe List { get; }
    public Scene Scene { get; }
    public GameDriver Driver { get; }
    public Node Start { get; }
    public Button StartButton { get; }
    public Image ScreenImage { get; }
    public PointerProbe ScreenProbe { get; }
    public Node Popup { get; }
    public PointerProbe SourceProbe { get; }
    public PointerProbe TargetProbe { get; }
    public TypedField Field { get; }
    public int Clicks { get; private set; }
}
