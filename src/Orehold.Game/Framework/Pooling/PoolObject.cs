namespace Orehold.Game.Framework;

/// <summary>Gives its node back to the <see cref="NodePool"/>, when told to or after a while.</summary>
public sealed class PoolObject : Component
{
    public float duration = 3;

    private NodePool? pool;
    private float timeLeft;
    private bool isReleased;

    public void Init(NodePool owner)
    {
        pool = owner;
        timeLeft = duration;
        isReleased = false;
    }

    public void OnStop()
    {
        if (!isReleased)
        {
            isReleased = true;
            pool?.Release(this);
        }
    }

    protected override void OnUpdate()
    {
        if ((timeLeft -= Time.Delta) <= 0)
        {
            OnStop();
        }
    }
}
