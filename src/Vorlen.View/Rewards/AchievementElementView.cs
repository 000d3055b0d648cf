/*
 * Shows one achievement entry by tinting its label and images for the open or closed state.
 * Creation checks that the label is there; SetActive then records the state in Opened and picks
 * both colours from the same flag. Until SetActive first runs, Opened is false and no colour has
 * been applied here.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.View.Rewards;

/// <summary>
/// One achievement entry. Open, its images and text wear the enable colours (white unless set);
/// closed, the disable colours (black unless set).
/// </summary>
public class AchievementElementView : Component, IAchievementElementView
{
    [LayoutField("_id")] private string _id = "";
    [LayoutField("_text")] private Text? _text;
    [LayoutField("_images")] private List<Image>? _images;
    [LayoutField("_enableImageColor")] private UiColor _enableImageColor = UiColor.White;
    [LayoutField("_enableTextColor")] private UiColor _enableTextColor = UiColor.White;
    [LayoutField("_disableImageColor")] private UiColor _disableImageColor = UiColor.Black;
    [LayoutField("_disableTextColor")] private UiColor _disableTextColor = UiColor.Black;

    private Text Label => _text ?? throw new ArgumentNullException(nameof(_text));

    /// <summary>
    /// Reading Label makes a layout without _text fail at creation, not at the first SetText.
    /// </summary>
    protected override void OnCreate() => _ = Label;

    public string Id => _id;

    public bool Opened { get; private set; }

    public string Shown => Label.Value;

    public void SetText(string text) => Label.Value = text;

    public void SetActive(bool active)
    {
        Opened = active;
        Label.Color = active ? _enableTextColor : _disableTextColor;
        // A missing image list counts as empty, so an entry with text alone still works.
        foreach (var image in _images ?? [])
            image.Color = active ? _enableImageColor : _disableImageColor;
    }
}
