namespace Orehold.Game.Data;

/// <summary>A row of the minion table.</summary>
public sealed class MinionInfo : CharacterInfo;
