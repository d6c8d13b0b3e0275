namespace Orehold.Game.Mining;

// Being touched: by a drill's point, by a returning hook, by other ores and by the machine.
public sealed partial class Mineral : IContactHandler
{
    private const float SlideSeconds = 0.15f;

    /// <summary>Where the ore rides, as <see cref="HookController.PlaceOf"/> measures it.</summary>
    public Vector2 placeOnRope;

    /// <summary>The ore has left the map for a hook or another ore.</summary>
    private bool isSettled;

    public bool IsWaitingForDrag => isHooked && !isDraging && !isReflect && !isTeleport && !isBomb;

    /// <summary>Changes from a side hook to the rope that it came from, instead of floating along beside it.</summary>
    public void SlideOnto(HookController hook)
    {
        RideOn(hook);
        Tween.Number(Node, placeOnRope.X, 0, SlideSeconds, beside => placeOnRope.X = beside);
    }

    public void DragUp(HookController hook)
    {
        // A hook cannot carry the ore that it comes out of.
        hook = hook.Carrier;
        if (hook.Node.IsWithin(Node))
        {
            return;
        }

        if (!isSettled)
        {
            RideOn(hook);
            foreach (var rider in ores.Children.ToArray())
            {
                rider.Require<Mineral>().RideOn(hook);
            }
        }

        hookController = hook;
        isDraging = true;
    }

    public void OnContact(Collider other)
    {
        if (!isHooked)
        {
            RedirectTip(other.Node);
        }
        else if (other.Node.Get<Mineral>() is { isDraging: true, isCalculated: false } carried)
        {
            Meet(carried);
        }
        else if (IsWaitingForDrag && other.Node.Get<HookColliderController>() is { isPullingBack: true } sensor
            && sensor.hookController == hookController?.Carrier)
        {
            DragUp(sensor.hookController);
        }

        if (isDraging && !isCalculated && other.Node.Tag == MineTags.Ground)
        {
            calculate();
        }
    }

    private void RedirectTip(Node tip)
    {
        if (!(isReflect || isTeleport) || tip.Tag != MineTags.Tip
            || tip.FindAbove<HookController>() is not { IsPullingBack: false } hook)
        {
            return;
        }

        UseUp();
        if (isReflect)
        {
            hook.reflect(this);
        }
        else
        {
            hook.teleport(this);
        }
    }

    private void Meet(Mineral carried)
    {
        if (carried.hookController is SubHookController side && sideHooks.Contains(side))
        {
            if (!isCalculated)
            {
                carried.SetParent(ores);
            }
        }
        else if (IsWaitingForDrag)
        {
            DragUp(carried.hookController!);
        }
    }

    private void RideOn(HookController hook)
    {
        SetParent(hook.ores);
        placeOnRope = hook.PlaceOf(Node.Position);
    }

    private void SetParent(Node container)
    {
        isSettled = true;

        // Moving an ore raises its contacts anew, so a move to where it already is would repeat for ever.
        if (Node.Parent != container && !container.IsWithin(Node))
        {
            Node.SetParent(container);
        }
    }
}
