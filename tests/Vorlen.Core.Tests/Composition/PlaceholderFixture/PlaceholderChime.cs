/*
 * Answers "placeholder", which shows in Visitor.Heard if this class is injected.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class PlaceholderChime : IChime { public string Ring() => "placeholder"; }
