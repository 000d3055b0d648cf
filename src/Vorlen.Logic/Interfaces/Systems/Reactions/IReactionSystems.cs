using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Opens and closes the reaction popups.</summary>
public interface IShowReactionSystem
{
    /// <summary>While stopped, only a forced close dismisses the open reaction.</summary>
    bool IsStoped { get; }

    /// <summary>
    /// Opens the reaction unless it is single-show and already used or its conditions fail; an open
    /// reaction is replaced without following its next reaction. Works while stopped too.
    /// </summary>
    void Show(IReactionEntity reaction);

    /// <summary>Looks the reaction up (an unknown id is an error), then as above.</summary>
    void Show(string reactionId);

    /// <summary>
    /// Closes the open reaction and opens its next one. A forced close also starts the system; an
    /// unforced one does nothing while the system is stopped.
    /// </summary>
    void Close(bool force);

    void StopSystem();
    void StartSystem();
}

/// <summary>Told of each riddle opening.</summary>
public interface IOpenRiddleHandler
{
    void HandleOpenRiddle(IRiddleEntity riddle);
}

/// <summary>Taps on a reaction area (priority 30).</summary>
public interface IReactionScreenClickHandleSystem : IScreenClickHandleSystem
{
}

/// <summary>Taps with a selected item that nothing else wanted (priority 100): the item's wrong-use reaction.</summary>
public interface IItemWrongUseScreenClickHandleSystem : IScreenClickHandleSystem
{
}

/// <summary>Shows the find reaction of every found clue that names one.</summary>
public interface IFindClueReactionSystem
{
}

/// <summary>Shows the screen-opening reactions each time their screen opens.</summary>
public interface IScreenOpenReactionSystem
{
}
