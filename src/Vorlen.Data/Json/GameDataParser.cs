using System.Globalization;
using System.Text;
using System.Text.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

namespace Vorlen.Data.Json;

/// <summary>
/// One pass over the content file's UTF-8 text, building the records as it goes. It keeps the
/// rules of the form the content tool writes (see <see cref="GameDataJson"/>): "$id", "$type" and
/// "$ref" are read only at the start of an object, "$type" must name one of
/// <see cref="GameDataReader.RecordTypes"/> that fits its place, a "$ref" to an id not seen yet is
/// none, lists the records create are filled in place, keys match exactly or else ignoring case,
/// unknown keys are skipped, scalars convert as the library the tool writes with converts them.
/// A list, tap area or settings record the game never leaves empty may not be null.
/// Failures go through <see cref="GameDataReadErrors"/>, so a read that succeeds never touches
/// the JSON library's types.
/// </summary>
internal ref partial struct GameDataParser
{
    private const int MaxDepth = 64;
    private const int ObjectFrame = -2;

    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = MaxDepth,
    };

    private readonly ReadOnlySpan<byte> _text;
    private readonly string _source;
    private readonly Dictionary<string, object> _ids = new(StringComparer.Ordinal);
    private readonly string?[] _pathNames = new string?[MaxDepth + 2];
    private readonly int[] _pathIndexes = new int[MaxDepth + 2];
    private Utf8JsonReader _reader;
    private int _depth;

    public GameDataParser(ReadOnlySpan<byte> utf8, string source)
    {
        _text = utf8;
        _source = source;
        _reader = new Utf8JsonReader(utf8, Options);
    }

    /// <summary>Reads the whole text into <paramref name="target"/>, appending to its lists.</summary>
    public void ReadRoot(GameData target)
    {
        if (_text.Trim(" \t\r\n"u8).IsEmpty || !Next())
            throw Serialization("No JSON content found.");
        if (_reader.TokenType == JsonTokenType.StartArray)
            throw Serialization("Cannot populate JSON array onto type '" + typeof(GameData) + "'.");
        if (_reader.TokenType != JsonTokenType.StartObject)
            throw Serialization("Unexpected initial token '" + TokenName() + "' when populating object. Expected JSON object or array.");

        EnterObject();
        var first = true;
        var leading = true;
        while (Next() && _reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = PropertyName();
            leading &= name.StartsWith('$');
            Next();
            if (first && name == "$id")
            {
                // Only a leading "$id" names the root; everything else of the kind is an unknown key.
                var id = IdValue();
                if (id != null) Register(id, target);
            }
            else if (leading && name == "$type" && _reader.TokenType == JsonTokenType.String)
            {
                CheckRootType(StringToken()!);
            }
            else if (!ReadMember(target, name))
            {
                _reader.Skip();
            }

            first = false;
        }

        LeaveObject();
        try
        {
            if (_reader.Read())
                throw Reader("Additional text found after the end of the record.");
        }
        catch (JsonException)
        {
            throw Reader("Additional text found after the end of the record.");
        }
    }

    /// <summary>The error for text that is no JSON at all, told where the reader stopped.</summary>
    public Exception Malformed(JsonException e) =>
        GameDataReadErrors.Reader(_source, StripLocation(e.Message), Path(),
            (int)(e.LineNumber ?? 0) + 1, (int)(e.BytePositionInLine ?? 0));

    /// <summary>Any other failure: the file and where the reader stood, then what went wrong.</summary>
    public Exception Unreadable(Exception e) => GameDataReadErrors.Unreadable(_source, e.Message + " " + Where(), e);

    private void CheckRootType(string named)
    {
        var type = ResolveType(named);
        if (!type.IsAssignableFrom(typeof(GameData)))
            throw Serialization("The record's \"$type\" '" + named + "' is not " + nameof(GameData) + ".");
    }

    /// <summary>An object where a record of <paramref name="expected"/> belongs; the reader is on its start.</summary>
    private object? ReadObject(Type expected, object? existing)
    {
        EnterObject();
        Next();
        string? id = null;
        Type? named = null;
        if (_reader.TokenType == JsonTokenType.PropertyName && PropertyName().StartsWith('$'))
        {
            var metadata = true;
            while (metadata && _reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = PropertyName();
                switch (name)
                {
                    case "$ref":
                        Next();
                        if (_reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null))
                            throw Serialization("JSON reference $ref property must have a string or null value.");
                        var reference = StringToken();
                        Next();
                        if (reference == null) break;
                        if (_reader.TokenType == JsonTokenType.PropertyName)
                        {
                            PropertyName();
                            throw Serialization("Additional content found in JSON reference object. A JSON reference object should only have a $ref property.");
                        }

                        var referenced = _ids.GetValueOrDefault(reference);
                        if (referenced != null && !expected.IsInstanceOfType(referenced))
                            throw Serialization("The reference '" + reference + "' is a " + referenced.GetType().Name + " where a " + expected.Name + " belongs.");
                        LeaveObject();
                        return referenced;
                    case "$type":
                        Next();
                        named = NamedType(expected);
                        Next();
                        break;
                    case "$id":
                        Next();
                        id = IdValue();
                        Next();
                        break;
                    case "$values":
                        throw Serialization("A list written as an object (\"$values\") has no place in the content file.");
                    default:
                        metadata = false;
                        break;
                }
            }
        }

        if (_reader.TokenType == JsonTokenType.PropertyName) PropertyName();
        object target;
        if (existing != null && (named == null || named.IsInstanceOfType(existing)))
            target = existing;
        else if (named != null)
            target = Create(named);
        else
            throw GameDataReadErrors.MissingDiscriminator(_source, expected, Where());

        // A clue holder is built from its clue, so it is known by its id only once it is whole.
        var deferId = target is AreaClueHolderEntity;
        if (id != null && !deferId) Register(id, target);
        while (_reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = PropertyName();
            Next();
            if (!ReadMember(target, name)) _reader.Skip();
            Next();
        }

        if (id != null && deferId) Register(id, target);
        LeaveObject();
        return target;
    }

    /// <summary>The record "$type" names (the reader is on its value), checked against its place.</summary>
    private Type NamedType(Type expected)
    {
        string? text = _reader.TokenType switch
        {
            JsonTokenType.String => StringToken(),
            JsonTokenType.Number => Encoding.UTF8.GetString(_reader.ValueSpan),
            JsonTokenType.True => "true",
            JsonTokenType.False => "false",
            _ => null,
        };
        if (text == null)
            throw Serialization("\"$type\" holds " + TokenName() + " where the name of a record type belongs.");

        var type = ResolveType(text);
        if (!expected.IsAssignableFrom(type))
            throw Serialization("Type specified in JSON '" + type.AssemblyQualifiedName + "' is not compatible with '" + expected.AssemblyQualifiedName + "'.");
        return type;
    }

    /// <summary>
    /// The type a "$type" text names: one of the records, or whatever else the allow-list lets
    /// through (only collections and scalars, which fit no record's place). A name the allow-list
    /// refuses fails here with its own error.
    /// </summary>
    private Type ResolveType(string text)
    {
        var (typeName, assembly) = SplitTypeName(text);
        if (RecordsByName.TryGetValue(assembly == null ? typeName : typeName + ", " + assembly, out var record))
            return record;

        var (line, position) = LineAndPosition(Consumed());
        return GameDataReadErrors.BindForeignType(_source, assembly, typeName, Path(), line, position);
    }

    /// <summary>Splits "Type, Assembly" at the first comma outside brackets, as the writer joins them.</summary>
    private static (string TypeName, string? Assembly) SplitTypeName(string text)
    {
        var scope = 0;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '[': scope++; break;
                case ']': scope--; break;
                case ',' when scope == 0: return (text[..i].Trim(), text[(i + 1)..].Trim());
            }
        }

        return (text, null);
    }

    private void Register(string id, object value)
    {
        if (!_ids.TryAdd(id, value))
            throw Serialization("Error reading object reference '" + id + "': a different value already has the id.");
    }

    private string? IdValue() => _reader.TokenType switch
    {
        JsonTokenType.String => StringToken(),
        JsonTokenType.Number => Encoding.UTF8.GetString(_reader.ValueSpan),
        JsonTokenType.True => "true",
        JsonTokenType.False => "false",
        JsonTokenType.Null => null,
        _ => throw Serialization("\"$id\" holds " + TokenName() + " where an id belongs."),
    };

    // ---- values ----

    /// <summary>A record, or null, where one of <paramref name="expected"/> belongs.</summary>
    private object? RecordValue(Type expected, object? existing = null) => _reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(expected, existing),
        JsonTokenType.Null => null,
        JsonTokenType.StartArray => throw Serialization("Cannot deserialize the current JSON array into type '" + expected + "' because the type requires a JSON object."),
        _ => throw Serialization("Error converting value " + ValueText() + " to type '" + expected + "'."),
    };

    /// <summary>Fills <paramref name="list"/> (or, when it is null, a new list) with the records of a JSON array.</summary>
    private List<T>? RecordList<T>(List<T>? list, bool nullable) where T : class
    {
        if (!EnterList(typeof(List<T>), nullable)) return null;
        list ??= new List<T>();
        while (NextElement())
            list.Add((T?)RecordValue(typeof(T))!);
        LeaveArray();
        return list;
    }

    private List<string>? StringList(List<string>? list, bool nullable, Type? shownAs = null)
    {
        if (!EnterList(shownAs ?? typeof(List<string>), nullable)) return null;
        list ??= new List<string>();
        while (NextElement())
            list.Add(StringValue()!);
        LeaveArray();
        return list;
    }

    private string[]? StringArray() => StringList(null, true, typeof(string[]))?.ToArray();

    private SoundType[]? SoundArray()
    {
        if (!EnterList(typeof(SoundType[]), true)) return null;
        var items = new List<SoundType>();
        while (NextElement())
            items.Add((SoundType)EnumValue(typeof(SoundType)));
        LeaveArray();
        return items.ToArray();
    }

    /// <summary>
    /// Steps into the JSON array where a list of <paramref name="listType"/> belongs; false for null
    /// where the member may be empty.
    /// </summary>
    private bool EnterList(Type listType, bool nullable)
    {
        if (_reader.TokenType == JsonTokenType.Null)
            return nullable ? false : throw Serialization("A list the game always keeps cannot be null.");
        if (_reader.TokenType == JsonTokenType.StartObject)
            throw Serialization("Cannot deserialize the current JSON object into type '" + listType + "' because the type requires a JSON array.");
        if (_reader.TokenType != JsonTokenType.StartArray)
            throw Serialization("Error converting value " + ValueText() + " to type '" + listType + "'.");
        EnterArray();
        return true;
    }

    /// <summary>
    /// A tap area: an array of columns of equal length, each an array of booleans. The cells are most
    /// of the file's tokens, so their loop calls nothing but the reader.
    /// </summary>
    private bool[,] Area()
    {
        if (_reader.TokenType == JsonTokenType.Null)
            throw Serialization("A tap area cannot be null.");
        if (_reader.TokenType != JsonTokenType.StartArray)
            throw AreaHolds("an array of columns");
        var columns = new List<bool[]>(Constants.ClickAreaWidth);
        var cells = new List<bool>(Constants.ClickAreaHeight);
        EnterArray();
        while (NextElement())
        {
            if (_reader.TokenType != JsonTokenType.StartArray)
                throw AreaHolds("a column (an array of booleans)");
            cells.Clear();
            EnterArray();
            while (_reader.Read() && _reader.TokenType != JsonTokenType.EndArray)
            {
                if (_reader.TokenType == JsonTokenType.True)
                    cells.Add(true);
                else if (_reader.TokenType == JsonTokenType.False)
                    cells.Add(false);
                else
                {
                    _pathIndexes[_depth] = cells.Count;
                    throw AreaHolds("true or false");
                }
            }

            LeaveArray();
            if (columns.Count > 0 && cells.Count != columns[0].Length)
                throw AreaHolds("a column of " + columns[0].Length + " cells like the first (the area is ragged)");
            columns.Add(cells.ToArray());
        }

        LeaveArray();
        var area = new bool[columns.Count, columns.Count == 0 ? 0 : columns[0].Length];
        for (var x = 0; x < columns.Count; x++)
            for (var y = 0; y < columns[x].Length; y++)
                area[x, y] = columns[x][y];
        return area;
    }

    private Exception AreaHolds(string what) => Serialization("A tap area holds " + TokenName() + " where " + what + " belongs.");

    private string? StringValue() => _reader.TokenType switch
    {
        JsonTokenType.String => StringToken(),
        JsonTokenType.Null => null,
        JsonTokenType.Number => Encoding.UTF8.GetString(_reader.ValueSpan),
        JsonTokenType.True => "true",
        JsonTokenType.False => "false",
        _ => throw Reader("Unexpected character encountered while parsing value: " + (_reader.TokenType == JsonTokenType.StartObject ? "{" : "[") + "."),
    };

    private bool BoolValue()
    {
        switch (_reader.TokenType)
        {
            case JsonTokenType.True: return true;
            case JsonTokenType.False: return false;
            case JsonTokenType.Number:
                return _reader.TryGetDouble(out var number) ? number != 0 : throw Reader("Could not convert " + ValueText() + " to boolean.");
            case JsonTokenType.String:
                var text = StringToken();
                if (string.IsNullOrEmpty(text)) throw NullFor(typeof(bool));
                return bool.TryParse(text, out var value) ? value : throw Reader("Could not convert string to boolean: " + text + ".");
            case JsonTokenType.Null: throw NullFor(typeof(bool));
            default: throw Reader("Error reading boolean. Unexpected token: " + TokenName() + ".");
        }
    }

    private int IntValue()
    {
        switch (_reader.TokenType)
        {
            case JsonTokenType.Number:
                if (_reader.TryGetInt32(out var number)) return number;
                var digits = Encoding.UTF8.GetString(_reader.ValueSpan);
                throw Reader(digits.AsSpan().IndexOfAny(".eE") >= 0
                    ? "Input string '" + digits + "' is not a valid integer."
                    : "JSON integer " + digits + " is too large or small for an Int32.");
            case JsonTokenType.String:
                var text = StringToken();
                if (string.IsNullOrEmpty(text)) throw NullFor(typeof(int));
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                    ? value
                    : throw Reader("Could not convert string to integer: " + text + ".");
            case JsonTokenType.Null: throw NullFor(typeof(int));
            default: throw Reader("Error reading integer. Unexpected token: " + TokenName() + ".");
        }
    }

    /// <summary>An enum member by number (any number, as the writer stores them) or by name, ignoring case.</summary>
    private int EnumValue(Type enumType)
    {
        switch (_reader.TokenType)
        {
            case JsonTokenType.Number when _reader.TryGetInt32(out var number):
                return number;
            case JsonTokenType.String:
                var text = StringToken();
                if (!string.IsNullOrEmpty(text) && Enum.TryParse(enumType, text, true, out var value))
                    return Convert.ToInt32(value, CultureInfo.InvariantCulture);
                throw Serialization("Error converting value \"" + text + "\" to type '" + enumType + "'.");
            case JsonTokenType.Null: throw NullFor(enumType);
            default: throw Serialization("Error converting value " + ValueText() + " to type '" + enumType + "'.");
        }
    }

    private Exception NullFor(Type type) => Serialization("Error converting value {null} to type '" + type + "'.");

    private string ValueText() => _reader.TokenType == JsonTokenType.String
        ? "\"" + StringToken() + "\""
        : _reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? Encoding.UTF8.GetString(_reader.ValueSpan)
            : TokenName();

    // ---- tokens and where they stand ----

    private bool Next() => _reader.Read();

    private string? StringToken() => _reader.GetString();

    private string PropertyName()
    {
        var name = _reader.GetString()!;
        _pathNames[_depth] = name;
        return name;
    }

    /// <summary>Moves to the next element of the current array; false at its end.</summary>
    private bool NextElement()
    {
        Next();
        if (_reader.TokenType == JsonTokenType.EndArray) return false;
        _pathIndexes[_depth]++;
        return true;
    }

    private void EnterObject()
    {
        _depth++;
        _pathNames[_depth] = null;
        _pathIndexes[_depth] = ObjectFrame;
    }

    private void EnterArray()
    {
        _depth++;
        _pathNames[_depth] = null;
        _pathIndexes[_depth] = -1;
    }

    private void LeaveObject() => _depth--;

    private void LeaveArray() => _depth--;

    /// <summary>The token's name as the content tool's library calls it, for messages.</summary>
    private string TokenName() => _reader.TokenType switch
    {
        JsonTokenType.Number => _reader.ValueSpan.IndexOfAny("."u8) >= 0 || _reader.ValueSpan.IndexOfAny("eE"u8) >= 0 ? "Float" : "Integer",
        JsonTokenType.True or JsonTokenType.False => "Boolean",
        JsonTokenType.None => "None",
        var other => other.ToString(),
    };

    private Exception Serialization(string message)
    {
        var (line, position) = LineAndPosition(Consumed());
        return GameDataReadErrors.Serialization(_source, message, Path(), line, position);
    }

    private Exception Reader(string message)
    {
        var (line, position) = LineAndPosition(Consumed());
        return GameDataReadErrors.Reader(_source, message, Path(), line, position);
    }

    private string Where()
    {
        var (line, position) = LineAndPosition(Consumed());
        return GameDataReadErrors.Where(Path(), line, position);
    }

    private int Consumed() => (int)Math.Min(_reader.BytesConsumed, _text.Length);

    /// <summary>The path to the current token, written as the content tool's library writes it (Screens[0].Area[3]).</summary>
    private string Path()
    {
        var path = new StringBuilder();
        for (var d = 1; d <= _depth; d++)
        {
            if (_pathIndexes[d] != ObjectFrame)
            {
                if (_pathIndexes[d] >= 0) path.Append('[').Append(_pathIndexes[d]).Append(']');
            }
            else if (_pathNames[d] is { } name)
            {
                if (name.AsSpan().IndexOfAny(".[]()'\" \t\n\r\f\b\\/\u0085\u2028\u2029") >= 0)
                    path.Append("['").Append(name.Replace("\\", "\\\\").Replace("'", "\\'")).Append("']");
                else
                    path.Append(path.Length == 0 ? "" : ".").Append(name);
            }
        }

        return path.ToString();
    }

    /// <summary>1-based line and the count of characters before <paramref name="offset"/> on it.</summary>
    private (int Line, int Position) LineAndPosition(int offset)
    {
        var line = 1;
        var lineStart = 0;
        for (var i = 0; i < offset; i++)
        {
            var b = _text[i];
            if (b == (byte)'\n' || (b == (byte)'\r' && (i + 1 >= _text.Length || _text[i + 1] != (byte)'\n')))
            {
                line++;
                lineStart = i + 1;
            }
        }

        return (line, Encoding.UTF8.GetCharCount(_text[lineStart..offset]));
    }

    private static string StripLocation(string message)
    {
        var at = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return at < 0 ? message : message[..at];
    }
}
