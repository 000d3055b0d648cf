/*
 * Content record tying two clue ids to a result id; ToString prints a null id as nothing.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class CraftRule : ICraftRule
{
    public string? SelectedClueId { get; set; }
    public string? ShownClueId { get; set; }
    public string? ResultClueId { get; set; }

    public override string ToString() => SelectedClueId + " + " + ShownClueId + " = " + ResultClueId;
}
