using Newtonsoft.Json;
using Pellix.Localization.Interfaces;

namespace Vorlen.Logic.Services.Localizations;

/// <summary>
/// Reads a dictionary written as one flat JSON object of keys to texts. Anything else (broken
/// JSON, an array, nesting, a number or null where a text belongs, trailing content) is no
/// dictionary, and the library then falls back to another language.
/// </summary>
public sealed class JsonLocalizationDictionaryParser : ILocalizationDictionaryParser
{
    public IReadOnlyDictionary<string, string>? Parse(string value)
    {
        if (string.IsNullOrEmpty(value))
            return null;

        try
        {
            using var reader = new JsonTextReader(new StringReader(value))
            {
                // Texts stay texts: no dates or numbers read out of them.
                DateParseHandling = DateParseHandling.None,
                MaxDepth = 2,
            };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return null;

            var dictionary = new Dictionary<string, string>(StringComparer.Ordinal);
            while (reader.Read())
            {
                if (reader.TokenType == JsonToken.EndObject)
                    return reader.Read() ? null : dictionary;
                if (reader.TokenType != JsonToken.PropertyName)
                    return null;
                string key = (string)reader.Value!;
                if (!reader.Read() || reader.TokenType != JsonToken.String)
                    return null;
                dictionary[key] = (string)reader.Value!;
            }

            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
