using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Crafts;

public interface ICraftRuleRepository
{
    /// <summary>The rule for using <paramref name="selectedClue"/> on <paramref name="shownClue"/> (in that order), or none.</summary>
    ICraftRule? Get(IClueEntity selectedClue, IClueEntity shownClue);
}
