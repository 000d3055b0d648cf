namespace Vorlen.Data.Interfaces.Models;

/// <summary>A record that needs an item selected (and held in a given amount).</summary>
public interface INeededSelectedItemHolder
{
    string NeededSelectedItemId { get; }
    int SelectedItemAmount { get; }
}
