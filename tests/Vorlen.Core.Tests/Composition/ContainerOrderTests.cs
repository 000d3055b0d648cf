/*
 * Pins down the order in which `DiContainer` creates components, along with its rules for lists,
 * lazy bindings, views and failures. The fixtures write their names to a shared `Journal` in their
 * constructors, so its lines are the creation order. `Make` binds that journal as an instance
 * first, then a test adds its bindings in a chosen order and calls `CreateAll`. Scene widgets come
 * from a function passed to the container, which the tests replace with small stubs.
 */
using Vorlen.Installers.Container;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>Small fixtures for the creation-order rules every later ordering rests on.</summary>
public class ContainerOrderTests
{
    public sealed class Journal
    {
        public List<string> Created { get; } = [];
    }

    public interface IHandler { }
    public interface IOther { }

    public sealed class A : IHandler
    {
        public A(Journal j) => j.Created.Add(nameof(A));
    }

    public sealed class B
    {
        public B(Journal j) => j.Created.Add(nameof(B));
    }

    /// <summary>
    /// Belongs to both interfaces, so one instance has to turn up in both lists of `NeedsHandlers`.
    /// </summary>
    public sealed class C : IHandler, IOther
    {
        public C(Journal j) => j.Created.Add(nameof(C));
    }

    public sealed class D : IOther
    {
        public D(Journal j) => j.Created.Add(nameof(D));
    }

    public sealed class Lazy
    {
        public Lazy(Journal j) => j.Created.Add(nameof(Lazy));
    }

    /// <summary>
    /// Asks for one list as `IReadOnlyList` and the other as an array, so both forms of collection
    /// injection are covered.
    /// </summary>
    public sealed class NeedsHandlers
    {
        public NeedsHandlers(Journal j, IReadOnlyList<IHandler> handlers, IOther[] others)
        {
            Handlers = handlers;
            Others = others;
            j.Created.Add(nameof(NeedsHandlers));
        }

        public IReadOnlyList<IHandler> Handlers { get; }
        public IOther[] Others { get; }
    }

    public sealed class DependsOnBThenD
    {
        public DependsOnBThenD(Journal j, B b, D d) => j.Created.Add(nameof(DependsOnBThenD));
    }

    /// <summary>
    /// Unless a test passes its own function, the scene has no widgets. The journal is returned as
    /// well, so a test can read it without resolving it.
    /// </summary>
    private static (DiContainer Container, Journal Journal) Make(Func<Type, IReadOnlyList<object>>? views = null)
    {
        var container = new DiContainer(views ?? (_ => []));
        var journal = new Journal();
        container.BindInstance(journal);
        return (container, journal);
    }

    [Fact]
    public void First_binding_of_a_shared_interface_creates_every_implementor_there()
    {
        var (c, j) = Make();
        c.SelfBind<A>(); // the first IHandler: A and then C, the later IHandler, are made here
        c.SelfBind<B>();
        c.SelfBind<D>();
        c.SelfBind<C>(); // already made at A's turn
        c.CreateAll();

        // Creating C early does not pull in D, although both implement `IOther`: D waits for its
        // own turn after B.
        Assert.Equal(["A", "C", "B", "D"], j.Created);
    }

    [Fact]
    public void Dependencies_are_created_depth_first_in_parameter_order_and_lists_in_binding_order()
    {
        var (c, j) = Make();
        c.SelfBind<DependsOnBThenD>();
        c.SelfBind<NeedsHandlers>();
        c.SelfBind<D>();
        c.SelfBind<C>();
        c.SelfBind<A>();
        c.SelfBind<B>();
        c.CreateAll();

        // B and D are made for the first binding. `NeedsHandlers` then needs its handlers in
        // binding order, C before A, and finds D already made. It logs itself last, after its
        // dependencies.
        Assert.Equal(["B", "D", "DependsOnBThenD", "C", "A", "NeedsHandlers"], j.Created);
        var needs = (NeedsHandlers)c.TryResolve(typeof(NeedsHandlers))!;
        Assert.Equal([typeof(C), typeof(A)], needs.Handlers.Select(h => h.GetType()));
        // D comes before C because it is bound earlier.
        Assert.Equal([typeof(D), typeof(C)], needs.Others.Select(h => h.GetType()));
        // The list holds the same object that a direct request returns, not a second copy.
        Assert.Same(c.TryResolve(typeof(A)), needs.Handlers[1]);
    }

