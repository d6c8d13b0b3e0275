namespace Orehold.Game.Mining;

/// <summary>The lower part of the run's strip: the earth, the map and the hooks.</summary>
public static class MineLayout
{
    public static Node Build() => new Node("Mine").With(new MineManager()).With(new MineHooksMainController());
}
