namespace Orehold.Game.Battle;

/// <summary>Starts the floating numbers, one a frame however many hits there were, and reuses them.</summary>
public sealed class DamageNumbersManager : Singleton<DamageNumbersManager>, ISceneManager
{
    /// <summary>A number lives 1.15 s, so at one a frame about seventy are in the air.</summary>
    private const int maxPoolSize = 80;

    /// <summary>
    /// Half a second's worth; beyond it the oldest requests are dropped. A number that started later still would stand over
    /// a fighter who has moved or died since the hit, and so report what is no longer true.
    /// </summary>
    private const int LongestQueue = 30;

    /// <summary>How long a number waits for room, for the same reason.</summary>
    private const float LongestWait = 0.3f;

    private readonly Queue<DamageNumberObjData> resourceFlyObjDatas = new(LongestQueue);
    private readonly List<DamageNumber> others = new(maxPoolSize);
    private NodePool resourceCollectionPool = null!;
    private ushort started;
    private float clock;

    public void ShowResourceCollection(Node trans, int amount, DamageNumberType damageNumberType)
    {
        if (resourceFlyObjDatas.Count == LongestQueue)
        {
            resourceFlyObjDatas.Dequeue();
        }

        resourceFlyObjDatas.Enqueue(new DamageNumberObjData(trans, amount, damageNumberType, clock));
    }

    /// <summary>Takes every number off the screen, and forgets those that were still to come.</summary>
    public void Clear()
    {
        resourceFlyObjDatas.Clear();
        Node.FindAll<PoolObject>().ForEach(number => number.OnStop());
    }

    protected override void OnStart() => resourceCollectionPool = new NodePool(DamageNumberLayout.Build, Node, maxPoolSize);

    /// <summary>A number that would print over another waits for room, as neither could be read.</summary>
    protected override void OnUpdate()
    {
        clock += Time.Delta;
        while (resourceFlyObjDatas.TryPeek(out var late) && clock - late.askedAt > LongestWait)
        {
            resourceFlyObjDatas.Dequeue();
        }

        if (!resourceFlyObjDatas.TryPeek(out var request))
        {
            return;
        }

        if (!request.trans.Exists)
        {
            resourceFlyObjDatas.Dequeue();
            return;
        }

        var number = resourceCollectionPool.Get();
        number.Position = request.trans.Position;
        number.SiblingIndex = Node.Children.Count;
        var newest = number.Require<DamageNumber>();
        newest.Prepare(request.amount, request.damageNumberType);
        GatherOthers(newest);
        var spread = request.trans.Get<FighterOverhead>()?.NumberSpread ?? 1;
        if (ClearestSpot(newest, spread).Meetings > 0)
        {
            number.Require<PoolObject>().OnStop();
            return;
        }

        resourceFlyObjDatas.Dequeue();
        started++;
        newest.Launch();
        newest.Foresee();
        newest.PlaceAt(ClearestSpot(newest, spread).Spot);
    }

    /// <summary>The numbers in the air besides the newest, each with its way foreseen.</summary>
    private void GatherOthers(DamageNumber newest)
    {
        others.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } older && older != newest.Node && older.Get<DamageNumber>() is { } number)
            {
                number.Foresee();
                others.Add(number);
            }
        }

        newest.Foresee();
    }

    /// <summary>
    /// The first spot, from this turn's on among the inner ones and then outwards, where the number meets no other; else
    /// where it meets the fewest.
    /// </summary>
    private (Vector2 Spot, int Meetings) ClearestSpot(DamageNumber newest, float spread)
    {
        var turn = started % DamageNumberLayout.TurnCount;
        var (best, fewest) = (Vector2.Zero, int.MaxValue);
        for (var tried = 0; tried < DamageNumberLayout.SpotCount && fewest > 0; tried++)
        {
            var index = tried < DamageNumberLayout.TurnCount ? (turn + tried) % DamageNumberLayout.TurnCount : tried;
            var spot = DamageNumberLayout.Spot(index) * spread;
            var met = Meetings(newest, spot);
            if (met < fewest)
            {
                (best, fewest) = (spot, met);
            }
        }

        return (best, fewest);
    }

    private int Meetings(DamageNumber newest, Vector2 spot)
    {
        var met = 0;
        foreach (var number in others)
        {
            met += number.Meets(newest, spot) ? 1 : 0;
        }

        return met;
    }

    private readonly record struct DamageNumberObjData(Node trans, int amount, DamageNumberType damageNumberType, float askedAt);
}
