namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A widget that is hidden on some platforms.</summary>
public interface IDisableOnPlatformView
{
    bool DisableOnAndroid { get; }
    bool DisableOnIphone { get; }
    void SetActive(bool active);
}
