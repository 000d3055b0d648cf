using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Tiles;

namespace Vorlen.View.Riddles.Tiles;

/// <summary>
/// A tile of a tile code (a lab bottle, a coloured lock button). Its button is its own when none
/// is set; the enabled look shows while it is lit, the disabled look while it is dark (either may
/// be left out).
/// </summary>
public class QuadPasswordButton : Component, IQuadPasswordButton
{
#pragma warning disable CS0649
    [LayoutField("_current")] private int _current;
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_enableObject")] private Node? _enableObject;
    [LayoutField("_disableObject")] private Node? _disableObject;
#pragma warning restore CS0649

    public int Current => _current;

    /// <summary>Whether the tile is lit now.</summary>
    public bool IsLit { get; private set; }

    private Button TileButton => _button ??= Node.GetComponent<Button>()
        ?? throw new ArgumentNullException(nameof(_button), $"'{Node.Path}' has no tile button");

    public void Activate() => Show(true);

    public void Reset() => Show(false);

    public void SetOnClick(Action onClick) => TileButton.OnClick.AddListener(onClick);

    public void ClearClicks() => TileButton.OnClick.RemoveAllListeners();

    private void Show(bool lit)
    {
        IsLit = lit;
        _enableObject?.SetActive(lit);
        _disableObject?.SetActive(!lit);
    }
}
