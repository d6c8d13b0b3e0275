namespace Orehold.Engine.Rigs;

/// <summary>A joint of a rig. <paramref name="Parent"/> is the index of an earlier bone, or -1.</summary>
internal sealed record Bone(string Name, int Parent, BonePose Rest);
