/*
 * The interface that both a real class and a placeholder implement.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public interface IChime { string Ring(); }
