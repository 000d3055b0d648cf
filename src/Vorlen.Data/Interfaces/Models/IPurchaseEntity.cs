/*
 * Describes one purchase with optional store ids; it has no Id of its own.
 */
using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>A shop or advertising entry.</summary>
public interface IPurchaseEntity
{
    string? CatalogId { get; }
    string? GooglePlayId { get; }
    string? AppStoryId { get; }
    int Money { get; }
    PurchaseType Type { get; }
}
