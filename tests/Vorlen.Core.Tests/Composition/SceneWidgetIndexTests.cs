/*
 * Compares SceneWidgetIndex, which answers lookups by interface, with GameStarter.FindWidgets,
 * whose result serves as the expected one. MakeScene builds a small tree in which two widget
 * classes share an interface, and the tests look widgets up before and after changing it. The last
 * test turns to DiContainer.Prepare, which looks at classes before they are created and must leave
 * failures to the creation.
 */
using Vorlen.Installers;
using Vorlen.Installers.Container;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>The container's view lookups answer as a walk of the tree would, however the tree changed in between.</summary>
public class SceneWidgetIndexTests
{
    /// <summary>
    /// Two widget classes implement this, so a lookup has to merge both into one sequence in tree
    /// order.
    /// </summary>
    public interface IMarked { }

    public interface IOtherView { }

    public sealed class Marked : Component, IMarked { }

    public sealed class AlsoMarked : Component, IMarked, IOtherView { }

    /// <summary>
    /// Implements neither interface, so neither lookup may return it.
    /// </summary>
    public sealed class Plain : Component { }

    /// <summary>Root: Top (Marked, Plain) { Inner (AlsoMarked) } , Hidden (Marked, inactive), Last (AlsoMarked).</summary>
    private static Scene MakeScene()
    {
        var scene = new Scene();
        var top = scene.Root.AddChild("Top");
        top.AddComponent<Marked>();
        top.AddComponent<Plain>();
        top.AddChild("Inner").AddComponent<AlsoMarked>();
        var hidden = scene.Root.AddChild("Hidden");
        hidden.AddComponent<Marked>();
        // An inactive node is still part of the tree, and its widget must be found.
        hidden.SetActive(false);
        scene.Root.AddChild("Last").AddComponent<AlsoMarked>();
        return scene;
    }

    [Fact]
    public void Lookups_give_every_implementing_widget_in_tree_order_across_classes_hidden_ones_included()
    {
        var scene = MakeScene();
        var index = new SceneWidgetIndex(scene);

        foreach (var view in new[] { typeof(IMarked), typeof(IOtherView), typeof(IDisposable) })
            Assert.Equal(GameStarter.FindWidgets(scene, view), index.Find(view));
        // The four are Marked on Top, AlsoMarked on Inner, Marked on Hidden and AlsoMarked on
        // Last. IDisposable has no widget here and covers the empty answer.
        Assert.Equal(4, index.Find(typeof(IMarked)).Count);
        Assert.Empty(index.Find(typeof(IDisposable)));
    }

    /// <summary>
    /// Each name needs its case in the switch below, which has no default: a name without one would
    /// leave the tree unchanged.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "add a component", "add a node", "reorder siblings", "move a node", "destroy a node", "remove a component",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_tree_changed_after_a_lookup_is_looked_at_again(string change)
    {
        var scene = MakeScene();
        var index = new SceneWidgetIndex(scene);
        // This lookup has to come before the change, so that the index has an answer that could go
        // stale.
        Assert.Equal(GameStarter.FindWidgets(scene, typeof(IMarked)), index.Find(typeof(IMarked)));

        var top = scene.Find("Top")!;
        var last = scene.Find("Last")!;
        switch (change)
        {
            // AlsoMarked serves both interfaces, so this change touches both answers; adding or
            // removing a Marked touches the one for IMarked alone.
            case "add a component": top.AddComponent<AlsoMarked>(); break;
            case "add a node": scene.Root.AddChild("New").AddComponent<Marked>(); break;
            case "reorder siblings": last.SetAsFirstSibling(); break;
            case "move a node": last.SetParent(top, 0); break;
            case "destroy a node": top.Destroy(); break;
            case "remove a component": top.GetComponent<Marked>()!.DestroyComponent(); break;
        }

        Assert.Equal(GameStarter.FindWidgets(scene, typeof(IMarked)), index.Find(typeof(IMarked)));
        // This interface is first looked up after the change, so here the index meets a view it
        // has not been asked for before.
        Assert.Equal(GameStarter.FindWidgets(scene, typeof(IOtherView)), index.Find(typeof(IOtherView)));
    }

    public sealed class NoPublicConstructor
    {
        private NoPublicConstructor()
        {
        }
    }

    /// <summary>
    /// Asks for widgets as a read-only list, a list and an array, so that the container has to
    /// supply each of the three forms.
    /// </summary>
    public sealed class TakesLists
    {
        public TakesLists(IReadOnlyList<IMarked> marked, List<IOtherView> others, IMarked[] array)
        {
            Count = marked.Count + others.Count + array.Length;
        }

        public int Count { get; }
    }

    [Fact]
    public void Looking_ahead_leaves_a_class_that_cannot_be_built_for_its_creation_to_report()
    {
        // Must return without throwing, although one class has no public constructor and one entry
        // is an interface.
        DiContainer.Prepare([typeof(NoPublicConstructor), typeof(TakesLists), typeof(IMarked)]);

        var container = new DiContainer(_ => []);
        container.SelfBind<TakesLists>();
        container.SelfBind<NoPublicConstructor>();
        var failure = Assert.Throws<CompositionException>(container.CreateAll);
        Assert.Contains("no public constructor", failure.Message);
        // TakesLists was bound before the failing class and can still be resolved after CreateAll
        // has thrown. The lookup finds no widgets, so the count is 0 + 0 + 0.
        Assert.Equal(0, ((TakesLists)container.TryResolve(typeof(TakesLists))!).Count);
    }
}
