/*
 * Builds real suspect widgets from small JSON layouts and checks their effect on the nodes. Build
 * wraps the component under test in a card that already has an image, a button, a canvas group and
 * four portrait parts, so a test supplies only the widget's own fields. Refused layouts are judged
 * by the exception they raise, accepted ones by node state after calls to the widget.
 */
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.View.Suspects;
using Xunit;

namespace Vorlen.Core.Tests.Views;

/// <summary>The suspect widgets the layouts build: what they refuse, and how a portrait and a lineup card show.</summary>
public class SuspectViewTests
{
    /// <summary>
    /// The children text is added right after the four parts, so it must begin with a comma when it
    /// is not empty.
    /// </summary>
    private static Node Build(string components, string children = "")
    {
        var scene = new Scene();
        // Lets the layout name the suspect widgets as component types; without it the scene would
        // not know them.
        scene.Registry.RegisterAssembly(typeof(SuspectListElement).Assembly);
        var parts = string.Join(", ", Enumerable.Range(0, 4).Select(i => $$"""{ "name": "Part{{i}}", "components": [ { "type": "Image" } ] }"""));
        var text = $$"""
        { "name": "Card", "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "CanvasGroup" }, {{components}} ],
          "children": [ {{parts}}{{children}} ] }
        """;
        return scene.Instantiate(new LayoutDocument("Layouts/Test", text), scene.Root);
    }

    /// <summary>
    /// The names match the child nodes Part0 to Part3 that Build creates, so renaming one side
    /// breaks the widgets.
    /// </summary>
    private const string FourParts = "\"_avatarParts\": [\"Part0\", \"Part1\", \"Part2\", \"Part3\"]";

    /// <summary>
    /// Each row pairs a broken component with the field its error must name: a missing id, three
    /// portrait parts instead of four, and no parts at all.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "{ \"type\": \"SelectMurdererButton\" }", "_suspectId" },
        { "{ \"type\": \"SuspectDetailsView\", \"_avatarParts\": [\"Part0\", \"Part1\", \"Part2\"] }", "_avatarParts" },
        { "{ \"type\": \"SuspectListElement\", \"_openDetailsButton\": \".\" }", "_avatarParts" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_widget_without_what_it_needs_is_refused_naming_the_field(string component, string field)
    {
        var error = Record.Exception(() => Build(component));
        // Instantiation may wrap the widget's error, so the wrappers are peeled off until an
        // ArgumentException or the innermost error is reached.
        while (error is { InnerException: not null } && error is not ArgumentException)
            error = error.InnerException;
        // The type must be exactly ArgumentException and the message the field name alone, so
        // added wording would fail this.
        Assert.Equal(field, Assert.IsType<ArgumentException>(error).Message);
    }

    [Fact]
    public void A_card_shows_found_pieces_in_full_colour_hides_the_others_dims_while_inactive_and_takes_only_four_pictures()
    {
        // A dot points a field at the card's own node, which is why the group checked below is the
        // card's CanvasGroup.
        var card = Build($"{{ \"type\": \"SuspectListElement\", \"_openDetailsButton\": \".\", \"_group\": \".\", {FourParts} }}");
        var element = card.GetComponent<SuspectListElement>()!;
        var pictures = Enumerable.Range(0, 4).Select(i => new Picture("p" + i, 512, 512)).ToList();

        // Three pictures are not accepted, so asking for part 0 afterwards must still leave it
        // hidden.
        element.SetPartSprites(pictures.Take(3).ToList());
        element.SetActiveAvatarPart(0, true);
        Assert.False(card.Find("Part0")!.ActiveSelf);
        element.SetPartSprites(pictures);
        element.SetActiveAvatarPart(0, true);
        element.SetActiveAvatarPart(1, false);
        Assert.Same(pictures[0], card.Find("Part0")!.GetComponent<Image>()!.Picture);
        Assert.Equal(UiColor.White, card.Find("Part0")!.GetComponent<Image>()!.Color);
        Assert.False(card.Find("Part1")!.ActiveSelf);

        element.SetActive(false);
        Assert.Equal(0.5f, card.GetComponent<CanvasGroup>()!.Alpha);
        element.SetActive(true);
        Assert.Equal(1f, card.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_chosen_lineup_card_grows_to_its_active_scale_and_lights_its_frame()
    {
        // The frame starts inactive in the layout, so the later check that it is lit proves the
        // widget switched it on.
        var node = Build("{ \"type\": \"SelectMurdererButton\", \"_suspectId\": \"suspect.ken\", \"_highlight\": \"Frame\" }",
            ", { \"name\": \"Frame\", \"active\": false }");
        var button = node.GetComponent<SelectMurdererButton>()!;
        string? chosen = null;
        button.SetOnSelectMurdererAction(id => chosen = id);
        // Presses the real button on the node, which shows that the widget listens to it and
        // passes on its own id.
        node.GetComponent<Button>()!.Press();
        Assert.Equal("suspect.ken", chosen);

        button.SetActive(true);
        Assert.Equal(new Vector2(SelectMurdererButton.ActiveScale), node.Rect.LocalScale);
        Assert.True(node.Find("Frame")!.ActiveSelf);
        // Deselecting must undo both effects; otherwise a card chosen earlier would still look
        // chosen.
        button.SetActive(false);
        Assert.Equal(Vector2.One, node.Rect.LocalScale);
        Assert.False(node.Find("Frame")!.ActiveSelf);
    }
}
