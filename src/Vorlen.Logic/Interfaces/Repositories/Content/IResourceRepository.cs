namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>Loads resources the game cannot start without; a missing one is an error.</summary>
public interface IResourceRepository
{
    /// <summary>
    /// The resource at <paramref name="path"/> (a leading "Resources/" is dropped); raises
    /// ResourceLoadException when there is none.
    /// </summary>
    T Load<T>(string path) where T : class;
}
