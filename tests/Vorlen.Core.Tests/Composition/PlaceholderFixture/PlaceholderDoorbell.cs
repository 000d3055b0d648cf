/*
 * Answers "placeholder", so Visitor.Heard shows that it was injected.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class PlaceholderDoorbell : IDoorbell { public string Ring() => "placeholder"; }
