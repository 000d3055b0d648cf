using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>An object where an interface-typed record is expected carries no "$type".</summary>
public sealed class MissingTypeDiscriminatorException : JsonSerializationException
{
    public MissingTypeDiscriminatorException(Type expected)
        : base("An object that must be a " + expected.Name + " has no \"$type\" naming its record type.")
    {
        ExpectedType = expected;
    }

    public MissingTypeDiscriminatorException(Type expected, string message, Exception inner)
        : base(message, inner)
    {
        ExpectedType = expected;
    }

    public Type ExpectedType { get; }
}
