/*
 * Lights or darkens one lamp by switching its activated image's node, given by the layout or found
 * on the first SetActive and then kept.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>One lamp of a lamp display; lighting it shows its activated image.</summary>
public class ResultBlockImageElecPasswordView : Component, IResultBlockImageElecPasswordView
{
    [LayoutField("_currentChar")] private string _currentChar = "";
    [LayoutField("_activatedObject")] private Node? _activatedObject;

    /// <summary>
    /// Only the first character of the layout string counts: "12" gives '1'.
    /// </summary>
    public char CurrentChar => _currentChar.Length > 0 ? _currentChar[0] : '\0';

    public void SetActive(bool active)
    {
        // Hidden children are searched too, since an unlit image is switched off; the lamp's own
        // node is skipped, as switching it would hide the whole lamp.
        _activatedObject ??= Node.GetComponentsInChildren<ActivatedImageElecPassword>(includeHidden: true)
            .FirstOrDefault(image => image.Node != Node)?.Node;
        if (_activatedObject == null)
            throw new ArgumentException($"The lamp '{Node.Path}' has no activated image", nameof(_activatedObject));
        _activatedObject.SetActive(active);
    }
}
