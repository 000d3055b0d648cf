using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>What a drawable needs: the sink, its node's transform and size, and the group alpha.</summary>
public readonly struct DrawContext
{
    public IDrawSink Sink { get; init; }
    public Matrix3x2 World { get; init; }
    public Rect LocalRect { get; init; }
    public float Alpha { get; init; }
    public Scene Scene { get; init; }
}
