using System.Text;
using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>
/// Writes a tap area as 24 column arrays of 16 booleans, one column per line, so a compiled
/// content file stays readable. Reading is left to the default (nested arrays to bool[,]).
/// </summary>
public sealed class AreaJsonConverter : JsonConverter<bool[,]>
{
    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, bool[,]? value, JsonSerializer serializer)
    {
        if (value == null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartArray();
        var column = new StringBuilder();
        for (var x = 0; x < value.GetLength(0); x++)
        {
            column.Clear().Append('[');
            for (var y = 0; y < value.GetLength(1); y++)
                column.Append(y == 0 ? "" : ",").Append(value[x, y] ? "true" : "false");
            writer.WriteRawValue(column.Append(']').ToString());
        }

        writer.WriteEndArray();
    }

    public override bool[,] ReadJson(JsonReader reader, Type objectType, bool[,]? existingValue,
        bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
