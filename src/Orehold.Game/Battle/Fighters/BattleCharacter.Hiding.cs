namespace Orehold.Game.Battle;

// Fighters that cannot be targeted until they strike or are hit.
public sealed partial class BattleCharacter
{
    public bool isExposed = true;

    /// <summary>The part of the body that pulses while the fighter is hidden.</summary>
    public required Node cloak;

    private ScaleAndFade? fadeEffect;

    public bool canBeTargeted() => !isDead && !isPreDead && isExposed;

    public void Hide()
    {
        if (Traits.Hides && isExposed)
        {
            isExposed = false;
            fadeEffect = cloak.Add(new ScaleAndFade { scale = 1.04f });
            Side.Changed();
        }
    }

    public void Expose()
    {
        if (!isExposed)
        {
            isExposed = true;
            fadeEffect?.Stop();
            fadeEffect?.Remove();
            Side.Changed();
        }
    }
}
