namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Shows the screen-opening reactions each time their screen opens.</summary>
public interface IScreenOpenReactionSystem
{
}
