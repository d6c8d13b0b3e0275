namespace Orehold.Game.Battle;

/// <summary>Starts the floating numbers, one a frame however many hits there were, and reuses them.</summary>
public sealed class DamageNumbersManager : Singleton<DamageNumbersManager>, ISceneManager
{
    /// <summary>A number lives 1.15 s, so at one a frame about seventy are in the air.</summary>
    private const int maxPoolSize = 80;

    private readonly Queue<DamageNumberObjData> resourceFlyObjDatas = new(256);
    private readonly Stack<DamageNumber> resourceCollectionPool = new(maxPoolSize);

    public void ShowResourceCollection(Node trans, int amount, DamageNumberType damageNumberType) =>
        resourceFlyObjDatas.Enqueue(new DamageNumberObjData(trans, amount, damageNumberType));

    /// <summary>Takes every number off the screen, and forgets those that were still to come.</summary>
    public void Clear()
    {
        resourceFlyObjDatas.Clear();
        Node.FindAll<DamageNumber>().FindAll(number => number.Enabled).ForEach(Release);
    }

    internal void Release(DamageNumber number)
    {
        if (resourceCollectionPool.Count < maxPoolSize)
        {
            // Switching the node off and on again would allocate.
            number.Enabled = false;
            number.Node.Alpha = 0;
            resourceCollectionPool.Push(number);
        }
        else
        {
            number.Node.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (resourceFlyObjDatas.TryDequeue(out var request) && request.trans.Exists)
        {
            var number = resourceCollectionPool.TryPop(out var idle) ? idle : Node.Add(DamageNumberLayout.Build()).Require<DamageNumber>();
            number.Enabled = true;
            number.Node.Alpha = 1;
            number.Node.Position = request.trans.Position;
            number.Node.SiblingIndex = Node.Children.Count;
            number.Init(request.amount, request.damageNumberType);
        }
    }

    private readonly record struct DamageNumberObjData(Node trans, int amount, DamageNumberType damageNumberType);
}
