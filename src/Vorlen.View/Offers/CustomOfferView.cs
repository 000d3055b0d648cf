using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Offers;
using Vorlen.View.Common;

namespace Vorlen.View.Offers;

/// <summary>
/// A banner set up in the layout: the name it reports and an address for each phone platform. The
/// desktop runs the Android build of the game, so a press passes the Android address.
/// </summary>
public class CustomOfferView : ButtonHolder, ICustomOfferView
{
    [LayoutField("_offerName")] private string _offerName = "";
    [LayoutField("_androidUrl")] private string _androidUrl = "";
    [LayoutField("_iosUrl")] private string _iosUrl = "";

    public string OfferName => _offerName;

    public string IosUrl => _iosUrl;

    /// <summary>The address for the platform the game runs as.</summary>
    public string PlatformUrl => _androidUrl;

    public void SetOnClick(Action<string, string> onClick) => Button.OnClick.AddListener(() => onClick(_offerName, PlatformUrl));
}
