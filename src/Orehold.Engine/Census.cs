namespace Orehold.Engine;

/// <summary>How much the running host holds on to. A count that only ever grows is a leak.</summary>
/// <param name="Hooks">Components that wait for their start or are called in every frame.</param>
public readonly record struct Census(int Nodes, int Hooks, int Tweens, int Routines, int Colliders)
{
    public static Census Take()
    {
        var (host, stage) = (Host.Current, Host.Current.Stage);
        return new(CountNodes(stage.Root), stage.Hooks.Count, host.Tweens.All.Count, host.Routines.Count, host.Contacts.Count);
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
