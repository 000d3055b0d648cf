namespace Vorlen.Data.Interfaces.Models;

/// <summary>Using the selected item on a shown item produces a third one.</summary>
public interface ICraftRule
{
    string? SelectedClueId { get; }
    string? ShownClueId { get; }
    string? ResultClueId { get; }
}
