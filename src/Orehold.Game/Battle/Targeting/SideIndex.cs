namespace Orehold.Game.Battle;

/// <summary>
/// One side's alive fighters, sorted out for the questions that every fighter asks each frame. Each answer is worked out when
/// it is first asked for and kept until the side changes. The sides take turns to move, so that is about once a frame.
/// </summary>
internal sealed class SideIndex
{
    private readonly BattleManager battle;
    private readonly bool isEnemy;
    private readonly FighterGrid grid = new();
    private readonly List<BattleCharacter> wounded = [];
    private Stamp gridStamp;
    private Stamp woundedStamp;
    private int changes;
    private int healthChanges;

    public SideIndex(BattleManager battle, bool isEnemy)
    {
        (this.battle, this.isEnemy) = (battle, isEnemy);
        InView = new TargetPool(this, static _ => true);
        Outside = new TargetPool(this, static fighter => fighter.Traits.IsOutside);
        Inside = new TargetPool(this, static fighter => !fighter.Traits.IsOutside);
        Grounded = new TargetPool(this, static fighter => !fighter.Traits.Flies);
        Warriors = new TargetPool(this, static fighter => fighter.Traits.IsWarrior);
        GroundedWarriors = new TargetPool(this, static fighter => fighter.Traits is { IsWarrior: true, Flies: false });
        ByAge = (a, b) => Alive.IndexOf(a) - Alive.IndexOf(b);
    }

    public List<BattleCharacter> Alive => isEnemy ? battle.aliveBattleEnemies : battle.aliveBattleMinions;

    public TargetPool InView { get; }

    public TargetPool Outside { get; }

    public TargetPool Inside { get; }

    public TargetPool Grounded { get; }

    public TargetPool Warriors { get; }

    public TargetPool GroundedWarriors { get; }

    public Comparison<BattleCharacter> ByAge { get; }

    /// <summary>The wounded of the highest rarity that has any.</summary>
    public List<BattleCharacter> NeedyWounded
    {
        get
        {
            if (Renew(ref woundedStamp, healthChanges))
            {
                CollectWounded();
            }

            return wounded;
        }
    }

    /// <summary>A fighter has become a target, or ceased to be one.</summary>
    public void Changed() => changes++;

    public void HealthChanged() => healthChanges++;

    public void Moved(BattleCharacter fighter, Vector2 from)
    {
        changes++;
        grid.Move(fighter, from);
    }

    /// <summary>The alive fighters closer to a point than the distance. The next call writes over the answer.</summary>
    public ReadOnlySpan<FighterGrid.Neighbour> Around(Vector2 point, float distance)
    {
        if (Renew(ref gridStamp, version: 0))
        {
            grid.Refill(Alive);
        }

        return grid.Around(point, distance);
    }

    /// <summary>Whether the side has changed since the stamp was taken; the stamp is brought up to date.</summary>
    public bool Renew(ref Stamp stamp) => Renew(ref stamp, changes);

    private bool Renew(ref Stamp stamp, int version)
    {
        // Newcomers join at the end, so a list of the same length with the same last member has not changed.
        var alive = Alive;
        var now = new Stamp(Time.Frame, alive.Count, alive.Count > 0 ? alive[^1] : null, version);
        var isStale = stamp != now;
        stamp = now;
        return isStale;
    }

    private void CollectWounded()
    {
        wounded.Clear();
        foreach (var fighter in Alive)
        {
            var lead = wounded.Count == 0 ? 1 : fighter.characterInfo.rarity - wounded[0].characterInfo.rarity;
            if (lead >= 0 && !fighter.isDead && fighter.IsWounded)
            {
                wounded.RemoveRange(0, lead > 0 ? wounded.Count : 0);
                wounded.Add(fighter);
            }
        }
    }

    public readonly record struct Stamp(long Frame, int Count, BattleCharacter? Last, int Version);
}
