namespace Orehold.Game.Mining;

/// <summary>The king and his machine, who act out the dig.</summary>
internal static class MineCrew
{
    public static AnimationControllerBaseUI King => BattleArea.Instance.kingsAnim;

    public static AnimationControllerBaseUI Machine => BattleArea.Instance.miningMachineAnim;

    public static void Loop(string animation)
    {
        King.PlayAnimation(animation, loop: true);
        Machine.PlayAnimation(animation, loop: true);
    }
}
