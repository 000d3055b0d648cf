/*
 * Answers "real", which tells it from the placeholder in Visitor.Heard.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class RealChime : IChime { public string Ring() => "real"; }
