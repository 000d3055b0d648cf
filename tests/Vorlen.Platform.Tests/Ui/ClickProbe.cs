/*
 * Counts the clicks its node receives and keeps the local position of the latest one, so tests can
 * check routing and coordinates.
 */
using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Only receives clicks (for bubbling tests).</summary>
internal sealed class ClickProbe : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }
    public Vector2 LastLocal { get; private set; }

    public void OnPointerClick(PointerEventData e)
    {
        Clicks++;
        LastLocal = e.LocalPosition;
    }
}
