using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>Supplies one resource path.</summary>
public interface IPathProvider
{
    string GetPath();
}

/// <summary>The path of the content file.</summary>
public interface IGameDataPathProvider : IPathProvider
{
}

/// <summary>Loads resources the game cannot start without; a missing one is an error.</summary>
public interface IResourceRepository
{
    /// <summary>
    /// The resource at <paramref name="path"/> (a leading "Resources/" is dropped); raises
    /// ResourceLoadException when there is none.
    /// </summary>
    T Load<T>(string path) where T : class;
}

/// <summary>The one root content record, read at start.</summary>
public interface IGameDataRepository
{
    IGameData GetGameData();
}

/// <summary>Told right after the content file was read.</summary>
public interface IPostLoadGameDataSystem
{
    void PostLoad(IGameData gameData);
}
