namespace Vorlen.Logic.Interfaces.Systems.Feedback;

/// <summary>Opens the player's mail application with a feedback mail to the studio.</summary>
public interface IFeedbackMailSystem
{
    void OpenFeedbackMail();
}
