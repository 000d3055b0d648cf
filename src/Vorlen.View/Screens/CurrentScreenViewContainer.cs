/*
 * Searches on the first read of Screen and keeps the first match, so later reads return the same
 * view even if the children change; finding none throws.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.View.Screens;

/// <summary>Holds the screen view found among its children.</summary>
public class CurrentScreenViewContainer : Component, ICurrentScreenViewContainer
{
    private ScreenView? _screen;

    public IScreenView Screen =>
        _screen ??= Node.GetComponentsInChildren<ScreenView>(true).FirstOrDefault()
                    ?? throw new InvalidOperationException($"No screen view below '{Node.Path}'");
}
