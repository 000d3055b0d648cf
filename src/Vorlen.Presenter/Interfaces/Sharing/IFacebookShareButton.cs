namespace Vorlen.Presenter.Interfaces.Sharing;

/// <summary>A button that shares the game; shown until the player has shared it.</summary>
public interface IFacebookShareButton
{
    void SetOnClick(Action onClick);
    void SetActive(bool active);
}
