namespace Orehold.Engine.Rigs;

/// <summary>A place in a rig's drawing order, where a part hangs on a bone.</summary>
internal sealed record Slot(string Name, int Bone, RigPart? Part, float Alpha);
