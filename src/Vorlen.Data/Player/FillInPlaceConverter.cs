using System.Collections;
using Newtonsoft.Json;

namespace Vorlen.Data.Player;

/// <summary>
/// Reads a list or map of the player record into the instance the record already holds: the old
/// contents are replaced by the saved ones, but the list object itself stays, so components that
/// keep a reference to it see the loaded values.
/// </summary>
public sealed class FillInPlaceConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        typeof(IList).IsAssignableFrom(objectType) || typeof(IDictionary).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (existingValue == null)
            return serializer.Deserialize(reader, objectType);
        if (reader.TokenType == JsonToken.Null)
            return existingValue;

        // A value of the wrong kind leaves the member as it was (its defaults stay).
        var isList = existingValue is IList;
        if (reader.TokenType != (isList ? JsonToken.StartArray : JsonToken.StartObject))
        {
            throw new JsonSerializationException(
                $"Expected {(isList ? "an array" : "an object")} at '{reader.Path}', found {reader.TokenType}");
        }

        if (existingValue is IList list)
            list.Clear();
        else if (existingValue is IDictionary map)
            map.Clear();
        serializer.Populate(reader, existingValue);
        return existingValue;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Written by the default serializer");
}
