namespace Orehold.Game.Battle;

/// <summary>What a special's shot leaves where it lands. Its arguments are a radius and a strength of poison.</summary>
public sealed class BattleItem : Component
{
    public const string PoisonExplosion = "poisonExplosion";
    public const string PoisonArea = "poisonArea";

    private readonly HashSet<BattleCharacter> appliedCharacters = [];
    private string type = "";
    private IReadOnlyList<float> args = [];

    public void Init(string type, IReadOnlyList<float> args)
    {
        (this.type, this.args) = (type, args);
        SfxManager.Instance.PlayOneShot("skill/splat");
        if (type != PoisonExplosion)
        {
            return;
        }

        var battle = BattleManager.Instance;
        foreach (var minion in battle.AllTeammates(battle.mainGate))
        {
            if (!minion.Traits.IsOutside)
            {
                PoisonIfInRange(minion);
            }
        }
    }

    /// <summary>A pool looks at each enemy once; one that walks into it later is safe.</summary>
    public void BattleUpdate(float time)
    {
        if (type != PoisonArea)
        {
            return;
        }

        foreach (var enemy in BattleManager.Instance.aliveBattleEnemies)
        {
            if (appliedCharacters.Add(enemy))
            {
                PoisonIfInRange(enemy);
            }
        }
    }

    private void PoisonIfInRange(BattleCharacter fighter)
    {
        if (Vector2.Distance(fighter.Position, Node.LocalPosition) <= args[0])
        {
            fighter.AddBuff(BattleCharacter.PoisonKey, (int)args[1]);
        }
    }
}
