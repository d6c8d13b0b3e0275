namespace Orehold.Playtest;

/// <summary>
/// The largest army in a crowded wave, on the shortest screen and the tallest. No rank may stand over the wall or be cut by
/// an edge, and no two fighters may have their places so near that they push each other off them.
/// </summary>
public sealed class RanksTour : RunTour
{
    /// <summary>The most that two dozen campaigns fielded were 19 behind the wall and 13 before it; this leaves room to spare.</summary>
    private const int BehindWall = 24;
    private const int BeforeWall = 16;

    protected override IEnumerable<Vector2> Screens(Vector2 asked) => [new(1080, 1920), new(1080, 2700)];

    protected override void Walk()
    {
        ReachBattle(MostCrowdedWave.chapter, MostCrowdedWave.wave);
        var inspector = new RankInspector();
        var shape = $"at 1080x{Screen.Height}";
        FightUntil(() => Battle.aliveBattleEnemies.Exists(enemy => enemy.isReadyToAttack()), 10);
        Shoot($"ranks-{Screen.Height}", 0);
        Report(inspector.Faults(Battle, atTheirPlaces: true).Select(fault => $"{shape}, {fault}"));

        // Those behind the wall strike and cast where they stand, and must still keep clear of it.
        for (var look = 0; look < 60; look++)
        {
            FightUntil(() => false, 0.1f);
            Report(inspector.Faults(Battle, atTheirPlaces: false).Select(fault => $"{shape} in the fight, {fault}"));
        }
    }

    /// <summary>Every hero, as they are drawn the largest, and commons to fill the ranks.</summary>
    protected override void Recruit(int wave)
    {
        Enlist(inside: true, BehindWall, "NormalArcher", "NormalMage");
        Enlist(inside: false, BeforeWall, "NormalWarrior");
    }

    private static void Enlist(bool inside, int count, params string[] commons)
    {
        var heroes = Career.Cards.FindAll(card => card.rarity > 0 && card.isOutOfCastle != inside);
        var fillers = Enumerable.Range(0, count - heroes.Count).Select(index => commons[index % commons.Length]);
        foreach (var recruit in heroes.Select(hero => hero.identifier).Concat(fillers))
        {
            MinionManager.Instance.AddMinion(recruit, 1, shouldWalkIn: false);
        }
    }
}
