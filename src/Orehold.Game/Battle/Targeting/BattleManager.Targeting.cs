namespace Orehold.Game.Battle;

// Who may hit whom.
public sealed partial class BattleManager
{
    /// <summary>Archers and mages pick among all enemies on a roll up to this, and among the warriors above it.</summary>
    private const int AnyTargetRoll = 50;

    private SideIndex? enemySide;
    private SideIndex? playerSide;

    public List<BattleCharacter> AllTeammates(BattleCharacter character) => [.. SideOf(character.isEnemy).Alive];

    public List<BattleCharacter> GetAllEnemies(BattleCharacter character) => [.. AllEnemies(character)];

    /// <summary>The opponents that can be hit now. The list is the controller's own, and changes as the battle goes on.</summary>
    public IReadOnlyList<BattleCharacter> GetAllTargetableEnemies(BattleCharacter character, List<string>? attributes) =>
        TargetsOf(character, attributes).Members;

    /// <summary>Every opponent that can be targeted, on either side of the wall. The list is the controller's own.</summary>
    public IReadOnlyList<BattleCharacter> GetTargetsInVew(BattleCharacter attacker) => SideOf(!attacker.isEnemy).InView.Members;

    /// <summary>Every alive opponent but the gate, targetable or not. The list is the controller's own.</summary>
    public List<BattleCharacter> AllEnemies(BattleCharacter character) => SideOf(!character.isEnemy).Alive;

    public BattleCharacter? GetAttackTarget(BattleCharacter attacker) =>
        attacker.isEnemy ? TargetOfEnemy(attacker) : TargetOfMinion(attacker);

    /// <summary>
    /// The sides are made with the scene, while the switch into the run still shows the old one: made at the first
    /// question, they compiled their lists' code in the frame that took a start card.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _ = SideOf(isEnemy: true);
        _ = SideOf(isEnemy: false);
    }

    internal SideIndex SideOf(bool isEnemy) =>
        isEnemy ? enemySide ??= new SideIndex(this, isEnemy: true) : playerSide ??= new SideIndex(this, isEnemy: false);

    /// <summary>An enemy reaches over the wall only with a special whose attributes say so.</summary>
    internal TargetPool TargetsOf(BattleCharacter character, List<string>? attributes = null)
    {
        if (!character.isEnemy)
        {
            return SideOf(isEnemy: true).InView;
        }

        var reachesOverWall = attributes is not null
            && (attributes.Contains("targetInWall")
                || (attributes.Contains("targetInWallAfterOutWall") && OutWallMinion().Members.Count == 0));
        return reachesOverWall ? InWallMinion() : OutWallMinion();
    }

    private TargetPool InWallMinion() => SideOf(isEnemy: false).Inside;

    private TargetPool OutWallMinion() => SideOf(isEnemy: false).Outside;

    private BattleCharacter TargetOfEnemy(BattleCharacter enemy) =>
        !enemy.Traits.AttacksOnlyGate
        && OutWallMinion().Nearest(enemy.Position) is { } minion
        && (enemy.canMove() || enemy.IsTargetInAttackRange(minion))
            ? minion
            : mainGate;

    private BattleCharacter? TargetOfMinion(BattleCharacter minion)
    {
        var enemies = SideOf(isEnemy: true);
        var candidates = minion.isMelee ? enemies.Grounded : enemies.InView;
        switch (minion.characterInfo.targetType)
        {
            case "w":
                return candidates.Nearest(minion.Position);
            case "wa":
                return candidates.NearestLevelWith(minion.Position.Y);
            case "a" or "m":
                var warriors = minion.isMelee ? enemies.GroundedWarriors : enemies.Warriors;
                return (Dice.Range(0, 100) <= AnyTargetRoll ? null : warriors.Any()) ?? candidates.Any();
            default:
                return null;
        }
    }
}
