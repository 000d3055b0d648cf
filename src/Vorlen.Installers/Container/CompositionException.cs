namespace Vorlen.Installers.Container;

/// <summary>The object graph cannot be built: a missing or ambiguous binding, a wrong widget count, a cycle.</summary>
public sealed class CompositionException : Exception
{
    public CompositionException(string message) : base(message)
    {
    }
}
