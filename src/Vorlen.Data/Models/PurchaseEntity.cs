/*
 * Content record of one shop entry, with its store ids, money amount and type, which starts as
 * None.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class PurchaseEntity : IPurchaseEntity
{
    public string? CatalogId { get; set; }
    public string? GooglePlayId { get; set; }
    public string? AppStoryId { get; set; }
    public int Money { get; set; }
    public PurchaseType Type { get; set; }

    public override string ToString() => "Purchase " + CatalogId;
}
