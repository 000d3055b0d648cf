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

        switch (existingValue)
        {
            case IList list:
                list.Clear();
                break;
            case IDictionary map:
                map.Clear();
                break;
        }

        if (reader.TokenType != JsonToken.Null)
            serializer.Populate(reader, existingValue);
        return existingValue;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Written by the default serializer");
}
