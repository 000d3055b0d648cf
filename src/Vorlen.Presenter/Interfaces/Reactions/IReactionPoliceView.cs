using Vorlen.Data.Models;

namespace Vorlen.Presenter.Interfaces.Reactions;

/// <summary>One frame style of the popup: shown only for reactions of its type.</summary>
public interface IReactionPoliceView
{
    ReactionPoliceType Type { get; }

    void SetActive(bool active);
}
