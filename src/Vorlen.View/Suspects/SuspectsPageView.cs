using Vorlen.Platform.Ui;

namespace Vorlen.View.Suspects;

/// <summary>
/// The layers of the suspects page. Each time the page comes on screen it opens on its list, with
/// the documents and the accusation put away; the back buttons return to the list.
/// </summary>
public class SuspectsPageView : Component
{
    [LayoutField("_mainLayer")] private Node? _mainLayer;
    [LayoutField("_offLayer")] private Node? _offLayer;
    [LayoutField("_documentsLayer")] private Node? _documentsLayer;
    [LayoutField("_selectMurdererLayer")] private Node? _selectMurdererLayer;
    [LayoutField("_backButtons")] private List<Button> _backButtons = [];

    protected override void OnCreate()
    {
        if (_mainLayer == null)
            throw new ArgumentNullException(nameof(_mainLayer));
        foreach (var button in _backButtons)
            button.OnClick.AddListener(ShowMain);
    }

    protected override void OnEnable() => ShowMain();

    /// <summary>Back to the list, the other layers put away.</summary>
    public void ShowMain()
    {
        _offLayer?.SetActive(false);
        _documentsLayer?.SetActive(false);
        _selectMurdererLayer?.SetActive(false);
        _mainLayer!.SetActive(true);
    }

    /// <summary>Shows the list again when no other layer of the page is open (after the file popup closed).</summary>
    public void ShowMainIfIdle()
    {
        if (_documentsLayer is { ActiveSelf: true } || _selectMurdererLayer is { ActiveSelf: true })
            return;
        _mainLayer?.SetActive(true);
    }
}
