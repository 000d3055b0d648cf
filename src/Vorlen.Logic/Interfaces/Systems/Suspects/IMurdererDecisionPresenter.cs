namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>The cards that answer an accusation.</summary>
public interface IMurdererDecisionPresenter
{
    void PresentRight();
    void PresentWrong();

    /// <summary>The wrong-decision card with the suspect's rebuttal.</summary>
    void PresentWrong(string suspectId);

    /// <summary>Run a frame after the right decision's card is closed.</summary>
    void SetOnCloseRightDecisionAction(Action action);
}
