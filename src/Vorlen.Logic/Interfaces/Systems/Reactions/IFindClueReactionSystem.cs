using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Shows the find reaction of every found clue that names one.</summary>
public interface IFindClueReactionSystem
{
}
