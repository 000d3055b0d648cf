namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Shows the find reaction of every found clue that names one.</summary>
public interface IFindClueReactionSystem
{
}
