/*
 * Prepares the layout members of this whole assembly on a worker thread, then looks up two nested
 * widgets, one well formed and one not.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Looking up widget fields ahead, on another thread, changes nothing a layout then sees.</summary>
public class LayoutMemberPrepareTests
{
    public sealed class WellMade : Component
    {
        [LayoutField] public int Count;

        [LayoutField("label")] public string? Text { get; set; }
    }

    /// <summary>
    /// Without a setter a layout could not fill this member, so looking it up must fail.
    /// </summary>
    public sealed class GetterOnly : Component
    {
        [LayoutField] public int Fixed => 1;
    }

    [Fact]
    public async Task Preparing_an_assembly_leaves_a_wrongly_made_widget_for_its_layout_to_report_and_keeps_the_others_members()
    {
        // The assembly includes GetterOnly, so Prepare meets the bad widget too; an exception from
        // it would surface at this await.
        await Task.Run(() => LayoutMember.Prepare(typeof(LayoutMemberPrepareTests).Assembly));

        // A name given to the attribute replaces the member's own: Text is listed as "label",
        // Count under its own name.
        Assert.Equal(["Count", "label"], LayoutMember.Of(typeof(WellMade)).Select(m => m.Name));
        var failure = Assert.Throws<InvalidOperationException>(() => LayoutMember.Of(typeof(GetterOnly)));
        Assert.Contains("needs a getter and a setter", failure.Message);
    }
}
