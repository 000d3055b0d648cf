namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>The path of the content file.</summary>
public interface IGameDataPathProvider : IPathProvider
{
}
