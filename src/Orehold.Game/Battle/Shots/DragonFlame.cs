namespace Orehold.Game.Battle;

/// <summary>A breath of fire: a jet from the mouth, and a burning strip of ground that does the damage.</summary>
public sealed class DragonFlame : Component
{
    public required DamageArea damageArea;

    /// <summary>The jet, which its owner places at the mouth.</summary>
    public required Node root;

    /// <summary>The point of the strip that the jet plays on.</summary>
    public required Node impact;
    public required List<ParticleEmitter> emitters;

    public void Init(Vector2 targetPos, int damage, float time)
    {
        var strip = damageArea.Node.Parent!;
        strip.Rotation = Angles.Of(targetPos - strip.Position) - 180;
        root.Rotation = Angles.Of(impact.Position - root.Position);
        damageArea.Init(damage, time);
        damageArea.Node.Active = true;
        foreach (var emitter in emitters)
        {
            emitter.Play();
        }
    }

    /// <summary>The damage stops at once; the flames in the air burn out.</summary>
    public void Stop()
    {
        damageArea.Node.Active = false;
        foreach (var emitter in emitters)
        {
            emitter.Stop();
        }
    }
}
