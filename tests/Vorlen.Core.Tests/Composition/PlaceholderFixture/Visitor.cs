/*
 * Rings both injected parts while being built, doorbell first, and keeps the joined answers.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class Visitor
{
    public Visitor(IDoorbell doorbell, IChime chime) => Heard = doorbell.Ring() + "+" + chime.Ring();
    public string Heard { get; }
}
