using System.Reactive.Subjects;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Services.Resources;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Resources;

/// <summary>Loads pictures, layouts, fonts and texts for the views; paths are used as given.</summary>
public class ResourceLoadService : IResourceLoadService
{
    private readonly IResources _resources;
    private readonly IFrameLoop _frameLoop;

    public ResourceLoadService(IResources resources, IFrameLoop frameLoop)
    {
        this._resources = resources;
        this._frameLoop = frameLoop;
    }

    public T Load<T>(string path) where T : class =>
        ResourceTypeLoader.Load<T>(_resources, path) ?? throw WrongPath<T>(path);

    /// <summary>A missing folder is an empty one: the platform lists no pictures for it.</summary>
    public T[] LoadAll<T>(string path) where T : class => ResourceTypeLoader.LoadAll<T>(_resources, path);

    public IObservable<T> LoadAsync<T>(string path) where T : class
    {
        // An async subject keeps the one result for subscribers that attach after it arrived.
        var result = new AsyncSubject<T>();
        ResourceTypeLoader.LoadAsync<T>(_resources, _frameLoop, path, loaded =>
        {
            if (loaded == null) return;
            result.OnNext(loaded);
            result.OnCompleted();
        });
        return result;
    }

    private static ArgumentException WrongPath<T>(string path) =>
        new(string.Format("Wrong path '{0}' for '{1}'", path, typeof(T).Name));
}
