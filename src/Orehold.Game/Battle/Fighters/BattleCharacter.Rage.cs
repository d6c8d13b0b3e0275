/*
 * Holds a boss still while it transforms: BattleUpdate starts the routine, then skips specials,
 * walking and new strikes until isRaging clears.
 */
namespace Orehold.Game.Battle;

// A boss changes shape once, when it is down to its last layers.
public sealed partial class BattleCharacter
{
    public bool isRaging;
    public bool isRaged;

    /// <summary>
    /// With 1000 HP in 10 layers and rageHP 2, this holds from 200 down; the long cast keeps the
    /// product from overflowing.
    /// </summary>
    public bool shouldStartRage() =>
        isBoss && !isRaged && battle.bossData is { } boss && (long)HpValue * boss.rageHP / boss.maxHpLayer >= currentHP;

    public IEnumerator<Wait> StartRage()
    {
        isRaging = isRaged = true;
        SfxManager.Instance.PlayOneShot("BossRage");
        mainCharacterAnimationController.PlayAnimationOnceWithFollowing("Shapeshift", "Idle");
        yield return Wait.Seconds(mainCharacterAnimationController.GetAnimationDuration("Shapeshift"));
        isRaging = false;
        ChangeSkin("rage/rage");
    }
}
