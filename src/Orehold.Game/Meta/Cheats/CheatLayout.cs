namespace Orehold.Game.Meta;

/// <summary>The look of the development panel.</summary>
public static class CheatLayout
{
    public static Node Build() => Kit.Screen(new CheatMenu { menu = Kit.Dimmed() }, UiOrder.Cheats);
}
