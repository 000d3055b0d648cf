/*
 * Joins the file's texts to the inherited four-piece portrait, so ISuspectAvatarPresenter can draw
 * on this view directly.
 */
namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The suspect's file.</summary>
public interface ISuspectDetailsView : ISuspectAvatarView
{
    void SetName(string text);
    void SetOccupation(string text);
    void SetDescription(string text);
    void SetClues(string text);
    void SetActive(bool active);
}
