using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>Draws a suspect's portrait pieces on a view.</summary>
public interface ISuspectAvatarPresenter
{
    /// <summary>Gives the view the suspect's four pictures.</summary>
    void Present(string suspectId, ISuspectAvatarView view);

    /// <summary>Hides the four pieces.</summary>
    void Reset(ISuspectAvatarView view);

    /// <summary>Shows exactly the pieces whose photo clue is held.</summary>
    void UpdateActiveStatus(string suspectId, ISuspectAvatarView view);
    void UpdateActiveStatus(ISuspectEntity suspect, ISuspectAvatarView view);
}
