/*
 * Checks which objects a `DiContainer` disposes, in what order, and what becomes of an exception
 * on the way. The fixtures write to a shared `Journal` when they are disposed, so its lines give
 * the order. One test binds an `ILog` and finds the failure there, another binds none and gets it
 * thrown. The last test covers a start that fails because a dependency is not bound.
 */
using Vorlen.Installers.Container;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>Disposing the container lets go of every component it built, the last built first.</summary>
public class ContainerLifetimeTests
{
    public sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>
    /// The runtime type's name is written, so derived fixtures need no code of their own to be told
    /// apart.
    /// </summary>
    public class Part(Journal journal) : IDisposable
    {
        public void Dispose() => journal.Lines.Add("dispose " + GetType().Name);
    }

    public sealed class First(Journal journal) : Part(journal);

    /// <summary>
    /// Takes `First` as a dependency, which forces `First` to be created before it, whatever the
    /// binding order.
    /// </summary>
    public sealed class Second(Journal journal, First first) : Part(journal)
    {
        public First First { get; } = first;
    }

    /// <summary>
    /// Writes its line before throwing, so the journal shows that it was reached and its place in
    /// the order.
    /// </summary>
    public sealed class Broken(Journal journal) : IDisposable
    {
        public void Dispose()
        {
            journal.Lines.Add("dispose Broken");
            throw new InvalidOperationException("stuck");
        }
    }

    /// <summary>
    /// Is not disposable, so the container has to pass over it.
    /// </summary>
    public sealed class Plain(Journal journal)
    {
        public Journal Journal { get; } = journal;
    }

    public sealed class Given(Journal journal) : Part(journal);

    public sealed class LazyPart(Journal journal) : Part(journal);

    [Fact]
    public void Components_are_disposed_once_in_reverse_creation_order_and_a_failing_one_is_logged()
    {
        var journal = new Journal();
        var log = new MemoryLog();
        var container = new DiContainer(_ => []);
        container.BindInstance(journal);
        container.BindInstance(log, typeof(ILog));
        container.BindInstance(new Given(journal));
        // `Second` is bound first and pulls `First` in, so the creation order is First, Second,
        // Broken, Plain, and finally `LazyPart` on request.
        container.SelfBind<Second>();
        container.SelfBind<Broken>();
        container.SelfBind<Plain>();
        container.SelfBind<LazyPart>(lazy: true);
        container.SelfBind<First>();
        container.CreateAll();
        // Without this request the lazy part would never be built, and there would be nothing of
        // it to dispose.
        container.TryResolve(typeof(LazyPart));

        container.Dispose();
        // The second call must add neither journal lines nor another log entry.
        container.Dispose();

        // First is built for Second, so it goes after it; the given instance belongs to the caller.
        Assert.Equal(["dispose LazyPart", "dispose Broken", "dispose Second", "dispose First"], journal.Lines);
        var error = Assert.Single(log.ErrorLines);
        Assert.Contains("Broken", error);
        Assert.Contains("stuck", error);
    }

    [Fact]
    public void Without_a_log_the_failures_are_thrown_together_after_the_rest_are_disposed()
    {
        var journal = new Journal();
        var container = new DiContainer(_ => []);
        container.BindInstance(journal);
        container.SelfBind<First>();
        container.SelfBind<Broken>();
        container.CreateAll();

        // The exception from `Broken` is held back until `First` has been disposed too, then
        // arrives wrapped in an `AggregateException`.
        var thrown = Assert.Throws<AggregateException>(container.Dispose);
        Assert.Equal("stuck", Assert.Single(thrown.InnerExceptions).Message);
        Assert.Equal(["dispose Broken", "dispose First"], journal.Lines);
    }

    [Fact]
    public void A_missing_collaborator_stops_the_start_naming_it_and_who_needs_it()
    {
        var journal = new Journal();
        var container = new DiContainer(_ => []);
        container.BindInstance(journal);
        container.SelfBind<First>();
        container.SelfBind<Second>();
        // The two bindings before this one can be met, so the message has to single out
        // `NeedsMissing`.
        container.SelfBind<NeedsMissing>();

        var thrown = Assert.Throws<CompositionException>(container.CreateAll);
        Assert.Equal("Nothing is bound to 'IMissing', which 'NeedsMissing' needs (parameter 'missing')", thrown.Message);
    }

    public interface IMissing;

    public sealed class NeedsMissing(IMissing missing)
    {
        public IMissing Missing { get; } = missing;
    }
}
