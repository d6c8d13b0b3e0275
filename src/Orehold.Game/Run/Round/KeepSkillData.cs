namespace Orehold.Game.Run;

/// <summary>A minion or a card that may be carried into the next speed-mode chapter. A card's count is its level.</summary>
public sealed record KeepSkillData(bool isSkill, string identifier, int count);
