namespace Orehold.Game.Data;

/// <summary>A row of the enemy table.</summary>
public sealed class EnemyInfo : CharacterInfo;
