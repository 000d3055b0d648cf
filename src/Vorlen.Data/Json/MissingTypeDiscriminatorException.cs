using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>An object where an interface-typed record is expected carries no "$type".</summary>
public sealed class MissingTypeDiscriminatorException : JsonSerializationException
{
    public MissingTypeDiscriminatorException(Type expected)
        : base(Describe(expected))
    {
        ExpectedType = expected;
    }

    /// <summary>The error with its whole message already written (what, where, and in which file).</summary>
    public MissingTypeDiscriminatorException(Type expected, string message)
        : base(message)
    {
        ExpectedType = expected;
    }

    public MissingTypeDiscriminatorException(Type expected, string message, Exception inner)
        : base(message, inner)
    {
        ExpectedType = expected;
    }

    public Type ExpectedType { get; }

    /// <summary>What is wrong, without where.</summary>
    public static string Describe(Type expected) =>
        "An object that must be a " + expected.Name + " has no \"$type\" naming its record type.";
}
