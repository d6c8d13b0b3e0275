namespace Orehold.Engine.Rigs;

/// <summary>
/// A keyframed number. Each key has the ease that leads into it; the first and last values hold beyond the ends.
/// </summary>
internal sealed class Curve((float Time, float Value, Ease Ease)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
