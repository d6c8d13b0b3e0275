namespace Orehold.Engine.Rigs;

/// <summary>A cut-out skeleton with its skins and clips. It never changes, so all that show it share it.</summary>
public sealed class RigData
{
    internal RigData(string name) => Name = name;

    public string Name { get; }

    /// <summary>The seconds over which one clip blends into the next.</summary>
    public float Mix { get; internal init; }

    /// <summary>Does the slow part of painting ahead of time. May be called on any thread.</summary>
    public Action? Prepare { get; internal init; }

    /// <summary>Applies to the whole rig; x is negative when it is mirrored.</summary>
    internal Vector2 Scale { get; init; }

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; init; } = [];

    internal Slot[] Slots { get; init; } = [];

    /// <summary>Every part that a slot, a skin or a clip can show.</summary>
    internal IEnumerable<RigPart> Parts => Slots.Select(slot => slot.Part)
        .Concat(Skins.Values.SelectMany(skin => skin))
        .Concat(Clips.Values.SelectMany(clip => clip.Slots).SelectMany(track => track?.Parts ?? []).Select(key => key.Part))
        .OfType<RigPart>();

    /// <summary>Each skin's part for every slot.</summary>
    internal Dictionary<string, RigPart?[]> Skins { get; init; } = [];

    internal Dictionary<string, RigClip> Clips { get; init; } = [];

    public IEnumerable<string> SkinNames => Skins.Keys;

    public bool HasClip(string clip) => Clips.ContainsKey(clip);

    /// <summary>The clip's length in seconds; null when there is no such clip.</summary>
    public float? DurationOf(string clip) => Clips.GetValueOrDefault(clip)?.Duration;

    /// <summary>The bone's index, or -1.</summary>
    public int FindBone(string bone) => Array.FindIndex(Bones, candidate => candidate.Name == bone);

    public override string ToString() => Name;
}
