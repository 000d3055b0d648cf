/*
 * Reports the steps of a Facebook share: its start, then a cancel, a success or an error. No state
 * is kept and the order is not checked, so the caller must call the methods in step with the
 * share.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class FacebookShareAnalyticsSystem : AnalyticsTopicSystem, IFacebookShareAnalyticsSystem
{
    public const string StartEvent = "Facebook.Share.Start";
    public const string CancelEvent = "Facebook.Share.Cancel";
    public const string SuccessEvent = "Facebook.Share.Success";
    public const string ErrorEvent = "Facebook.Share.Error";
    public const string PostIdKey = "PostId";
    public const string MessageKey = "Message";

    public FacebookShareAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void Share() => Send(StartEvent);

    public void Cancel() => Send(CancelEvent);

    /// <summary>The post id goes with the event only when there is one.</summary>
    public void Success(string? postId)
    {
        // Null and empty take the same path, the event without properties; the other overload of
        // Send would report a null id as an empty PostId.
        if (string.IsNullOrEmpty(postId))
            Send(SuccessEvent);
        else
            Send(SuccessEvent, PostIdKey, postId);
    }

    public void Error(string message) => Send(ErrorEvent, MessageKey, message);
}
