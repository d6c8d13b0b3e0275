using System.Text.Json.Nodes;

namespace Orehold.Engine.Rigs;

/// <summary>Lays a rig's file over the body plan that it starts from, and that plan over its own.</summary>
internal static class RigPlans
{
    public static JsonObject Flatten(string path)
    {
        var text = Assets.Text($"rigs/{path}.json") ?? throw new InvalidDataException($"There is no rig plan {path}.");
        var own = JsonNode.Parse(text)!.AsObject();
        if (own["art"] is null && Assets.Source.Locate($"rigs/{path}.svg") is not null)
        {
            own["art"] = path;
        }

        if ((string?)own["plan"] is not { } plan)
        {
            return own;
        }

        var merged = Flatten(plan);
        foreach (var (key, value) in own)
        {
            // Bones merge field by field, skins and clips by name; everything else replaces.
            Overlay(merged, key, value, depth: key switch { "bones" => 2, "skins" or "clips" => 1, _ => 0 });
        }

        return merged;
    }

    private static void Overlay(JsonObject target, string key, JsonNode? value, int depth)
    {
        if (depth == 0 || target[key] is not JsonObject existing)
        {
            target[key] = value?.DeepClone();
            return;
        }

        foreach (var (innerKey, innerValue) in value!.AsObject())
        {
            Overlay(existing, innerKey, innerValue, depth - 1);
        }
    }
}
