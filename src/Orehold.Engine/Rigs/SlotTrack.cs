namespace Orehold.Engine.Rigs;

/// <summary>What a clip does to one slot: fading it, and swapping its part.</summary>
internal sealed record SlotTrack(Curve? Alpha, (float Time, RigPart? Part)[] Parts)
{
    public RigPart? PartAt(float time, RigPart? usual)
    {
        for (var i = Parts.Length - 1; i >= 0; i--)
        {
            if (Parts[i].Time <= time)
            {
                return Parts[i].Part;
            }
        }

        return usual;
    }
}
