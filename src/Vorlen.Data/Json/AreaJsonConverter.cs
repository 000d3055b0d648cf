/*
 * Converts a bool grid to and from nested JSON arrays, with the first index as the column and the
 * second as the cell within it. Writing takes both sizes from the grid itself. Reading gathers the
 * columns in lists, because the size is known only at the closing bracket, then copies them into a
 * grid. Next moves the reader and Expect checks the token it stands on, so a call to Next has to
 * come before each check of a new token.
 */
using System.Text;
using Newtonsoft.Json;

namespace Vorlen.Data.Json;

/// <summary>
/// Writes a tap area as 24 column arrays of 16 booleans, one column per line, so a compiled
/// content file stays readable. Reads an array of columns of equal length, each an array of
/// booleans; anything else (columns of different lengths, a number, nesting) fails with a
/// <see cref="JsonSerializationException"/> that says where.
/// </summary>
public sealed class AreaJsonConverter : JsonConverter<bool[,]>
{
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
            // A raw value keeps a column on one line even when the writer indents, while the
            // writer still puts the commas between columns. A column of two cells becomes
            // [true,false].
            writer.WriteRawValue(column.Append(']').ToString());
        }

        writer.WriteEndArray();
    }

    public override bool[,]? ReadJson(JsonReader reader, Type objectType, bool[,]? existingValue,
        bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        Expect(reader, reader.TokenType == JsonToken.StartArray, "an array of columns");
        var columns = new List<List<bool>>();
        while (Next(reader) != JsonToken.EndArray)
        {
            Expect(reader, reader.TokenType == JsonToken.StartArray, "a column (an array of booleans)");
            var column = new List<bool>();
            while (Next(reader) != JsonToken.EndArray)
            {
                Expect(reader, reader.TokenType == JsonToken.Boolean, "true or false");
                column.Add((bool)reader.Value!);
            }
            // The first column sets the height: after one of 16 cells, a column of 15 fails here,
            // before the copy below could leave cells unset.
            Expect(reader, columns.Count == 0 || column.Count == columns[0].Count,
                "a column of " + (columns.Count == 0 ? 0 : columns[0].Count) + " cells like the first (the area is ragged)");
            columns.Add(column);
        }

        // An empty outer array gives a 0 by 0 grid, and [[],[]] gives 2 by 0.
        var area = new bool[columns.Count, columns.Count == 0 ? 0 : columns[0].Count];
        for (var x = 0; x < columns.Count; x++)
            for (var y = 0; y < columns[x].Count; y++)
                area[x, y] = columns[x][y];
        return area;
    }

    /// <summary>
    /// Read returns false at the end of the text; without the throw, the loops waiting for EndArray
    /// would not end.
    /// </summary>
    private static JsonToken Next(JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonSerializationException("The tap area ends before its closing bracket. Path '" + reader.Path + "'.");
        return reader.TokenType;
    }

    private static void Expect(JsonReader reader, bool ok, string what)
    {
        if (ok) return;
        var line = reader as IJsonLineInfo;
        throw new JsonSerializationException(
            "A tap area holds " + reader.TokenType + " where " + what + " belongs. Path '" + reader.Path + "'" +
            (line?.HasLineInfo() == true ? ", line " + line.LineNumber + ", position " + line.LinePosition : "") + ".");
    }
}
