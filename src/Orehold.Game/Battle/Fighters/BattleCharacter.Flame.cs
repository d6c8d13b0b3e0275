/*
 * Runs the fire strike as a timed routine that Attack starts. While isDragonFlame is set,
 * FightOrWalk neither walks nor strikes, though the attack timer keeps running. Both the routine's
 * end and StopDragonFlame clear the flag to release the fighter.
 */
namespace Orehold.Game.Battle;

// The strike of a fighter that breathes fire.
public sealed partial class BattleCharacter
{
    private const float FlameWindUp = 0.9f;
    private const float FlameSeconds = 1.7f;
    private const float FlameRecovery = 0.5f;
    private const float FlameDamagePeriod = 0.8f;

    public bool isDragonFlame;
    public DragonFlame? dragonFlame;

    private Routine? flameRoutine;

    private Vector2 MouthInWorld =>
        bodyRig.Data?.FindBone("breath") is >= 0 and var bone ? bodyRig.BoneInWorld(bone).Position : moveUpItems.Position;

    public void StopDragonFlame(bool interrupt)
    {
        if (!isDragonFlame)
        {
            return;
        }

        if (interrupt)
        {
            PlayIdle();
            flameRoutine?.Stop();
        }

        dragonFlame?.Stop();
        isDragonFlame = false;
    }

    private IEnumerator<Wait> BreatheFire()
    {
        isDragonFlame = true;
        yield return Wait.Seconds(FlameWindUp);
        // Chosen only after the wind-up; with no target the strike ends after 0.9 s instead of 0.9
        // + 1.7 + 0.5 = 3.1 s.
        if (battle.GetAttackTarget(this) is { } target)
        {
            UpdateFace(target);
            // Built on the first strike and reused, so mouth position and damage are set again
            // each time.
            dragonFlame ??= Node.Add(FlameLayout.Build(this)).Require<DragonFlame>();
            dragonFlame.root.Position = MouthInWorld;
            dragonFlame.Init(target.Node.Position, AttackValue, FlameDamagePeriod);
            SfxManager.Instance.PlayOneShot("skill/flame");
            yield return Wait.Seconds(FlameSeconds);
            dragonFlame.Stop();
            yield return Wait.Seconds(FlameRecovery);
        }

        isDragonFlame = false;
    }
}
