namespace Orehold.Game.Battle;

/// <summary>Starts the floating numbers, one a frame however many hits there were, and reuses them.</summary>
public sealed class DamageNumbersManager : Singleton<DamageNumbersManager>, ISceneManager
{
    /// <summary>A number lives 1.15 s, so at one a frame about seventy are in the air.</summary>
    private const int maxPoolSize = 80;

    /// <summary>Half a second's worth. An older number would appear long after its hit, often over an empty spot.</summary>
    private const int LongestQueue = 30;
    private const float BusyRate = 12;

    private readonly Queue<DamageNumberObjData> resourceFlyObjDatas = new(LongestQueue);
    private NodePool resourceCollectionPool = null!;
    private ushort started;

    /// <summary>Roughly how many numbers have started in the last second.</summary>
    private float busyness;

    public void ShowResourceCollection(Node trans, int amount, DamageNumberType damageNumberType)
    {
        if (resourceFlyObjDatas.Count == LongestQueue)
        {
            resourceFlyObjDatas.Dequeue();
        }

        resourceFlyObjDatas.Enqueue(new DamageNumberObjData(trans, amount, damageNumberType));
    }

    /// <summary>Takes every number off the screen, and forgets those that were still to come.</summary>
    public void Clear()
    {
        resourceFlyObjDatas.Clear();
        Node.FindAll<PoolObject>().ForEach(number => number.OnStop());
    }

    protected override void OnStart() => resourceCollectionPool = new NodePool(DamageNumberLayout.Build, Node, maxPoolSize);

    protected override void OnUpdate()
    {
        busyness *= MathF.Exp(-Time.Delta);
        if (resourceFlyObjDatas.TryDequeue(out var request) && request.trans.Exists)
        {
            busyness++;
            var number = resourceCollectionPool.Get();
            number.Position = request.trans.Position;
            number.SiblingIndex = Node.Children.Count;
            var spot = DamageNumberLayout.Spot(started++) * (request.trans.Get<FighterOverhead>()?.NumberSpread ?? 1);
            var newest = number.Require<DamageNumber>();
            newest.Init(request.amount, request.damageNumberType, spot, isOneOfMany: busyness > BusyRate);
            MakeRoomFor(newest);
        }
    }

    private void MakeRoomFor(DamageNumber newest)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } older && older != newest.Node)
            {
                older.Get<DamageNumber>()?.GiveWayTo(newest);
            }
        }
    }

    private readonly record struct DamageNumberObjData(Node trans, int amount, DamageNumberType damageNumberType);
}