    [Fact]
    public void A_lazy_component_waits_for_its_first_request_and_is_then_shared()
    {
        var (c, j) = Make();
        c.SelfBind<Lazy>(lazy: true);
        c.SelfBind<B>();
        c.CreateAll();
        // `CreateAll` passes over the lazy binding even though it was bound first.
        Assert.Equal(["B"], j.Created);

        var first = c.TryResolve(typeof(Lazy));
        Assert.Same(first, c.TryResolve(typeof(Lazy)));
        Assert.Equal(["B", "Lazy"], j.Created);
    }

    [Fact]
    public void A_list_of_an_interface_nothing_implements_is_empty()
    {
        var (c, _) = Make();
        // Neither interface has a binding here. A collection parameter accepts that and is empty,
        // whereas a single parameter of an unbound type stops the start.
        c.SelfBind<NeedsHandlers>();
        c.CreateAll();
        var needs = (NeedsHandlers)c.TryResolve(typeof(NeedsHandlers))!;
        Assert.Empty(needs.Handlers);
        Assert.Empty(needs.Others);
    }

    public interface IButtonView { }
    public sealed class Widget(string name) : IButtonView
    {
        public override string ToString() => name;
    }

    public sealed class OneButton
    {
        public OneButton(IButtonView view) => View = view;
        public IButtonView View { get; }
    }

    public sealed class AllButtons
    {
        public AllButtons(IReadOnlyList<IButtonView> views) => Views = views;
        public IReadOnlyList<IButtonView> Views { get; }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_single_view_parameter_without_exactly_one_widget_stops_start_up(int widgets)
    {
        // Makes as many widgets as the case asks for, none or two, because a single parameter
        // needs exactly one.
        var (c, _) = Make(_ => Enumerable.Range(0, widgets).Select(i => (object)new Widget("w" + i)).ToList());
        c.ViewBind<IButtonView>();
        c.SelfBind<OneButton>();
        var e = Assert.Throws<CompositionException>(c.CreateAll);
        Assert.Contains("IButtonView", e.Message);
        Assert.Contains("found " + widgets, e.Message);
        Assert.Contains("OneButton", e.Message);
    }

    [Fact]
    public void View_lists_take_every_widget_in_scene_order_and_the_scene_is_asked_once()
    {
        var asked = 0;
        var widgets = new List<object> { new Widget("first"), new Widget("second") };
        // Counts the calls for all types, so an extra question about any other type would show up
        // in the total as well.
        var (c, _) = Make(t =>
        {
            asked++;
            return t == typeof(IButtonView) ? widgets : [];
        });
        c.ViewBind<IButtonView>();
        c.SelfBind<AllButtons>();
        c.SelfBind<NeedsNoView>();
        c.CreateAll();

        var all = (AllButtons)c.TryResolve(typeof(AllButtons))!;
        Assert.Equal(widgets, all.Views);
        Assert.Equal(widgets, c.ResolveAll(typeof(IButtonView)));
        // The injected list and the later `ResolveAll` share one answer from the scene.
        Assert.Equal(1, asked);
    }

    public sealed class NeedsNoView;

    /// <summary>
    /// Needs `Cycle2`, which in turn needs this class, so neither can be constructed first.
    /// </summary>
    public sealed class Cycle1(Cycle2 other)
    {
        public Cycle2 Other => other;
    }

    public sealed class Cycle2(Cycle1 other)
    {
        public Cycle1 Other => other;
    }

    public sealed class NeedsUnbound(IOther other)
    {
        public IOther Other => other;
    }

    [Fact]
    public void Unbound_and_circular_dependencies_fail_with_a_message_naming_them()
    {
        var (c, _) = Make();
        c.SelfBind<Cycle1>();
        c.SelfBind<Cycle2>();
        var cycle = Assert.Throws<CompositionException>(c.CreateAll);
        // The message spells out the path from the first class back to itself.
        Assert.Contains("Cycle1 -> Cycle2 -> Cycle1", cycle.Message);

        // A fresh container keeps this failure apart from the cycle above.
        var (c2, _) = Make();
        c2.SelfBind<NeedsUnbound>();
        var unbound = Assert.Throws<CompositionException>(c2.CreateAll);
        Assert.Contains("'IOther'", unbound.Message);
        Assert.Contains("NeedsUnbound", unbound.Message);
    }

    public sealed class Throws
    {
        public Throws() => throw new InvalidOperationException("content missing");
    }

    [Fact]
    public void A_constructor_error_stops_start_up_as_it_is()
    {
        var (c, _) = Make();
        c.SelfBind<Throws>();
        // `Assert.Throws` demands this exact type, so an exception wrapped in a
        // `CompositionException` would fail the test.
        var e = Assert.Throws<InvalidOperationException>(c.CreateAll);
        Assert.Equal("content missing", e.Message);
    }
}
