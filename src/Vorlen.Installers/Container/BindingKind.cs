namespace Vorlen.Installers.Container;

/// <summary>How a binding provides its contracts.</summary>
public enum BindingKind
{
    /// <summary>A component the container creates once (eagerly unless lazy).</summary>
    Component,

    /// <summary>An object that already exists (a platform service, the scene, a settings object).</summary>
    Instance,

    /// <summary>Widgets of the scene implementing a view interface; never created.</summary>
    View,
}
