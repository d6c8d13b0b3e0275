namespace Orehold.Game.Mining;

/// <summary>The drill's sense of touch. It is only switched on during a shot, so a hook at rest catches nothing.</summary>
public sealed class HookColliderController : Component, IContactHandler
{
    /// <summary>The way back is a little wider, so that an ore that was only grazed is never left behind.</summary>
    private const float ReturnScale = 1.25f;

    public required HookController hookController;
    public bool isPullingBack;

    public void Arm() => Node.Scaled(1).Active = true;

    public void Disarm() => Node.Active = false;

    /// <summary>Takes along the caught ores that the drill is stuck in.</summary>
    public void TurnBack()
    {
        isPullingBack = true;
        foreach (var other in Node.Scaled(ReturnScale).Require<Collider>().Overlapping())
        {
            if (other.Node.Get<Mineral>() is { IsWaitingForDrag: true } ore)
            {
                ore.DragUp(hookController);
            }
        }
    }

    public void OnContact(Collider other)
    {
        if (isPullingBack || hookController.isProcessing)
        {
            return;
        }

        if (other.Node.Get<Mineral>() is { isHooked: false } ore)
        {
            Strike(ore, other);
        }
        else if (other.Node.Tag == MineTags.Wall && hookController.isFired)
        {
            hookController.StartPullBack();
        }
    }

    private static void SpawnSparkEffect(Vector2 position, Vector2 direction, Func<Node> spark) =>
        MineEffects.Play(spark, position, MineGeometry.RotationAlong(direction));

    private void Strike(Mineral ore, Collider body)
    {
        ShowSparkle(ore, body);
        if (ore is { isBlocking: false, isReflect: false, isTeleport: false, isBomb: false })
        {
            Catch(ore);
            return;
        }

        SfxManager.Instance.PlayDigTypeSfx(ore.Kind);
        if (ore.isBomb)
        {
            ore.Explode();
        }
        else if (!ore.isTeleport)
        {
            ore.StopMove();
        }

        if (ore.isBlocking)
        {
            hookController.StartPullBack();
        }
    }

    private void Catch(Mineral ore)
    {
        if (hookController is SubHookController { onlyHitOneItem: true })
        {
            hookController.StartPullBack();
            ore.DragUp(hookController);

            // A Claw must be free to gather what its own side hooks bring.
            ore.isDraging = ore.Kind != OreKinds.Claw;
        }

        ore.getHooked(hookController);
        ore.NudgeTowards(Node.ToWorld(new Vector2(0, -HookController.hookLength)));
    }

    private void ShowSparkle(Mineral ore, Collider body)
    {
        if (ore.showSparkle || ore.showSparkle2)
        {
            var point = body.ClosestPoint(Node.Position);
            var direction = (point - Node.Position).Normalized();
            SpawnSparkEffect(point, direction, ore.showSparkle ? MineEffects.Spark : MineEffects.MetalSpark);
        }
    }
}
