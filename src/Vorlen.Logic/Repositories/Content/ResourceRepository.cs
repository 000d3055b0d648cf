/*
 * Loads a typed resource by path and turns a missing one into a ResourceLoadException, so callers
 * of Load never receive null.
 */
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Services.Resources;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Repositories.Content;

public class ResourceRepository : IResourceRepository
{
    private const string ResourcesPrefix = "Resources/";
    private readonly IResources _resources;

    public ResourceRepository(IResources resources)
    {
        this._resources = resources;
    }

    public T Load<T>(string path) where T : class
    {
        // "Resources/Json/GameData" becomes "Json/GameData"; a path without the prefix passes
        // unchanged. The exception below reports the shortened path.
        if (path.StartsWith(ResourcesPrefix, StringComparison.Ordinal)) path = path[ResourcesPrefix.Length..];
        return ResourceTypeLoader.Load<T>(_resources, path) ?? throw new ResourceLoadException(path, typeof(T));
    }
}
