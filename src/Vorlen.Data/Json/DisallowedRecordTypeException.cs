using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>A "$type" in a data file named a type that is not one of our record types.</summary>
public sealed class DisallowedRecordTypeException : JsonSerializationException
{
    public DisallowedRecordTypeException(string typeName)
        : base(Describe(typeName))
    {
        TypeName = typeName;
    }

    /// <summary>The error with its whole message already written, told where in the text the name stands.</summary>
    public DisallowedRecordTypeException(string typeName, string message, string path, int lineNumber, int linePosition)
        : base(message, path, lineNumber, linePosition, null)
    {
        TypeName = typeName;
    }

    /// <summary>The same error, told where in the text the name stands.</summary>
    public DisallowedRecordTypeException(string typeName, JsonSerializationException located)
        : base(Describe(typeName) +
               " Path '" + located.Path + "', line " + located.LineNumber + ", position " + located.LinePosition + ".",
            located.Path ?? "", located.LineNumber, located.LinePosition, located)
    {
        TypeName = typeName;
    }

    public string TypeName { get; }

    /// <summary>What is wrong, without where.</summary>
    public static string Describe(string typeName) =>
        "The type '" + typeName + "' named by \"$type\" is not one of the game's record types; the data was not loaded.";
}
