namespace Vorlen.Logic.Exceptions;

/// <summary>A resource the game cannot do without (the content file) is missing.</summary>
public sealed class ResourceLoadException : Exception
{
    public ResourceLoadException(string path, Type type)
        : base(string.Format("Unable to load '{0}' with path '{1}'", type.Name, path))
    {
        Path = path;
        ResourceType = type;
    }

    public string Path { get; }
    public Type ResourceType { get; }
}
