/*
 * Queues requests for icon bursts and launches them from a node pool. ShowResourceCollection only
 * enqueues; OnUpdate takes out one request at a time, once more than flyTime has passed since the
 * last burst, and starts each icon through its Init.
 */
namespace Orehold.Game.Framework;

/// <summary>Flies icons from where something was gained to where it is counted, one burst at a time.</summary>
public sealed class ResourceCollectionManager : Singleton<ResourceCollectionManager>, ISceneManager
{
    private const int MostIcons = 20;
    private const float Stagger = 0.05f;

    public int maxPoolSize = 10;

    /// <summary>The least time between two bursts.</summary>
    public float flyTime = 0.1f;

    private readonly Queue<ResourceFlyObjData> resourceFlyObjDatas = new();
    private NodePool? resourceCollectionPool;
    private float flyTimer;

    /// <param name="start">A world point.</param>
    public void ShowResourceCollection(
        Vector2 start, Node target, ResourceType resourceType, int amount, string resourceSubType = "", float scale = 1)
    {
        // Requests made before OnStart has built the pool are dropped, not kept for later.
        if (resourceCollectionPool is not null)
        {
            resourceFlyObjDatas.Enqueue(new ResourceFlyObjData(start, target, resourceType, amount, resourceSubType, scale));
        }
    }

    protected override void OnStart() => resourceCollectionPool = new NodePool(CollectionTemplate, Node, maxPoolSize);

    protected override void OnUpdate()
    {
        flyTimer += Time.Delta;
        // TryDequeue must come last, since it removes the request: tested earlier, it would lose
        // one whenever the timer was not yet due.
        if (flyTimer <= flyTime || resourceCollectionPool is null || !resourceFlyObjDatas.TryDequeue(out var request))
        {
            return;
        }

        flyTimer = 0;
        // An amount of 0 still shows one icon and 500 shows 20, the last starting 0.95 seconds
        // after the first.
        for (var i = 0; i < Math.Clamp(request.amount, 1, MostIcons); i++)
        {
            resourceCollectionPool.Get().Require<ResourceCollectionFlyingObject>()
                .Init(request, i * Stagger, request.start, request.target.Position);
        }
    }

    private static Node CollectionTemplate() =>
        Kit.Image(60, 60).As(out Image icon).With(new PoolObject()).With(new ResourceCollectionFlyingObject { icon = icon });
}
