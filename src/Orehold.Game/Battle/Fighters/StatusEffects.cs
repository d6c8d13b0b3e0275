namespace Orehold.Game.Battle;

/// <summary>The keys of the status effects that do something; the tables may name others, which only run out.</summary>
public static class StatusEffects
{
    public const string Freeze = "freeze";
    public const string Dizzy = "dizzy";
    public const string Paralyze = "paralyze";
    public const string ParalyzeHit = "paralyzeHit";
    public const string Polymorph = "polymorph";
    public const string Silence = "silence";
}
