/*
 * The interface that a placeholder alone implements in this fixture.
 */
namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public interface IDoorbell { string Ring(); }
