namespace Orehold.Tests.Game;

/// <summary>
/// The run's scene with an open wave, an empty field and no round to move things on. Its fighters are dummies of 1000 HP that
/// neither move nor strike until a test says so, so that retuning the tables breaks no test.
/// </summary>
internal sealed class Arena : IDisposable
{
    private int rows;

    public Arena()
    {
        Host = new GameHost();
        Scene.Load(new SceneDefinition("Arena", () =>
        {
            var nodes = GameScenes.MainGame.Build().ToList();
            nodes.Select(node => node.Find<GameRoundManager>()).OfType<GameRoundManager>().Single().Enabled = false;
            return nodes;
        }));
        Host.Step();
        GameRoundManager.Instance.currentState = StateType.battle;
        SkillManager.Instance.Init();
        Battle = BattleManager.Instance;
        Battle.Init();
        Battle.enemyAttackAdjust = 1;
        Battle.encounterInfo = new BattleEncounterInfo();

        // A planned enemy that never comes keeps a kill from winning the wave.
        Battle.enemyList = ["latecomer"];
        (Battle.battleStarted, Battle.battleFullyFinished) = (true, false);
    }

    public static BuffManager Cards => SkillManager.Instance.buffManager;

    public GameHost Host { get; }

    public BattleManager Battle { get; }

    public BattleCharacter Gate => Battle.mainGate;

    public static int Lost(BattleCharacter fighter) => fighter.HpValue - fighter.currentHP;

    public static MiscellaneousInfo Tuning(string key) => Tables.miscellaneousInfoDict[key];

    public static void Hit(
        BattleCharacter defender, int damage, BattleCharacter? attacker = null, AttackType type = AttackType.Normal) =>
        defender.TakeDamage(attacker, damage, false, true, false, type);

    /// <summary>Adds a special to the table; its identifier is its list of actions.</summary>
    public static SpecialAttackInfo Special(string actions, string targetType = "self", int targetCount = 1) =>
        Tables.specialAttackInfoDict[actions] = new SpecialAttackInfo
        {
            identifier = actions,
            actions = [.. actions.Split('|')],
            targetType = targetType,
            targetCount = targetCount,
        };

    public BattleCharacter Enemy(float x, float y = 0, Action<CharacterInfo>? adjust = null)
    {
        var row = Dummy(new EnemyInfo(), "Goblin", adjust);
        Tables.enemyInfoDict[row.identifier] = row;
        return Enemy(row.identifier, x, y);
    }

    public BattleCharacter Enemy(string identifier, float x, float y)
    {
        Battle.SummonAndShowEnemy(identifier, new Vector2(x, y));
        return Battle.aliveBattleEnemies[^1];
    }

    public BattleCharacter Minion(float x, float y = 0, Action<CharacterInfo>? adjust = null)
    {
        var row = Dummy(new MinionInfo(), "NormalWarrior", adjust);
        Tables.minionInfoDict[row.identifier] = row;
        var minion = MinionManager.Instance.AddMinion(row.identifier, 1, false)!;
        minion.Position = minion.startPosition = new Vector2(x, y);
        return minion;
    }

    /// <summary>A minion behind the wall that covers the whole field.</summary>
    public BattleCharacter Archer(float y = 0, Action<CharacterInfo>? adjust = null) => Minion(-4, y, row =>
    {
        (row.type, row.spawnType, row.targetType, row.skeleton) = ("a", "a", "a", "NormalArcher");
        (row.isMelee, row.range) = (false, 11);
        adjust?.Invoke(row);
    });

    /// <summary>From now on the last kill wins the wave.</summary>
    public void CloseWave() => Battle.enemyList.Clear();

    public void Run(float seconds) => Host.Run(seconds);

    public void Dispose() => Host.Dispose();

    private T Dummy<T>(T row, string skeleton, Action<CharacterInfo>? adjust)
        where T : CharacterInfo
    {
        row.identifier = row.levelIdentifier = "Dummy" + rows++;
        (row.type, row.spawnType, row.targetType, row.skeleton, row.projectileColor) = ("w", "w", "w", skeleton, "#FF0000");
        (row.hp, row.attackCooldown, row.isMelee, row.range, row.scale, row.effectsScale) = (1000, 1000, true, 1, 1, 1);
        adjust?.Invoke(row);
        return row;
    }
}
