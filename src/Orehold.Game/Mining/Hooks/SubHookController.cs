namespace Orehold.Game.Mining;

/// <summary>A hook that a Claw or Dig fires sideways. The hook that caught that ore waits for it.</summary>
public sealed class SubHookController : HookController
{
    public HookController parentHookController = null!;

    /// <summary>A claw turns back with its first catch; a drill goes through.</summary>
    public bool onlyHitOneItem = true;

    /// <summary>The rig that takes the claw's place on a hook that goes through.</summary>
    public required string digHook;

    public override HookController Root => parentHookController.Root;

    public override HookController Carrier => isFinished ? parentHookController.Carrier : this;

    public void SetAngle(float degrees) => Node.Rotation = degrees;

    public override void FireHook()
    {
        if (!onlyHitOneItem)
        {
            drillAnimation.Skeleton!.Data = Assets.Rig(digHook);
        }

        Init();
        parentHookController.pause();
        drillAnimation.PlayAnimation("Idle2", loop: true);
        base.FireHook();
    }

    protected override void OnPullBackComplete()
    {
        base.OnPullBackComplete();
        parentHookController.resume();
        foreach (var ore in ores.Children.ToArray())
        {
            ore.Require<Mineral>().SlideOnto(Carrier);
        }

        Node.Active = false;
    }
}
