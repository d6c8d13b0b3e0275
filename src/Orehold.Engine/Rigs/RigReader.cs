/*
 * Flattens a rig's JSON plan, then resolves its names into arrays that line up by index: a clip's
 * bone tracks follow the bone list, and skins and slot tracks follow the slot array. The
 * constructor's order matters, since slots look up both the sheet's parts and the bones' indexes.
 * Build then reads skins and clips against the finished bones and slots.
 */
using System.Text.Json.Nodes;

namespace Orehold.Engine.Rigs;

/// <summary>Turns a rig's files into <see cref="RigData"/>, with every name resolved ahead of playing.</summary>
internal sealed class RigReader
{
    private readonly JsonObject file;
    private readonly RigSheet? sheet;
    private readonly List<Bone> bones = [];
    private readonly Slot[] slots;

    private RigReader(string path)
    {
        file = RigPlans.Flatten(path);
        sheet = (string?)file["art"] is { } art ? Assets.Load(art, "rigs/", ".svg", static svg => new RigSheet(svg)) : null;
        foreach (var (name, _) in Members("bones"))
        {
            AddBone(name);
        }

        // Slots without a known bone are dropped, so slot indexes count the kept ones: if the
        // second of three goes, the third gets index 1.
        slots = [.. (file["slots"]?.AsArray() ?? []).Select(slot => ReadSlot(slot!)).Where(slot => slot.Bone >= 0)];
    }

    public static RigData Read(string path) => new RigReader(path).Build(path);

    private static float Number(JsonNode node, string name, float fallback = 0) => (float?)node[name] ?? fallback;

    /// <summary>
    /// A missing or empty list gives null, as Curve.At needs at least one key; BoneTrack then uses
    /// a neutral value.
    /// </summary>
    private static Curve? ReadCurve(JsonNode? keys) =>
        keys is JsonArray { Count: > 0 } list ? new Curve([.. list.Select(key => ReadKey(key!.AsArray()))]) : null;

    /// <summary>
    /// Holds time, value and optionally an ease; an unknown ease name throws.
    /// </summary>
    private static (float, float, Ease) ReadKey(JsonArray key) =>
        ((float)key[0]!, (float)key[1]!, key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!, ignoreCase: true) : Ease.InOutSine);

    private static BoneTrack? ReadBoneTrack(JsonNode? track) => track is null ? null : new(
        ReadCurve(track["x"]),
        ReadCurve(track["y"]),
        ReadCurve(track["rotation"]),
        ReadCurve(track["scale"]),
        ReadCurve(track["scaleX"]),
        ReadCurve(track["scaleY"]));

    private RigData Build(string path) => new(path)
    {
        Mix = Number(file, "mix"),
        Scale = new Vector2((bool?)file["mirror"] == true ? -1 : 1, 1) * Number(file, "scale", 1),
        Prepare = sheet is null ? null : sheet.Prepare,
        Bones = [.. bones],
        Slots = slots,
        Skins = Members("skins").ToDictionary(skin => skin.Key, skin => ReadSkin(skin.Value!.AsObject())),
        Clips = Members("clips").ToDictionary(clip => clip.Key, clip => ReadClip(clip.Key, clip.Value!)),
    };

    private JsonObject Members(string name) => file[name]?.AsObject() ?? [];

    private int IndexOfBone(string name) => bones.FindIndex(bone => bone.Name == name);

    private RigPart? Part(JsonNode? name) => sheet?.Find((string?)name);

    /// <summary>Adds the bone after its ancestors, whatever their order in the file, and returns its index.</summary>
    private int AddBone(string name)
    {
        if (IndexOfBone(name) is >= 0 and var known)
        {
            return known;
        }

        var bone = Members("bones")[name] ?? throw new InvalidDataException($"There is no parent bone {name}.");
        // Adding the parent first gives it the lower index, and UpdatePose relies on that to find
        // the parent's matrix already computed.
        var parent = (string?)bone["parent"] is { } parentName ? AddBone(parentName) : -1;
        var scale = new Vector2(Number(bone, "scaleX", 1), Number(bone, "scaleY", 1));
        // The file has y down and clockwise turns, so y 10 with rotation 30 becomes -10 and -30.
        var rest = new BonePose(new Vector2(Number(bone, "x"), -Number(bone, "y")), -Number(bone, "rotation"), scale);
        bones.Add(new Bone(name, parent, rest));
        return bones.Count - 1;
    }

    private Slot ReadSlot(JsonNode slot)
    {
        var name = (string)slot["name"]!;
        // An explicit null leaves the slot empty, whereas a missing key means the part named like
        // the slot.
        var part = slot.AsObject().ContainsKey("part") ? slot["part"] : slot["name"];
        return new Slot(name, IndexOfBone((string?)slot["bone"] ?? name), Part(part), Number(slot, "alpha", 1));
    }

    /// <summary>
    /// A slot that the skin omits keeps its plain part, which lets a look show through in
    /// Rig.ShownPart; an explicit null gives no part.
    /// </summary>
    private RigPart?[] ReadSkin(JsonObject skin) =>
        Array.ConvertAll(slots, slot => skin.TryGetPropertyValue(slot.Name, out var part) ? Part(part) : slot.Part);

    private RigClip ReadClip(string name, JsonNode clip) => new(
        name,
        Number(clip, "duration"),
        [.. bones.Select(bone => ReadBoneTrack(clip["bones"]?[bone.Name]))],
        [.. slots.Select(slot => ReadSlotTrack(clip["slots"]?[slot.Name]))]);

    private SlotTrack? ReadSlotTrack(JsonNode? track) => track is null ? null : new(
        ReadCurve(track["alpha"]),
        [.. (track["part"]?.AsArray() ?? []).Select(key => ((float)key![0]!, Part(key[1])))]);
}
