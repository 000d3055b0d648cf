namespace Vorlen.Platform.Ui;

public enum AnimatedProperty
{
    /// <summary>Anchored position (vector).</summary>
    Position,

    /// <summary>Local scale (vector).</summary>
    Scale,

    /// <summary>Rotation in degrees (value).</summary>
    Rotation,

    /// <summary>Tint of the node's image or text (colour).</summary>
    Color,

    /// <summary>Alpha of the node's canvas group if it has one, else of its image or text (value).</summary>
    Alpha,

    /// <summary>Active flag (value: 0 hidden, otherwise shown).</summary>
    Active,
}
