/*
 * Hooks each accuse view's click to AccuseMurderer on the murderer selection system; the wiring
 * happens once, in the constructor, and needs no later call.
 */
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>Buttons that accuse their own suspect straight away.</summary>
public sealed class AccuseSuspectPresenter
{
    public AccuseSuspectPresenter(IReadOnlyList<IAccuseSuspectView> views, ISelectMurdererSystem selectMurdererSystem)
    {
        foreach (var view in views)
            view.SetOnClick(selectMurdererSystem.AccuseMurderer);
    }
}
