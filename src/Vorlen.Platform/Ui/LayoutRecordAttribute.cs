namespace Vorlen.Platform.Ui;

/// <summary>Marks a plain data class that layouts may write as a JSON object (its public fields and properties by name).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LayoutRecordAttribute : Attribute
{
}
