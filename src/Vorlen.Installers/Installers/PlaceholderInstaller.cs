using System.Diagnostics.CodeAnalysis;
using Vorlen.Installers.Container;
using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Installers.Installers;

/// <summary>
/// Stand-ins for collaborators whose real component has not been written yet, bound after the four
/// layers. A placeholder is bound only when none of its interfaces is already bound by a real
/// component, so the day the real one lands its placeholder drops out; strike it from here then.
/// Placeholders do nothing visible.
/// </summary>
public sealed class PlaceholderInstaller : Installer
{
    public PlaceholderInstaller(DiContainer container) : base(container)
    {
    }

    private static readonly Type[] SharedContracts =
        [typeof(IDisposable), typeof(IPostGameLoadHandler), typeof(ISessionStartHandler)];

    /// <summary>The placeholders bound by the last run, for the start-up log and tests.</summary>
    public List<Type> Bound { get; } = [];

    public override void InstallBindings()
    {
    }

    /// <summary>
    /// Binds the placeholder unless a real component already serves one of its interfaces; the
    /// hooks that many components answer (load, session start) do not count as its own.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    public void BindPlaceholder<T>() where T : class
    {
        var contracts = typeof(T).GetInterfaces().Where(i => !SharedContracts.Contains(i)).ToList();
        if (contracts.Count == 0 || contracts.Any(Container.IsBound))
            return;
        if (Container.SelfBind<T>() != null)
            Bound.Add(typeof(T));
    }
}
