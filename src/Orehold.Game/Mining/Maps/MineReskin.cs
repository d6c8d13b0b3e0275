namespace Orehold.Game.Mining;

/// <summary>Switches the mine from its dry look to the flooded one.</summary>
public sealed class MineReskin : Component
{
    public required List<Node> hides;
    public required List<Node> shows;

    public void Reskin()
    {
        hides.ForEach(node => node.Active = false);
        shows.ForEach(node => node.Active = true);
    }
}
