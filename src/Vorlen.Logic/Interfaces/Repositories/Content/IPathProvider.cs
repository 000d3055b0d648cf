namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>Supplies one resource path.</summary>
public interface IPathProvider
{
    string GetPath();
}
