/*
 * Reports how a share went; Success accepts a null post id.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IFacebookShareAnalyticsSystem
{
    void Share();
    void Cancel();
    void Success(string? postId);
    void Error(string message);
}
