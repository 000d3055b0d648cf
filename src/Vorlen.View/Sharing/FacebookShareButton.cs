/*
 * Passes click listeners to its button and visibility to its node; each SetOnClick call adds a
 * listener beside earlier ones.
 */
using Vorlen.Presenter.Interfaces.Sharing;
using Vorlen.View.Common;

namespace Vorlen.View.Sharing;

/// <summary>A button that shares the game.</summary>
public class FacebookShareButton : ButtonHolder, IFacebookShareButton
{
    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void SetActive(bool active) => Node.SetActive(active);
}
