using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Reactions;

namespace Vorlen.View.Reactions;

/// <summary>One frame style of the reaction popup (the figure beside the text), shown for its type only.</summary>
public class ReactionPoliceView : Component, IReactionPoliceView
{
    [LayoutField("_type")] private ReactionPoliceType _type;

    public ReactionPoliceType Type => _type;

    public void SetActive(bool active) => Node.SetActive(active);
}
