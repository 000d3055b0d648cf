/*
 * Runs the data, logic, presenter and view installers over one shared container, so that a single
 * call records all four layers.
 */
using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>The root: the four layer installers, in this order.</summary>
public sealed class MainInstaller : Installer
{
    public MainInstaller(DiContainer container) : base(container)
    {
    }

    public override void InstallBindings()
    {
        // Each installer is used once and dropped; only the container carries the result on.
        new DataInstaller(Container).InstallBindings();
        new LogicInstaller(Container).InstallBindings();
        new PresenterInstaller(Container).InstallBindings();
        new ViewInstaller(Container).InstallBindings();
    }
}
