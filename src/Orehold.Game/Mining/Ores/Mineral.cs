namespace Orehold.Game.Mining;

/// <summary>One ore of a map. It is free at first, then hooked, then dragged, and at last counted at the machine.</summary>
public sealed partial class Mineral : Component
{
    public required MiningMapInfo mineInfo;
    public required WorldSprite actualRenderer;
    public required Label label;
    public required Collider polygonCollider;
    public required OreRotate rotate;

    /// <summary>What its own side hooks have brought, which then rides along with it.</summary>
    public required Node ores;
    public MinionCask? cask;
    public WorldSprite? bounce;
    public List<SubHookController> sideHooks = [];

    /// <summary>The same ore, one belt length along a flowing map.</summary>
    public Mineral? flowModeClone;

    /// <summary>The hook that caught the ore, or drags it.</summary>
    public HookController? hookController;
    public BagDropData? bagDropData;

    /// <summary>Caught; for a mirror or a portal, used up.</summary>
    public bool isHooked;
    public bool isDraging;
    public bool isCalculated;

    public string Kind => mineInfo.ContentType;

    public float scoreValue => mineInfo.Value is [var value, ..] ? value : 0;

    public bool isBlocking => Kind == OreKinds.Steel;

    public bool isReflect => Kind == OreKinds.Reflect;

    public bool isTeleport => Kind == OreKinds.Portals;

    public bool isBomb => Kind == OreKinds.Bomb;

    public bool showSparkle => Kind is OreKinds.Gold or OreKinds.Sapphire or OreKinds.Ruby or OreKinds.Stone;

    public bool showSparkle2 => isBlocking || isReflect;

    public static Vector2 RotatePoint(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <param name="twin">The ore that this one repeats on a flowing map.</param>
    public void Init(MiningMapInfo info, Mineral? twin = null)
    {
        mineInfo = info;
        flowModeClone = twin;
        twin?.flowModeClone = this;
        Node.LocalRotation = -info.Angle;
        cask?.Fill(info, twin?.cask?.minionIdentifier);
        Render(ignoreHide: false);
        if (info.RotateLevel != 0)
        {
            StartSpin(info.RotateLevel);
        }
    }

    public void getHooked(HookController hook)
    {
        FeedbackManager.Instance.TriggerFeedback();
        SfxManager.Instance.PlayDigTypeSfx(Kind);
        isHooked = true;
        hookController = hook;
        flowModeClone?.Node.Destroy();
        rotate.Stop();

        // Killed rather than paused: whatever sets the map going again must not tear this ore off the hook.
        Node.KillTweens();
        if (MineManager.Instance.isFlowMode && BattleManager.Instance.encounterInfo?.mineMode is 0 or 2)
        {
            MineManager.Minerals.ForEach(ore => ore.StopMove());
        }

        React(hook);
        if (mineInfo.isHide)
        {
            Render(ignoreHide: true);
        }
    }

    public void Explode()
    {
        isHooked = true;
        actualRenderer.Node.Active = false;
        MineEffects.Play(MineEffects.Explosion, Node.Position);
        MineHooksMainController.Instance.Explode();
    }

    /// <summary>A mirror or a portal works once, and stays on the map with a dull look.</summary>
    public void UseUp()
    {
        isHooked = true;
        StopMove();
        bounce?.Color = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        actualRenderer.Sprite = Assets.Sprite(isReflect ? "ore/Reflect2" : $"ore/{mineInfo.ContentFullType}C");
    }

    private void React(HookController hook)
    {
        switch (Kind)
        {
            case OreKinds.Ruby:
                label.Text = MultiplierText;
                break;
            case OreKinds.Sapphire:
                BattlePassQuestManager.Instance.DigSapphireTimes();
                break;
            case OreKinds.Bag:
                ShowReward(bagDropData = BagDrops.Roll());
                break;
            case OreKinds.Cask:
                cask?.Open();
                BattlePassQuestManager.Instance.DigCASKTimes();
                break;
            case OreKinds.Claw or OreKinds.Dig:
                ShootLines(hook, onlyHitOneItem: Kind == OreKinds.Claw);
                BattlePassQuestManager.Instance.DigCLawAndDigTimes();
                break;
        }
    }

    private void ShootLines(HookController hook, bool onlyHitOneItem)
    {
        foreach (var (index, side) in sideHooks.Index())
        {
            side.parentHookController = hook;
            side.Node.Active = true;
            side.SetAngle(Node.Rotation + (index == 0 ? 90 : -90));
            side.onlyHitOneItem = onlyHitOneItem;
            side.FireHook();
        }
    }
}
