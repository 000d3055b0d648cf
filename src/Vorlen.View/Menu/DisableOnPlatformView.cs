/*
 * Carries two platform flags set in the layout, but SetActive does not consult them: the caller
 * has to read the flags and decide whether to hide the node.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>A widget hidden on the platforms it is marked for.</summary>
public class DisableOnPlatformView : Component, IDisableOnPlatformView
{
    [LayoutField("_disableOnAndroid")] private bool _disableOnAndroid;
    [LayoutField("_disableOnIphone")] private bool _disableOnIphone;

    public bool DisableOnAndroid => _disableOnAndroid;
    public bool DisableOnIphone => _disableOnIphone;

    public void SetActive(bool active) => Node.SetActive(active);
}
