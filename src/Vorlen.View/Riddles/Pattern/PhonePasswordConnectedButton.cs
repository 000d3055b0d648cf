using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Pattern;

namespace Vorlen.View.Riddles.Pattern;

/// <summary>
/// A numbered dot of a pattern lock. A press on it starts a stroke; the pointer entering it joins
/// it to the stroke, unless it is reached already. Its reached and idle widgets follow
/// <see cref="Activated"/>; its point is given in the pattern line's coordinates.
/// </summary>
public class PhonePasswordConnectedButton : Component, IPhonePasswordConnectedButton, IPointerDownHandler, IPointerEnterHandler
{
#pragma warning disable CS0649
    [LayoutField("_number")] private int _number;
    [LayoutField("_relativePosition")] private Vector2 _relativePosition;
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_activeObject")] private Node? _activeObject;
    [LayoutField("_disableObject")] private Node? _disableObject;
#pragma warning restore CS0649

    private bool _activated;
    private Action<IPhonePasswordConnectedButton>? _onPointerDownCallback;
    private Action<IPhonePasswordConnectedButton>? _onPointerEnterCallback;

    public int Number => _number;

    public Button Button => _button ??= Node.GetComponent<Button>()
        ?? throw new ArgumentNullException(nameof(_button), $"'{Node.Path}' has no dot button");

    public Vector2 RelativePosition => _relativePosition;

    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            _activeObject?.SetActive(value);
            _disableObject?.SetActive(!value);
        }
    }

    protected override void OnCreate() => Activated = false;

    public void SetPointerDownAction(Action<IPhonePasswordConnectedButton> action) => _onPointerDownCallback = action;

    public void SetPointerEnterAction(Action<IPhonePasswordConnectedButton> action) => _onPointerEnterCallback = action;

    public void OnPointerDown(PointerEventData e)
    {
        if (Button.Interactable)
            _onPointerDownCallback?.Invoke(this);
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (!_activated && Button.Interactable)
            _onPointerEnterCallback?.Invoke(this);
    }
}
