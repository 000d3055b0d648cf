namespace Vorlen.Logic.Interfaces.Services.Resources;

/// <summary>
/// Loads packaged resources by path for views: text (string), pictures (Picture), picture data
/// assets (IViewData), widget layouts (LayoutDocument) and fonts (FontAsset).
/// </summary>
public interface IResourceLoadService
{
    /// <summary>The resource; an argument error "Wrong path '{path}' for '{type}'" when missing.</summary>
    T Load<T>(string path) where T : class;

    /// <summary>Every resource of type T directly in the folder (pictures and picture assets).</summary>
    T[] LoadAll<T>(string path) where T : class;

    /// <summary>
    /// Starts loading at once; the stream delivers the resource once, in a later frame, then
    /// completes (late subscribers still get it). A missing resource delivers nothing, ever.
    /// </summary>
    IObservable<T> LoadAsync<T>(string path) where T : class;
}
