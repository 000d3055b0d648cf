/*
 * Copies a node subtree in two passes. CloneTree first builds the new nodes and components and
 * records each original with its copy in two maps; Clone then copies the layout members, using
 * Remap to swap references through those maps. The maps must be complete before the second pass,
 * because a member may point to a node or component anywhere in the subtree.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Vorlen.Platform.Ui.Layouts;

/// <summary>Deep copies of node subtrees (templates and in-scene nodes alike).</summary>
public static class NodeCloner
{
    /// <summary>
    /// Copies names, active flags, rect transforms and the layout members of every component.
    /// References to nodes or components inside the subtree point to the copies; lists are copied.
    /// The copy is detached: its components are created when it joins a scene.
    /// </summary>
    public static Node Clone(Node template)
    {
        var nodes = new Dictionary<Node, Node>();
        var comps = new Dictionary<Component, Component>();
        var copy = CloneTree(template, nodes, comps);
        foreach (var (orig, c) in comps)
        {
            foreach (var m in LayoutMember.Of(orig.GetType()))
                m.Set(c, Remap(m.Get(orig), nodes, comps));
        }
        // Runs in a loop of its own, so each component is told once the members of all the copies
        // are set.
        foreach (var (orig, c) in comps) c.OnCloned(orig);
        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static Node CloneTree(Node n, Dictionary<Node, Node> nodes, Dictionary<Component, Component> comps)
    {
        var copy = new Node(n.Name) { Tag = n.Tag };
        copy.SetActiveSelfSilently(n.ActiveSelf);
        copy.Rect.CopyFrom(n.Rect);
        nodes[n] = copy;
        foreach (var c in n.Components)
        {
            // Only the instance is made here; its layout members keep their constructor values
            // until Clone fills them.
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            cc.Enabled = c.Enabled;
            copy.AddComponent(cc);
            comps[c] = cc;
        }
        foreach (var child in n.Children) CloneTree(child, nodes, comps).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// References that lead outside the subtree are kept as they are. Arrays and lists are rebuilt
    /// element by element, so nested ones are copied too.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Made over the game's own types, which the published build keeps whole")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Made over the game's own types, which the published build keeps whole")]
    private static object? Remap(object? value, Dictionary<Node, Node> nodes, Dictionary<Component, Component> comps)
    {
        switch (value)
        {
            case null: return null;
            case Node n: return nodes.TryGetValue(n, out var nn) ? nn : n;
            case Component c: return comps.TryGetValue(c, out var cc) ? cc : c;
            // Handled ahead of the collection cases and returned as is, since strings cannot
            // change.
            case string: return value;
            case Array a:
            {
                var copy = Array.CreateInstance(a.GetType().GetElementType()!, a.Length);
                for (var i = 0; i < a.Length; i++) copy.SetValue(Remap(a.GetValue(i), nodes, comps), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, nodes, comps));
                return copy;
            }
            // Other values, layout records among them, are passed on as they are, so original and
            // copy share the same record object.
            default: return value;
        }
    }
}
