namespace Orehold.Game.Battle;

/// <summary>Runs the waves of a battle.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>, ISceneManager;
