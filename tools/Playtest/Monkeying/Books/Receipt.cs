namespace Orehold.Playtest;

/// <summary>The sign that something was claimed, bought or used.</summary>
/// <param name="Direct">What changes without a reward screen: the price, as a rule.</param>
/// <param name="IsShown">A reward screen is to follow.</param>
/// <param name="Promised">What that screen has to give; null when the game rolls it.</param>
internal sealed record Receipt(string Name, Goods? Direct = null, bool IsShown = false, Goods? Promised = null)
{
    public static Receipt For(string name, Goods reward, Goods? price = null) => new(name, price, IsShown: true, reward);
}
