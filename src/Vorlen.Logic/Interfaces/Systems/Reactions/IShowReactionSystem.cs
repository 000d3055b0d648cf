using Vorlen.Data.Interfaces.Models;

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
