/*
 * Holds the lists, flags and scene nodes of the battlefield and advances the fight once a frame.
 * OnUpdate first tests whether a wave is open, then moves the labels, the king and the timers, and
 * after that the enemies, minions, shots and ground items, in that order. Fighters and shots are
 * walked through copied lists, ground items by index. BeginFight opens this loop by setting
 * battleFullyFinished to false, and ClearBattle closes it again.
 */
namespace Orehold.Game.Battle;

/// <summary>Conducts a wave: knows everything that is on the field, and drives it frame by frame.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>, ISceneManager
{
    public Node walkInPoint = null!;
    public Node mainFieldParticles = null!;
    public Node minionParent = null!;
    public Node enemyParent = null!;
    public Node battleItemParent = null!;
    public Node battleProjectileParent = null!;
    public RandomSpritePositionGeneration gateAreaGeneration = null!;
    public RandomSpritePositionGeneration enemySpawnArea = null!;
    public RandomSpritePositionGeneration minionArcherArea = null!;
    public RandomSpritePositionGeneration minionWarriorArea = null!;
    public RandomSpritePositionGeneration minionMagicArea = null!;
    public RandomSpritePositionGeneration minionWallArea = null!;
    public AnimationControllerBase flagAnimation = null!;
    public BattleCharacter mainGate = null!;

    /// <summary>
    /// An enemy leaves this list when it dies but stays in allBattleEnemies until the field is
    /// cleared. A win needs this one to be empty and the whole enemy list to have been used.
    /// </summary>
    public readonly List<BattleCharacter> aliveBattleEnemies = [];
    public readonly List<BattleCharacter> allBattleEnemies = [];
    public readonly List<BattleCharacter> aliveBattleMinions = [];
    public readonly List<BattleCharacter> allBattleMinions = [];
    public readonly List<Projectile> allProjectiles = [];

    public BuffManager playerBuffManager = new();
    public BuffManager enemyBuffManager = new();
    /// <summary>
    /// A factor, where 1 leaves the attack unchanged.
    /// </summary>
    public float enemyAttackAdjust = 1;
    /// <summary>
    /// Seconds of unpaused fighting in the current wave; ClearBattle sets it back to zero.
    /// </summary>
    public float battleTimer;

    /// <summary>The run's first wave has begun; never set back.</summary>
    public bool battleStarted;
    /// <summary>
    /// True between waves. It turns true again only about a second after the wave is ended, when
    /// ClearBattle empties the field, so updates go on during that second.
    /// </summary>
    public bool battleFullyFinished = true;
    public bool IsPreparingBattle;
    public bool isPaused;
    public bool isSpeedMode;
    public bool pressedRefresh;
    public bool pressedBuyAll;

    // Deaths, summons and shots change the lists in the middle of a frame, so the loop walks these copies.
    private readonly List<BattleCharacter> fightersToUpdate = [];
    private readonly List<Projectile> shotsToUpdate = [];

    // Kept apart from the node that holds them, as the spare puffs of dust stay there between their plays.
    private readonly List<BattleItem> groundItems = [];

    /// <summary>
    /// Stays true between waves once the run has begun; IsBattleFullyFinished tells whether a wave
    /// is open.
    /// </summary>
    public bool IsBattling => battleStarted;

    public bool IsBattleFullyFinished => battleFullyFinished;

    public bool IsInBattleControl => battleStarted || IsPreparingBattle || !battleFullyFinished;

    public List<BattleCharacter> GetAllMinion => allBattleMinions;

    /// <summary>
    /// Replaces both buff managers with new ones, so a reference taken before this call no longer
    /// sees the bonuses in use.
    /// </summary>
    public void Init()
    {
        playerBuffManager = new BuffManager();
        enemyBuffManager = new BuffManager();
        var gate = CSVLoader.Instance.gateInfoDict["mainGate"];
        mainGate.PreInit(gate, 0, false);
        mainGate.Init(gate, 0, false);
        // The score gives a percentage to add: -20 becomes (-20 + 100) / 100 = 0.8. Dividing by a
        // float keeps the fraction. Speed mode ignores the score.
        enemyAttackAdjust = GameManager.Instance.isSpeedMode ? 1 : (EloManager.Instance.EnemyAttackAdjust() + 100) / 100f;
    }

    public void StartChapter() => flagAnimation.PlayAnimation("Idle", true);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public BuffManager getPlayerBuffManager(BattleCharacter character) =>
        character.isEnemy ? enemyBuffManager : playerBuffManager;

    public void AddProjectile(Projectile shot) => allProjectiles.Add(shot);

    public void RemoveProjectile(Projectile shot) => allProjectiles.Remove(shot);

    protected override void OnUpdate()
    {
        if (!IsBattling || IsBattleFullyFinished || isPaused || !GameRoundManager.Instance.isBattling)
        {
            return;
        }

        var dt = Time.Delta;
        UpdateProgressLabel(dt);
        UpdateKing(dt);
        battleTimer += dt;
        UpdateSpawnTimer(dt);
        // The timer has already advanced above, so the wait does run out. With a wait of 3
        // seconds, the king and the spawn timer go on while fighters, shots and ground items stand
        // still until battleTimer passes 3.
        if (bossData is not null && battleTimer <= bossData.waitTimeBeforeBattle)
        {
            return;
        }

        // Only living enemies are updated, but all minions are, including those no longer in
        // aliveBattleMinions.
        UpdateFighters(aliveBattleEnemies, dt);
        UpdateFighters(allBattleMinions, dt);
        // Runs after the fighters, so a shot they add this frame already moves in it, while one
        // added by another shot waits for the next frame.
        UpdateShots(dt);
        UpdateGroundItems(dt);
    }

    /// <summary>Leaves a special's item where its shot landed.</summary>
    public void DropItem(string kind, Vector2 at, IReadOnlyList<float> args)
    {
        var item = battleItemParent.Add(BattleItemLayout.Build(kind).At(at.X, at.Y)).Require<BattleItem>();
        groundItems.Add(item);
        item.Init(kind, args);
    }

    /// <summary>
    /// A fighter removed during the walk still gets its update this frame, and one added waits for
    /// the next call. Both sides share the one buffer, so these calls must not be nested.
    /// </summary>
    private void UpdateFighters(List<BattleCharacter> fighters, float dt)
    {
        fightersToUpdate.Clear();
        fightersToUpdate.AddRange(fighters);
        foreach (var fighter in fightersToUpdate)
        {
            fighter.BattleUpdate(dt);
        }
    }

    private void UpdateGroundItems(float dt)
    {
        for (var i = 0; i < groundItems.Count; i++)
        {
            if (groundItems[i] is { Exists: true, Node.IsLeaving: false } item)
            {
                item.BattleUpdate(dt);
            }
            else
            {
                // Stepping back makes the loop visit the same index again: after removing item 2,
                // the former item 3 sits at 2 and would otherwise be skipped.
                groundItems.RemoveAt(i--);
            }
        }
    }

    private void UpdateShots(float dt)
    {
        shotsToUpdate.Clear();
        shotsToUpdate.AddRange(allProjectiles);
        foreach (var shot in shotsToUpdate)
        {
            shot.BattleUpdate(dt);
        }
    }
}
