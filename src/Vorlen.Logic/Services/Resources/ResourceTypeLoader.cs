using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Logic.Services.Resources;

/// <summary>
/// Picks the platform load call for a requested resource type. A type that no resource kind
/// answers to is a programming error, raised at once.
/// </summary>
public static class ResourceTypeLoader
{
    public static T? Load<T>(IResources resources, string path) where T : class
    {
        var type = typeof(T);
        object? result =
            type == typeof(string) ? resources.LoadText(path)
            : type == typeof(Picture) ? resources.LoadPicture(path)
            : IsViewData(type) ? ViewData.From(resources.LoadIconAsset(path))
            : type == typeof(LayoutDocument) ? resources.LoadLayout(path)
            : type == typeof(FontAsset) ? resources.LoadFont(path)
            : throw Unsupported(type);
        return result as T;
    }

    /// <summary>Every resource of type T directly in a folder; only pictures come in folders.</summary>
    public static T[] LoadAll<T>(IResources resources, string folder) where T : class
    {
        var type = typeof(T);
        if (type == typeof(Picture)) return resources.LoadPictures(folder).Cast<T>().ToArray();
        if (IsViewData(type)) return resources.LoadPictures(folder).Select(p => (T)(object)new ViewData(p)).ToArray();
        throw Unsupported(type);
    }

    /// <summary>
    /// Loads asynchronously and calls <paramref name="done"/> on the main thread in a later frame.
    /// Kinds the platform reads only synchronously are read at the next frame.
    /// </summary>
    public static void LoadAsync<T>(IResources resources, IFrameLoop frameLoop, string path, Action<T?> done)
        where T : class
    {
        var type = typeof(T);
        if (type == typeof(string)) resources.LoadTextAsync(path, r => done(r as T));
        else if (type == typeof(Picture)) resources.LoadPictureAsync(path, r => done(r as T));
        else if (type == typeof(LayoutDocument)) resources.LoadLayoutAsync(path, r => done(r as T));
        else if (IsViewData(type) || type == typeof(FontAsset))
            frameLoop.NextFrame(() => done(Load<T>(resources, path)));
        else throw Unsupported(type);
    }

    private static bool IsViewData(Type type) => type == typeof(IViewData) || type == typeof(ViewData);

    private static NotSupportedException Unsupported(Type type) =>
        new("No resource kind loads as '" + type.Name + "'");
}
