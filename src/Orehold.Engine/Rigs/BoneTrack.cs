namespace Orehold.Engine.Rigs;

/// <summary>What a clip does to one bone. The curves keep the files' convention: y down, clockwise.</summary>
internal sealed record BoneTrack(Curve? X, Curve? Y, Curve? Rotation, Curve? Scale, Curve? ScaleX, Curve? ScaleY)
{
    public BonePose Apply(in BonePose rest, float time) => new(
        rest.Position + new Vector2(X?.At(time) ?? 0, -Y?.At(time) ?? 0),
        rest.Rotation - (Rotation?.At(time) ?? 0),
        rest.Scale * new Vector2(ScaleX?.At(time) ?? 1, ScaleY?.At(time) ?? 1) * (Scale?.At(time) ?? 1));
}
