/*
 * Checks that the value a DrawFingerprint gathers from a scene's draw output stays equal while
 * nothing visible changes and differs as soon as something does. Each test builds its scene with
 * Still, reads the value with Print, alters or updates the scene, and reads again.
 */
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class DrawFingerprintTests
{
    /// <summary>
    /// Uses a new sink for each reading, so two values can differ only through what the scene drew.
    /// </summary>
    private static ulong Print(Scene scene)
    {
        var sink = new DrawFingerprint();
        scene.CollectDraw(sink);
        return sink.Value;
    }

    private static (Scene Scene, Node Box, Text Label) Still()
    {
        var scene = new Scene();
        var box = UiFixtures.Box(scene.Root, "Box", new Vector2(300, 300), new Vector2(100, 50));
        var label = scene.Root.AddChild("Label").AddComponent<Text>();
        label.FontSize = 20;
        label.Value = "Case file";
        return (scene, box, label);
    }

    [Fact]
    public void A_scene_that_does_not_change_draws_the_same_value_frame_after_frame()
    {
        var (scene, _, _) = Still();
        ulong first = Print(scene);
        scene.Update(1 / 60.0);
        scene.Update(1 / 60.0);
        Assert.Equal(first, Print(scene));
    }

    /// <summary>
    /// Each name selects a case in the switch below; a name without a case would leave the scene as
    /// it was and fail the test.
    /// </summary>
    public static TheoryData<string> Changes => ["moved", "recoloured", "picture", "text", "hidden", "tween"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_changes_on_screen_changes_the_value(string change)
    {
        var (scene, box, label) = Still();
        ulong before = Print(scene);
        switch (change)
        {
            case "moved": box.Rect.WorldPosition += new Vector2(0.5f, 0); break;
            case "recoloured": box.GetComponent<Image>()!.Color = new UiColor(1, 0, 0, 0.99f); break;
            case "picture": box.GetComponent<Image>()!.Picture = new Picture("Sprites/Any", 100, 50); break;
            // Same length as "Case file" with one letter changed, so the value has to depend on
            // the characters and not just their number.
            case "text": label.Value = "Case fila"; break;
            case "hidden": box.SetActive(false); break;
            case "tween":
                scene.Tweens.AnchorPos(box, new Vector2(400, 300), 1f);
                // The tween advances with the scene's time; 0.1 s of its 1 s puts the box partway
                // to its goal.
                scene.Update(0.1);
                break;
        }
        Assert.NotEqual(before, Print(scene));
    }

    [Fact]
    public void Two_pictures_of_the_same_size_in_the_same_place_are_told_apart()
    {
        var (scene, box, _) = Still();
        var image = box.GetComponent<Image>()!;
        // Size, place and colour stay equal and only the path differs, so the picture's identity
        // must enter the value.
        image.Picture = new Picture("Sprites/Screens/A", 100, 50);
        ulong a = Print(scene);
        image.Picture = new Picture("Sprites/Screens/B", 100, 50);
        Assert.NotEqual(a, Print(scene));
    }
}
