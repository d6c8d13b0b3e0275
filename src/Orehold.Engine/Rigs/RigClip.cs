namespace Orehold.Engine.Rigs;

/// <summary>One animation, with a track or null for each of its rig's bones and slots.</summary>
internal sealed record RigClip(string Name, float Duration, BoneTrack?[] Bones, SlotTrack?[] Slots);
