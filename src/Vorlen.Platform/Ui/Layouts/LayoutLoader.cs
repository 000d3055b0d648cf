/*
 * Turns a layout's JSON text into a detached node tree, stopping at the first problem. GetTemplate
 * caches the result of Compile, which parses the text and has BuildNode walk it depth first while
 * BuildComponent fills members through Convert. A reference may name a node not built yet, so
 * Convert queues a fixup in the per-file Context; Compile runs the queue once the tree stands,
 * then checks required members. Nested layouts re-enter Compile on the same loader, whose stack of
 * open paths catches a layout that includes itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui.Layouts;

/// <summary>
/// Compiles layout files (JSON, see the toolkit README) into detached template node trees.
/// Everything is checked here: component classes, field names, value types, node references
/// and referenced resources. Problems raise <see cref="LayoutException"/>.
/// </summary>
public sealed class LayoutLoader
{
    /// <summary>
    /// Layouts may carry comments and trailing commas, both of which the JSON reader rejects by
    /// default.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Matched by exact case, so "Rect" is an unknown key and not a spelling of "rect".
    /// </summary>
    private static readonly HashSet<string> NodeKeys = new(StringComparer.Ordinal)
    {
        "name", "active", "rect", "components", "children", "layout",
    };

    private readonly ComponentRegistry _registry;
    /// <summary>
    /// When null, each nested layout, picture, font or layout field fails as "not found"; layouts
    /// without resources still compile.
    /// </summary>
    private readonly IResources? _resources;
    /// <summary>
    /// Paths of the layouts being compiled right now, innermost on top. Nested Compile calls share
    /// it, so one loader must not compile on two threads at once.
    /// </summary>
    private readonly Stack<string> _nesting = new();

    public LayoutLoader(ComponentRegistry registry, IResources? resources)
    {
        _registry = registry;
        _resources = resources;
    }

    /// <summary>The document's template, compiled once per registry.</summary>
    public static Node GetTemplate(LayoutDocument doc, Scene scene)
    {
        // A template holds component instances made from one registry's classes, so another
        // registry forces a new compile, which replaces the cached tree.
        if (doc.Template is null || doc.TemplateRegistry != scene.Registry)
        {
            // Both properties are set after Compile returns, so a layout that fails leaves the
            // cache as it was and is compiled again on the next call.
            doc.Template = new LayoutLoader(scene.Registry, scene.Resources).Compile(doc);
            doc.TemplateRegistry = scene.Registry;
        }
        // The same tree is handed out on each call; a change made to it would show in later
        // copies.
        return doc.Template;
    }

    /// <summary>Builds the template tree of a layout file.</summary>
    public Node Compile(LayoutDocument doc)
    {
        // If A includes B and B includes A, the second A is stopped here with "B <- A" in the
        // message. The check comes before the push, so the finally block below pops only what this
        // call pushed.
        if (_nesting.Contains(doc.Path))
            throw new LayoutException(doc.Path, "", "the layout includes itself (" + string.Join(" <- ", _nesting) + ")");
        _nesting.Push(doc.Path);
        try
        {
            JsonDocument json;
            try { json = JsonDocument.Parse(doc.Text, Options); }
            catch (JsonException e) { throw new LayoutException(doc.Path, "", "not valid JSON: " + e.Message, e); }
            // Elements read from the document are unusable once it is disposed, so the tree, the
            // fixups and the final check are all finished inside this block.
            using (json)
            {
                var ctx = new Context(doc.Path);
                if (json.RootElement.ValueKind != JsonValueKind.Object)
                    throw new LayoutException(doc.Path, "", "the top level must be a node object");
                var root = BuildNode(json.RootElement, null, ctx, "");
                // The order matters: fixups look nodes up from Root, and a required reference
                // stays null until its fixup has run, so checking earlier would reject valid
                // layouts.
                ctx.Root = root;
                foreach (var fix in ctx.Fixups) fix();
                CheckRequired(ctx);
                return root;
            }
        }
        catch (Exception e) when (e is not LayoutException)
        {
            // A text the JSON reader takes but cannot hand over (an unpaired surrogate and the like)
            // still fails in the loader's own words, naming the file.
            throw new LayoutException(doc.Path, "", "cannot be read: " + e.Message, e);
        }
        finally
        {
            _nesting.Pop();
        }
    }

    /// <summary>
    /// The working state of one Compile call. A nested layout gets its own, so its references
    /// resolve against its own root and its required members must be filled by its own file.
    /// </summary>
    private sealed class Context(string file)
    {
        public string File { get; } = file;
        public Node? Root { get; set; }
        /// <summary>
        /// Run in the order they were added; a list's fixup relies on those of its elements having
        /// run before it.
        /// </summary>
        public List<Action> Fixups { get; } = new();

        /// <summary>The components this file declares, with their type names and node paths.</summary>
        public List<(Component Component, string TypeName, string Path)> Components { get; } = new();
    }

    /// <summary>Fails on the first component of the file that leaves a required field empty.</summary>
    private static void CheckRequired(Context ctx)
    {
        // Null is the test, so an explicit null fails while an empty text or list passes. A
        // non-nullable value type, such as an int, is never null here and cannot fail.
        foreach (var (comp, typeName, path) in ctx.Components)
            foreach (var member in LayoutMember.Of(comp.GetType()))
                if (member.Required && member.Get(comp) is null)
                    throw new LayoutException(ctx.File, path, $"{typeName}.{member.Name} is required but not set");
    }

    /// <summary>
    /// Builds one node and, by recursion, its children. The element must already be known to be an
    /// object; Compile and the child loop check that before calling.
    /// </summary>
    private Node BuildNode(JsonElement e, Node? parent, Context ctx, string parentPath)
    {
        // A name that is missing or not a string becomes "", which the check below rejects.
        var name = e.TryGetProperty("name", out var nameEl) && nameEl.ValueKind == JsonValueKind.String ? nameEl.GetString()! : "";
        // A child "Button" of the root "Panel" gets "Panel/Button"; a nameless child is reported
        // as "Panel/". The path serves error messages and includes the root's name.
        var path = parentPath.Length == 0 ? name : parentPath + "/" + name;
        if (name.Length == 0 || name.Contains('/'))
            throw new LayoutException(ctx.File, path, "every node needs a \"name\" without '/'");
        // A misspelt key such as "childs" would otherwise drop a whole branch without a word.
        foreach (var p in e.EnumerateObject())
            if (!NodeKeys.Contains(p.Name))
                throw new LayoutException(ctx.File, path, $"unknown node key '{p.Name}' (expected {string.Join(", ", NodeKeys)})");

        Node node;
        if (e.TryGetProperty("layout", out var layoutEl))
        {
            if (layoutEl.ValueKind != JsonValueKind.String)
                throw new LayoutException(ctx.File, path, "\"layout\" must be a resource path");
            // The nested root becomes this node under the name given here. Keys read below are
            // applied on top: "active" and the rect keys override, while components and children
            // are added to those copied.
            var nested = LoadNestedLayout(layoutEl.GetString()!, ctx, path);
            node = NodeCloner.Clone(nested);
            node.Name = name;
        }
        else
        {
            node = new Node(name);
        }
        // Marks the node with the file that declares it. For a nested layout this replaces the tag
        // of its root, while the nodes beneath keep the nested file's tag.
        node.Tag = ctx.File;
        if (parent is not null) node.SetParent(parent);

        if (e.TryGetProperty("active", out var activeEl))
        {
            if (activeEl.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                throw new LayoutException(ctx.File, path, "\"active\" must be true or false");
            node.SetActiveSelfSilently(activeEl.GetBoolean());
        }
        if (e.TryGetProperty("rect", out var rectEl)) ApplyRect(node.Rect, rectEl, ctx, path);

        if (e.TryGetProperty("components", out var compsEl))
        {
            if (compsEl.ValueKind != JsonValueKind.Array)
                throw new LayoutException(ctx.File, path, "\"components\" must be a list");
            foreach (var ce in compsEl.EnumerateArray()) BuildComponent(node, ce, ctx, path);
        }
        if (e.TryGetProperty("children", out var childrenEl))
        {
            if (childrenEl.ValueKind != JsonValueKind.Array)
                throw new LayoutException(ctx.File, path, "\"children\" must be a list");
            foreach (var ch in childrenEl.EnumerateArray())
            {
                if (ch.ValueKind != JsonValueKind.Object) throw new LayoutException(ctx.File, path, "a child must be a node object");
                // The result can be dropped because BuildNode attaches the child to this node
                // itself.
                BuildNode(ch, node, ctx, path);
            }
        }
        return node;
    }

    /// <summary>
    /// Compiles the nested file from its text, without using or filling the template cached on the
    /// document. A missing file is reported at the node that includes it.
    /// </summary>
    private Node LoadNestedLayout(string resourcePath, Context ctx, string nodePath)
    {
        var doc = _resources?.LoadLayout(resourcePath)
                  ?? throw new LayoutException(ctx.File, nodePath, $"nested layout '{resourcePath}' not found");
        return Compile(doc);
    }

    /// <summary>
    /// Keys that are absent leave the rect as it is, so a nested layout keeps its own values for
    /// them.
    /// </summary>
    private static void ApplyRect(RectTransform r, JsonElement e, Context ctx, string path)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new LayoutException(ctx.File, path, "\"rect\" must be an object");
        Vector2 V(JsonProperty p) => ReadVector(p.Value) ?? throw new LayoutException(ctx.File, path, $"rect '{p.Name}' must be [x, y]");
        // Anchors and pivot first: offsets depend on them.
        Vector2? offsetMin = null, offsetMax = null;
        // Keys take effect in file order, so "anchor" followed by "anchorMin" leaves the later
        // value in AnchorMin. The two offsets are held back until the loop ends, wherever they
        // stand in the file.
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "anchor": r.AnchorMin = r.AnchorMax = V(p); break;
                case "anchorMin": r.AnchorMin = V(p); break;
                case "anchorMax": r.AnchorMax = V(p); break;
                case "pivot": r.Pivot = V(p); break;
                case "stretch":
                    // There is no "off" form: false is an error, and leaving the key out means no
                    // stretch.
                    if (p.Value.ValueKind != JsonValueKind.True) throw new LayoutException(ctx.File, path, "rect 'stretch' must be true");
                    r.Stretch();
                    break;
                case "position": case "anchoredPosition": r.AnchoredPosition = V(p); break;
                case "size": case "sizeDelta": r.SizeDelta = V(p); break;
                case "offsetMin": offsetMin = V(p); break;
                case "offsetMax": offsetMax = V(p); break;
                case "rotation":
                    if (p.Value.ValueKind != JsonValueKind.Number) throw new LayoutException(ctx.File, path, "rect 'rotation' must be a number");
                    r.Rotation = p.Value.GetSingle();
                    break;
                case "scale":
                    // A single number scales both axes: 2 gives (2, 2), the same as [2, 2].
                    r.LocalScale = p.Value.ValueKind == JsonValueKind.Number ? new Vector2(p.Value.GetSingle()) : V(p);
                    break;
                default: throw new LayoutException(ctx.File, path, $"unknown rect key '{p.Name}'");
            }
        }
        if (offsetMin is { } omin) r.OffsetMin = omin;
        if (offsetMax is { } omax) r.OffsetMax = omax;
    }

    /// <summary>
    /// Creates the component, sets the members named in the JSON and only then adds it to the node.
    /// Members that refer to nodes or components are still unset at that point and are filled by
    /// fixups.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private void BuildComponent(Node node, JsonElement e, Context ctx, string path)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("type", out var typeEl) || typeEl.ValueKind != JsonValueKind.String)
            throw new LayoutException(ctx.File, path, "a component must be an object with a \"type\"");
        var typeName = typeEl.GetString()!;
        if (!_registry.TryResolve(typeName, out var type, out var error))
            throw new LayoutException(ctx.File, path, error!);
        Component comp;
        // Non-public parameterless constructors are accepted. Reflection wraps what a constructor
        // throws, so the inner message is the useful one.
        try { comp = (Component)Activator.CreateInstance(type!, nonPublic: true)!; }
        catch (Exception ex) { throw new LayoutException(ctx.File, path, $"cannot construct '{typeName}': {ex.InnerException?.Message ?? ex.Message}", ex); }
        foreach (var p in e.EnumerateObject())
        {
            // "type" and "enabled" are handled here and never reach the member lookup, so a layout
            // member with exactly such a name could not be set.
            if (p.Name == "type") continue;
            if (p.Name == "enabled")
            {
                if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                    throw new LayoutException(ctx.File, path, $"{typeName}.enabled must be true or false");
                comp.Enabled = p.Value.GetBoolean();
                continue;
            }
            var member = LayoutMember.Find(type!, p.Name)
                         ?? throw new LayoutException(ctx.File, path, $"unknown field '{p.Name}' of component '{typeName}'");
            // Uses the member's declared name, as the file may spell it in another case.
            var where = $"{typeName}.{member.Name}";
            // The callback is used only for a deferred value. It runs from a fixup, outside the
            // try below, and so wraps setter errors itself to keep the file, node and field in the
            // message.
            var value = Convert(p.Value, member.Type, ctx, path, where, v =>
            {
                try { member.Set(comp, v); }
                catch (Exception ex) { throw new LayoutException(ctx.File, path, $"{where}: {ex.InnerException?.Message ?? ex.Message}", ex); }
            });
            // The marker is not a value; setting it would put the wrong object into the member.
            if (value is not Deferred)
            {
                try { member.Set(comp, value); }
                catch (Exception ex) { throw new LayoutException(ctx.File, path, $"{where}: {ex.InnerException?.Message ?? ex.Message}", ex); }
            }
        }
        node.AddComponent(comp);
        ctx.Components.Add((comp, typeName, path));
    }

    /// <summary>Marks a value that is set later, once every node exists (node and component references).</summary>
    private sealed class Deferred
    {
        public static readonly Deferred Instance = new();
    }

    /// <summary>
    /// Returns the value ready to set, or Deferred.Instance after queueing a fixup that will call
    /// setLater. Callers must check for the marker. The where text grows with depth, as in
    /// "Type.Items[2]", so a bad element can be found.
    /// </summary>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Made over the game's own types, which the published build keeps whole")]
    private object? Convert(JsonElement v, Type type, Context ctx, string path, string where, Action<object?> setLater)
    {
        LayoutException Wrong(string expected) =>
            new(ctx.File, path, $"{where}: expected {expected}, got {Describe(v)}");

        var nullable = Nullable.GetUnderlyingType(type);
        if (v.ValueKind == JsonValueKind.Null)
        {
            // Null suits reference types and nullable values; for an int it fails with "expected
            // Int32, got null". A null in a required member passes here and is caught by
            // CheckRequired.
            if (!type.IsValueType || nullable is not null) return null;
            throw Wrong(type.Name);
        }
        type = nullable ?? type;

        if (type == typeof(string)) return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Wrong("a text");
        if (type == typeof(bool)) return v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : throw Wrong("true or false");
        // Fractions and overflow both fail: 1.5 is refused, and so is 3000000000, which fits a
        // long but not an int.
        if (type == typeof(int)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : throw Wrong("a whole number");
        if (type == typeof(long)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var l) ? l : throw Wrong("a whole number");
        if (type == typeof(float)) return v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw Wrong("a number");
        if (type == typeof(double)) return v.ValueKind == JsonValueKind.Number ? v.GetDouble() : throw Wrong("a number");
        if (type.IsEnum)
        {
            // Enum.TryParse also takes numbers written as text, so "1" and "-1" are refused by
            // their first character. Empty text already fails in TryParse, before that character
            // is read.
            if (v.ValueKind == JsonValueKind.String && Enum.TryParse(type, v.GetString(), ignoreCase: false, out var ev) &&
                Enum.IsDefined(type, ev!) && !char.IsDigit(v.GetString()![0]) && v.GetString()![0] != '-')
                return ev;
            // A plain number must match a defined member; with members 1 and 2 alone, 3 is
            // refused.
            if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var en) && Enum.IsDefined(type, Enum.ToObject(type, en)))
                return Enum.ToObject(type, en);
            throw Wrong($"one of {string.Join(", ", Enum.GetNames(type))}");
        }
        if (type == typeof(UiColor))
            return v.ValueKind == JsonValueKind.String && UiColor.TryParse(v.GetString(), out var c) ? c : throw Wrong("a colour \"#RRGGBB\" or \"#RRGGBBAA\"");
        if (type == typeof(Vector2)) return ReadVector(v) ?? throw Wrong("[x, y]");
        if (type == typeof(Picture))
        {
            if (v.ValueKind != JsonValueKind.String) throw Wrong("a picture resource path");
            var rp = v.GetString()!;
            return _resources?.LoadPicture(rp) ?? throw new LayoutException(ctx.File, path, $"{where}: picture '{rp}' not found");
        }
        if (type == typeof(FontAsset))
        {
            if (v.ValueKind != JsonValueKind.String) throw Wrong("a font resource path");
            var rp = v.GetString()!;
            return _resources?.LoadFont(rp) ?? throw new LayoutException(ctx.File, path, $"{where}: font '{rp}' not found");
        }
        if (type == typeof(LayoutDocument))
        {
            if (v.ValueKind != JsonValueKind.String) throw Wrong("a layout resource path");
            var rp = v.GetString()!;
            var doc = _resources?.LoadLayout(rp) ?? throw new LayoutException(ctx.File, path, $"{where}: layout '{rp}' not found");
            // The document is stored uncompiled, so errors in its text appear when its template is
            // first requested. One still on the nesting stack is refused.
            if (_nesting.Contains(doc.Path)) throw new LayoutException(ctx.File, path, $"{where}: layout '{rp}' includes itself");
            return doc;
        }
        // A non-list interface counts as a component reference, met by a component that implements
        // it. List interfaces are left for the list branch below.
        if (type == typeof(Node) || (type.IsClass || type.IsInterface) && (typeof(Component).IsAssignableFrom(type) || type.IsInterface && !IsListType(type)))
        {
            var refPath = ReadRef(v) ?? throw Wrong("a node path (\"Panel/Button\") or {\"ref\": path}");
            var targetType = type;
            // The target may stand later in the file, so only the path is read now and the lookup
            // waits for the whole tree.
            ctx.Fixups.Add(() => setLater(ResolveRef(refPath, targetType, ctx, path, where)));
            return Deferred.Instance;
        }
        if (type.IsArray || IsListType(type))
        {
            if (v.ValueKind != JsonValueKind.Array) throw Wrong("a list");
            var elemType = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            var items = new object?[v.GetArrayLength()];
            var k = 0;
            var pendingRefs = 0;
            foreach (var item in v.EnumerateArray())
            {
                // Each callback needs its own copy of the index; capturing k would make them all
                // write to its final value.
                var idx = k++;
                var converted = Convert(item, elemType, ctx, path, $"{where}[{idx}]", x => items[idx] = x);
                // With a reference as the second of three elements, items holds [a, null, c] and
                // one is pending; the element's fixup fills slot 1 before the list is built. A
                // record counts as ready even if its own references are pending, since they are
                // set on that same instance.
                if (converted is Deferred) pendingRefs++;
                else items[idx] = converted;
            }
            // The list interfaces are met with a List of the element type. The slots are read when
            // this runs, so it must not run while references are pending.
            object Build()
            {
                if (type.IsArray)
                {
                    var arr = Array.CreateInstance(elemType, items.Length);
                    for (var j = 0; j < items.Length; j++) arr.SetValue(items[j], j);
                    return arr;
                }
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elemType))!;
                foreach (var x in items) list.Add(x);
                return list;
            }
            if (pendingRefs == 0) return Build();
            // Element references resolve in earlier fixups (they were added first).
            ctx.Fixups.Add(() => setLater(Build()));
            return Deferred.Instance;
        }
        if (type.IsClass && type.IsDefined(typeof(LayoutRecordAttribute), false)) return ConvertRecord(v, type, ctx, path, where);
        throw new LayoutException(ctx.File, path, $"{where}: fields of type '{type.Name}' cannot be set from a layout");
    }

    /// <summary>
    /// Fills a new instance through its public writable properties, matching names without regard
    /// to case. Nested records and lists work because each value goes back through Convert.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private object ConvertRecord(JsonElement v, Type type, Context ctx, string path, string where)
    {
        if (v.ValueKind != JsonValueKind.Object)
            throw new LayoutException(ctx.File, path, $"{where}: expected an object ({type.Name}), got {Describe(v)}");
        var record = Activator.CreateInstance(type)!;
        foreach (var p in v.EnumerateObject())
        {
            var prop = type.GetProperties().FirstOrDefault(x => x.CanWrite && string.Equals(x.Name, p.Name, StringComparison.OrdinalIgnoreCase));
            if (prop is null) throw new LayoutException(ctx.File, path, $"{where}: unknown field '{p.Name}' of '{type.Name}'");
            // A deferred value is set later on this same instance, so the record can be returned
            // and stored before its references are known.
            var value = Convert(p.Value, prop.PropertyType, ctx, path, $"{where}.{prop.Name}", x => prop.SetValue(record, x));
            if (value is not Deferred) prop.SetValue(record, value);
        }
        return record;
    }

    /// <summary>
    /// Matches these exact generic types; a class derived from List is not one of them.
    /// </summary>
    private static bool IsListType(Type t) =>
        t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(List<>) || t.GetGenericTypeDefinition() == typeof(IReadOnlyList<>) ||
                            t.GetGenericTypeDefinition() == typeof(IList<>) || t.GetGenericTypeDefinition() == typeof(IEnumerable<>));

    /// <summary>
    /// "Panel/Button" and {"ref": "Panel/Button"} mean the same. Null tells the caller that the
    /// value has neither form.
    /// </summary>
    private static string? ReadRef(JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.String) return v.GetString();
        if (v.ValueKind == JsonValueKind.Object && v.TryGetProperty("ref", out var r) && r.ValueKind == JsonValueKind.String) return r.GetString();
        return null;
    }

    private static object ResolveRef(string refPath, Type type, Context ctx, string path, string where)
    {
        var root = ctx.Root!;
        // An empty path or "." means the root of the file that holds the reference, not the node
        // it is written on.
        var node = refPath is "" or "." ? root : root.Find(refPath);
        if (node is null) throw new LayoutException(ctx.File, path, $"{where}: no node '{refPath}' in this layout");
        if (type == typeof(Node)) return node;
        // The first match in component order wins, and derived classes count, so a node with two
        // fitting components yields the earlier one.
        foreach (var c in node.Components)
            if (type.IsInstanceOfType(c)) return c;
        throw new LayoutException(ctx.File, path, $"{where}: node '{refPath}' has no component of type '{type.Name}'");
    }

    /// <summary>
    /// Takes [x, y] or {"x": .., "y": ..}. Anything else, such as a list of three numbers, gives
    /// null and the caller words the error.
    /// </summary>
    private static Vector2? ReadVector(JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 2)
        {
            var a = v[0];
            var b = v[1];
            if (a.ValueKind == JsonValueKind.Number && b.ValueKind == JsonValueKind.Number) return new Vector2(a.GetSingle(), b.GetSingle());
        }
        if (v.ValueKind == JsonValueKind.Object && v.TryGetProperty("x", out var x) && v.TryGetProperty("y", out var y) &&
            x.ValueKind == JsonValueKind.Number && y.ValueKind == JsonValueKind.Number)
            return new Vector2(x.GetSingle(), y.GetSingle());
        return null;
    }

    /// <summary>
    /// Words the offending value for error messages: texts in quotes, numbers and booleans as
    /// written, lists and objects by kind only.
    /// </summary>
    private static string Describe(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => "\"" + v.GetString() + "\"",
        JsonValueKind.Number => v.GetRawText(),
        JsonValueKind.True or JsonValueKind.False => v.GetRawText(),
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => v.ValueKind.ToString().ToLower(CultureInfo.InvariantCulture),
    };
}
