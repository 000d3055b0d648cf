/*
 * Populates an existing record from JSON text in two passes over the same string. The first pass
 * only peeks at the leading "$" properties of the root to check its "$type" against the target.
 * The second lets the serializer fill the target, then reads on to the end to refuse trailing
 * content. Type errors are rethrown with their own exception type plus a position, so callers can
 * catch them directly.
 */
using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>
/// Fills an existing record from JSON text and turns the reader's type errors into messages that
/// say where in the text the bad object stands.
/// </summary>
public static class RecordJsonReader
{
    /// <summary>
    /// The target is filled in place, so a failure part way leaves the values read up to then in
    /// it.
    /// </summary>
    public static void Populate(JsonSerializer serializer, string json, object target)
    {
        // Runs before anything is written, so a wrong root type leaves the target untouched. It
        // uses its own reader, and the one below still starts at the first character.
        CheckRootType(serializer, json, target.GetType());
        using var text = new StringReader(json);
        using var reader = new JsonTextReader(text);
        try
        {
            serializer.Populate(reader, target);
            // The serializer stops at the end of the root value, so the rest is read here;
            // comments may follow the record, any other token fails.
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                    throw new JsonReaderException("Additional text found after the end of the record. " + Where(reader));
            }
        }
        catch (MissingTypeDiscriminatorException e) when (e.InnerException == null)
        {
            // Only an error with no inner exception gets the position added; one that already
            // wraps another passes through as it is.
            throw new MissingTypeDiscriminatorException(e.ExpectedType, e.Message + " " + Where(reader), e);
        }
        catch (JsonSerializationException e) when (e.InnerException is DisallowedRecordTypeException d)
        {
            // The serializer wraps what the binder throws, so the refused type is lifted out and
            // the wrapper is kept as the inner exception.
            throw new DisallowedRecordTypeException(d.TypeName, e);
        }
    }

    /// <summary>
    /// Populating reads into the given instance, so a root "$type" would otherwise go unchecked;
    /// it must still name an allowed type that the target is.
    /// </summary>
    private static void CheckRootType(JsonSerializer serializer, string json, Type targetType)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        // A root that is empty or not an object is left for the serializer to judge.
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject) return;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            // Metadata is looked for only ahead of the first ordinary property, so the check ends
            // here without scanning the whole text.
            if (!name.StartsWith('$')) return;
            if (!reader.Read()) return;
            if (name != "$type" || reader.TokenType != JsonToken.String) continue;

            var full = (string)reader.Value!;
            // Searching after the last ']' skips commas inside generic arguments; with no ']' the
            // search starts at 0. "A.B, Lib" gives type "A.B" and assembly "Lib", and a name
            // without a comma gives a null assembly.
            var comma = full.IndexOf(',', full.LastIndexOf(']') + 1);
            var typeName = comma < 0 ? full : full[..comma].Trim();
            var assembly = comma < 0 ? null : full[(comma + 1)..].Trim();
            Type named;
            try
            {
                // Asks the serializer's own binder, so the root obeys the same type rules as
                // nested objects.
                named = serializer.SerializationBinder.BindToType(assembly, typeName);
            }
            catch (DisallowedRecordTypeException e)
            {
                // Nested in a JsonSerializationException to give the same shape as a refusal met
                // while populating, with the position included.
                throw new DisallowedRecordTypeException(e.TypeName,
                    new JsonSerializationException(e.Message, reader.Path, reader.LineNumber, reader.LinePosition, e));
            }

            // The named type may be the target's own type, a base class or an interface of it; a
            // derived or unrelated type fails.
            if (!named.IsAssignableFrom(targetType))
                throw new JsonSerializationException(
                    "The record's \"$type\" '" + full + "' is not " + targetType.Name + ". " + Where(reader));
            return;
        }
    }

    private static string Where(JsonTextReader reader) =>
        "Path '" + reader.Path + "', line " + reader.LineNumber + ", position " + reader.LinePosition + ".";
}
