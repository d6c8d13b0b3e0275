using System.Text;
using System.Text.Json;

namespace Orehold.Engine.Platform;

/// <summary>The format of the preferences file: one JSON object of texts.</summary>
internal static class PreferencesFile
{
    /// <summary>Null when the bytes are not wholly such an object.</summary>
    public static Dictionary<string, string>? Read(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What a damaged file still says: each text or number up to the first fault, without the nested values.</summary>
    public static Dictionary<string, string> Salvage(byte[] bytes)
    {
        var values = new Dictionary<string, string>();
        var reader = new Utf8JsonReader(bytes);
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && reader.GetString() is { } key)
                {
                    reader.Read();
                    if (reader.TokenType is JsonTokenType.String or JsonTokenType.Number)
                    {
                        values[key] = reader.TokenType is JsonTokenType.String
                            ? reader.GetString()!
                            : Encoding.UTF8.GetString(reader.ValueSpan);
                    }
                    else
                    {
                        reader.Skip();
                    }
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The damage begins here; what came before it stands.
        }

        return values;
    }
}
