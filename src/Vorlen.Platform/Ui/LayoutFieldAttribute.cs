namespace Vorlen.Platform.Ui;

/// <summary>
/// Marks a field or property that a layout file may set and that cloning copies
/// (e.g. <c>[LayoutField] private SoundType _soundType;</c>). Node and component references
/// inside the cloned subtree are remapped to the copies.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayoutFieldAttribute : Attribute
{
    public LayoutFieldAttribute() { }

    /// <summary>The name used in layout files, when it differs from the member name.</summary>
    public LayoutFieldAttribute(string name) => Name = name;

    public string? Name { get; }
}
