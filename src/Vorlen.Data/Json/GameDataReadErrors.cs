using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>
/// The errors of <see cref="GameDataReader"/>, as the JSON library's exceptions that every loader
/// of the game's files already handles. They are made only here, and the signatures name no
/// library type, so reading a sound file never loads the library.
/// </summary>
internal static class GameDataReadErrors
{
    public static string Where(string path, int line, int position) =>
        "Path '" + path + "', line " + line + ", position " + position + ".";

    /// <summary>The text is JSON but not the content file's form.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Exception Serialization(string source, string message, string path, int line, int position) =>
        new JsonSerializationException(Named(source, message + " " + Where(path, line, position)), path, line, position, null);

    /// <summary>The text is not JSON, or holds a value that cannot be the scalar it stands for.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Exception Reader(string source, string message, string path, int line, int position) =>
        new JsonReaderException(Named(source, message + " " + Where(path, line, position)), path, line, position, null);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Exception MissingDiscriminator(string source, Type expected, string where) =>
        new MissingTypeDiscriminatorException(expected, Named(source, MissingTypeDiscriminatorException.Describe(expected) + " " + where));

    /// <summary>Anything else that went wrong while reading, as one error that names the file.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Exception Unreadable(string source, string message, Exception inner) =>
        new JsonSerializationException(Named(source, message), inner);

    /// <summary>Whether the reader already made this error.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool IsOwn(Exception e) => e is JsonException;

    /// <summary>
    /// A "$type" that names none of the records goes to the allow-list: it either refuses the name
    /// (told here with the file and the place) or resolves one of the collections and scalars it lets
    /// through, which then fits no record's place.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Type BindForeignType(string source, string? assembly, string typeName, string path, int line, int position)
    {
        try
        {
            return GameDataJson.Binder.BindToType(assembly, typeName);
        }
        catch (DisallowedRecordTypeException e)
        {
            throw new DisallowedRecordTypeException(e.TypeName,
                Named(source, DisallowedRecordTypeException.Describe(e.TypeName) + " " + Where(path, line, position)),
                path, line, position);
        }
    }

    private static string Named(string source, string message) => "'" + source + "' cannot be read: " + message;
}
