namespace Orehold.Game.Framework;

/// <summary>Keeps used nodes for the next use. Each carries a <see cref="PoolObject"/>.</summary>
/// <param name="maxSize">How many idle nodes are kept; one returned beyond that is destroyed.</param>
public sealed class NodePool(Func<Node> template, Node parent, int maxSize)
{
    private readonly Stack<PoolObject> idle = new();

    /// <summary>An active node whose time to return has begun.</summary>
    public Node Get()
    {
        var item = TakeIdle() ?? parent.Add(template()).Require<PoolObject>();
        item.Node.Active = true;
        item.Init(this);
        return item.Node;
    }

    internal void Release(PoolObject item)
    {
        item.Node.Active = false;
        if (idle.Count < maxSize)
        {
            idle.Push(item);
        }
        else
        {
            item.Node.Destroy();
        }
    }

    private PoolObject? TakeIdle()
    {
        while (idle.TryPop(out var item))
        {
            if (item.Exists)
            {
                return item;
            }
        }

        return null;
    }
}
