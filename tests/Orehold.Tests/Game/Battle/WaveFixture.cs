namespace Orehold.Tests.Game;

/// <summary>A run that goes straight into a first wave of the test's own making.</summary>
internal sealed class WaveFixture : IDisposable
{
    /// <summary>An enemy of 300 HP that stays out of everyone's reach, and so dies only when the test says.</summary>
    public const string Dummy = nameof(Dummy);
    public const string DummyBoss = nameof(DummyBoss);

    private const int Chapter = 3;

    /// <param name="arrange">Changes the wave's row, or any table, before the run starts.</param>
    public WaveFixture(string enemies = "Dummy_1", Action<BattleEncounterInfo>? arrange = null)
    {
        Tables.miscellaneousInfoDict["startPickThreeChapter"].intValue = int.MaxValue;
        Tables.miscellaneousInfoDict["telescopeUnlock"] = new MiscellaneousInfo { intValue = int.MaxValue };
        foreach (var identifier in new[] { Dummy, DummyBoss })
        {
            Tables.enemyInfoDict[identifier] = new EnemyInfo
            {
                identifier = identifier,
                skeleton = "Goblin",
                type = "w",
                hp = 300,
                attackCooldown = 1,
                isMelee = true,
                scale = 1,
            };
        }

        var wave = new BattleEncounterInfo
        {
            area = 1,
            chapter = Chapter,
            wave = 1,
            enemiesString = [.. enemies.Split('|')],
            spawnEnemyTime = [0, 0, 0, 0],
        };
        Tables.encounterInfoDict[wave.identifier] = [wave];
        ChapterManager.Instance.currentChapter = Chapter;
        arrange?.Invoke(wave);
        GameManager.Instance.StartMainGame();
        Host.RunUntil(() => Scene.Find<BattleManager>() is { battleStarted: true });
    }

    public static BattleManager Battle => BattleManager.Instance;

    public static GameRoundManager Round => GameRoundManager.Instance;

    public static MinionManager Roster => MinionManager.Instance;

    public static SkillManager Skills => SkillManager.Instance;

    public static MineScoreVisualization Score => MineScoreVisualization.Instance;

    public GameHost Host { get; } = new GameHost().SkipTutorials();

    public static void Hit(BattleCharacter fighter, int damage) =>
        fighter.TakeDamage(null, damage, false, true, true, AttackType.None);

    public static void Kill(BattleCharacter fighter) => Hit(fighter, fighter.currentHP);

    public static List<string> IdentifiersOf(IEnumerable<BattleCharacter> fighters) =>
        [.. fighters.Select(fighter => fighter.characterInfo.identifier)];

    /// <summary>Runs until that many of the planned enemies, or else all, have been shown; returns those alive.</summary>
    public List<BattleCharacter> ShowEnemies(int? count = null)
    {
        Host.RunUntil(() => Battle.enemyListIndex >= (count ?? Battle.enemyList.Count));
        return [.. Battle.aliveBattleEnemies];
    }

    public void Dispose() => Host.Dispose();
}
