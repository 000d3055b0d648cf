/*
 * Offers private fields of many kinds (enum, component, node, list, asset, vector, number) for a
 * layout loader to fill. The read-only properties let tests see what arrived without giving them a
 * second way to set it.
 */
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>A view-like component with private layout fields, as the game's views have.</summary>
#pragma warning disable CS0649 // layout fields are set by the loader
internal sealed class SampleView : Component
{
    [LayoutField] private Mood _mood;
    [LayoutField] private Button? _button;
    [LayoutField] private Node? _target;
    /// <summary>
    /// Starts as an empty list, so Cells can be enumerated even when a layout names no cells.
    /// </summary>
    [LayoutField] private List<Node> _cells = new();
    [LayoutField] private Picture? _icon;
    [LayoutField] private LayoutDocument? _spawn;
    [LayoutField] private Vector2 _offset;
    [LayoutField] private int _count;
    /// <summary>
    /// Has no LayoutField attribute and stays 0 here; Count adds it so that a value written to it
    /// would show.
    /// </summary>
    private int _notSettable;

    public Mood Mood => _mood;
    public Button? Button => _button;
    public Node? Target => _target;
    public List<Node> Cells => _cells;
    public Picture? Icon => _icon;
    public LayoutDocument? Spawn => _spawn;
    public Vector2 Offset => _offset;
    public int Count => _count + _notSettable;
}
#pragma warning restore CS0649
