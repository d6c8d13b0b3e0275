namespace Orehold.Engine.Rigs;

/// <summary>A joint of a rig. <paramref name="Parent"/> is the index of an earlier bone, or -1.</summary>
internal sealed record Bone(string Name, int Parent, BonePose Rest)
{
    /// <summary>The rest pose as a transform, which most bones keep through most clips.</summary>
    public Matrix3x2 RestMatrix { get; } = Rest.Matrix;
}
