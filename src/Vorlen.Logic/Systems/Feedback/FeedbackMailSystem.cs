using System.Net;
using Vorlen.Logic.Interfaces.Systems.Feedback;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Feedback;

/// <summary>
/// Opens a mail to the studio with the subject "Vorlen: Feedback" and an empty body; the recipient
/// is the "FeedbackMailRecipient" setting.
/// </summary>
public sealed class FeedbackMailSystem : IFeedbackMailSystem
{
    public const string Subject = "Vorlen: Feedback";
    public const string RecipientSetting = "FeedbackMailRecipient";
    public const string DefaultRecipient = "feedback@orvane.studio";

    private readonly IDevice _device;
    private readonly IAppSettings _settings;

    public FeedbackMailSystem(IDevice device, IAppSettings settings)
    {
        _device = device;
        _settings = settings;
    }

    /// <summary>The mail address opened: the subject escaped, with each space as "%20" rather than "+".</summary>
    public string MailUrl =>
        "mailto:" + _settings.Get(RecipientSetting, DefaultRecipient) + "?subject=" + EscapeSubject(Subject) + "&body=";

    public void OpenFeedbackMail() => _device.OpenUrl(MailUrl);

    public static string EscapeSubject(string subject) => WebUtility.UrlEncode(subject).Replace("+", "%20");
}
