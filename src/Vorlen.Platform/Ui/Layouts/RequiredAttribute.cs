namespace Vorlen.Platform.Ui.Layouts;

/// <summary>
/// Marks a layout field that every layout using the component must fill (a view's own widgets,
/// say). The layout loader refuses a layout that leaves one out, naming the file, the node and
/// the field, so a missing widget shows when the layout is loaded rather than when it is first used.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute
{
}
