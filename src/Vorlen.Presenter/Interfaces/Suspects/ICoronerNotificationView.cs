/*
 * Switches the badge on or off; callers cannot read its state back.
 */
namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The coroner's badge.</summary>
public interface ICoronerNotificationView
{
    void SetActive(bool active);
}
