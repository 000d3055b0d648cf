/*
 * Presses the feedback button in a headless game and compares the addresses the device recorded
 * with the expected mail link. Recipients covers a configured recipient and a null one, which
 * leaves the setting out so that the default recipient is used. Subject escaping is checked
 * separately, without a game.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Systems.Feedback;
using Xunit;

namespace Vorlen.Game.Tests.Feedback;

/// <summary>The settings page's feedback button opens exactly the prepared mail address.</summary>
public class FeedbackMailTests
{
    public const string SettingsTab = "MainMenu/Tabs/SettingsTab";
    public const string FeedbackButton = "MainMenu/Settings/Panel/Feedback";

    public static TheoryData<string?, string> Recipients => new()
    {
        { "cases@orvane.example", "mailto:cases@orvane.example?subject=Vorlen%3A%20Feedback&body=" },
        { null, "mailto:" + FeedbackMailSystem.DefaultRecipient + "?subject=Vorlen%3A%20Feedback&body=" },
    };

    [Theory]
    [MemberData(nameof(Recipients))]
    public void The_settings_button_opens_the_feedback_mail_with_the_subject_escaped(string? recipient, string expected)
    {
        using var game = new ShellGame(new HeadlessOptions
        {
            StoredRecord = ShellGame.ReturningRecord(),
            Settings = recipient == null ? null : new Dictionary<string, string> { [FeedbackMailSystem.RecipientSetting] = recipient },
        });
        game.Press(SettingsTab);
        game.Frames(1);

        game.Press(FeedbackButton);

        // Comparing the whole list also fails when the press opens a second address.
        Assert.Equal([expected], game.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// A mail link does not read a plus as a space, so spaces must become %20 and a real plus %2B.
    /// </summary>
    [Theory]
    [InlineData("Vorlen: Feedback", "Vorlen%3A%20Feedback")]
    [InlineData("a+b c", "a%2Bb%20c")]
    public void The_subject_keeps_no_plus_for_a_space(string subject, string escaped) =>
        Assert.Equal(escaped, FeedbackMailSystem.EscapeSubject(subject));
}
