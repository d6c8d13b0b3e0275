namespace Orehold.Game.Battle;

/// <summary>The cards bought in this run.</summary>
public sealed partial class SkillManager : Singleton<SkillManager>
{
    public BuffManager buffManager = new();
}
