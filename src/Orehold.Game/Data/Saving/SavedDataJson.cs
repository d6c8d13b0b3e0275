using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orehold.Game.Data;

/// <summary>The format of the save file.</summary>
public static class SavedDataJson
{
    public static string Write(SavedData data) => JsonSerializer.Serialize(data, SavedDataContext.Default.SavedData);

    /// <summary>Null when the text is no saved game. Only the version must be there; the rest starts as in a new game.</summary>
    public static SavedData? Read(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject root || root[nameof(SavedData.version)] is null)
            {
                return null;
            }

            DropNulls(root);
            var data = root.Deserialize(SavedDataContext.Default.SavedData);
            data?.resource.TryAdd(ResourceManager.GoldKey, 0);
            return data;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are how a repeated member name and a broken escape come to light.
            return null;
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            items.ToList().ForEach(DropNulls);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToList())
            {
                DropNulls(value);
                if (value is null)
                {
                    members.Remove(name);
                }
            }
        }
    }
}
