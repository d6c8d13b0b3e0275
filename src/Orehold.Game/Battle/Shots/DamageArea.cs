/*
 * Fills a timer and then damages the opponents inside the node's rectangle and, for an enemy
 * owner, the main gate. Init sets the damage and the period, and should run before the node is
 * activated.
 */
namespace Orehold.Game.Battle;

/// <summary>While active, hurts every opponent of its owner that stands in its node's rectangle, once a period.</summary>
public sealed class DamageArea : Component
{
    public required BattleCharacter battleCharacter;

    private int damage;
    private float time;
    private float timer;

    public void Init(int damage, float time) => (this.damage, this.time, timer) = (damage, time, 0);

    protected override void OnUpdate()
    {
        if (timer < time)
        {
            timer += Time.Delta;
            return;
        }

        // The frame that fills the timer does not burn, and its surplus is dropped: a period of
        // 0.5 with frames of 0.25 burns on every third frame.
        timer = 0;
        var battle = BattleManager.Instance;
        foreach (var opponent in battle.GetAllEnemies(battleCharacter))
        {
            if (Node.Covers(opponent.Node.Position))
            {
                Burn(opponent);
            }
        }

        // For the gate only X counts: it burns when the area's left edge is level with it or
        // further left.
        if (battleCharacter.isEnemy && battle.mainGate.Node.Position.X >= Node.WorldBounds.Min.X)
        {
            Burn(battle.mainGate);
        }
    }

    private void Burn(BattleCharacter target) => target.TakeDamage(battleCharacter, damage, false, true, false, AttackType.None);
}
