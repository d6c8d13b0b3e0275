namespace Orehold.Game.Run;

/// <summary>The king's telescope, which shows who is still to be fought.</summary>
public sealed class EnemyPreviewController : Component
{
    private const int MostOfAKind = 4;
    private const int FigureOrder = 10000;
    private const float AutoCloseTime = 5;
    private const float ZoomTime = 0.5f;
    private const float FadeTime = 0.1f;
    private const float ClosestZoom = 1.6f;
    private const float Sway = 0.3f;
    private const float SwayTime = 10;

    public required Node go;
    public required Node root;
    public required Node telescopeRoot;
    public required WorldSprite bk;
    public required Node parent;
    public required Func<Node> characterTemplate;
    public required CrowdPlacement placement;

    public Vector2 targetScale = Vector2.One;

    // Drawing order per world unit: of two figures the lower is in front, and of two level ones the left.
    public float sortingOrderFactor = 1000;
    public float tieBreakerFactor = 1;

    private readonly List<Node> charactersInScene = [];
    private int index;
    private bool canHide;
    private long openedInFrame;

    public bool isShow { get; private set; }

    private static Node PauseButton => Scene.Find<PauseMenu>()!.pauseButton;

    /// <summary>Each kind of enemy still to come, as often as its largest group but at most a few times.</summary>
    /// <remarks>Loops rather than a query, whose grouping the runtime compiled for the first time as the telescope opened.</remarks>
    public static List<CharacterInfo> prepareCharacters()
    {
        var (tables, round) = (CSVLoader.Instance, GameRoundManager.Instance);
        List<string> kinds = [];
        var largestGroups = new Dictionary<string, int>();
        var waves = tables.ChapterEncounterInfoDict[round.CurrentChapterIdentifier];
        foreach (var row in waves.FindAll(wave => wave.wave >= round.currentWave))
        {
            foreach (var entry in row.enemiesString)
            {
                if (entry.Split('_') is [var kind, var count] && tables.enemyInfoDict.ContainsKey(kind))
                {
                    var size = int.Parse(count);
                    if (largestGroups.TryAdd(kind, size))
                    {
                        kinds.Add(kind);
                    }
                    else
                    {
                        largestGroups[kind] = Math.Max(largestGroups[kind], size);
                    }
                }
            }
        }

        List<CharacterInfo> characters = [];
        foreach (var kind in kinds)
        {
            for (var i = 0; i < Math.Clamp(largestGroups[kind], 0, MostOfAKind); i++)
            {
                characters.Add(tables.enemyInfoDict[kind]);
            }
        }

        return characters;
    }

    /// <summary>
    /// Has the view painted, and its figures at the size that the lens opens with, so that the frame that opens it need not
    /// wait for them; the larger sizes get by on the smaller ones until they are ready.
    /// </summary>
    public void PaintViewAhead()
    {
        PaintAhead.Node(go);
        foreach (var path in prepareCharacters().Select(BattleCharacter.SkeletonPathOf).Distinct())
        {
            if (Assets.Rig(path) is { } rig)
            {
                PaintAhead.Rig(rig, pixelSize: 0);
            }
        }
    }

    /// <param name="canHide">Opened from the pick screen: it stays until a tap, and then brings that screen back.</param>
    public void Show(bool canHide)
    {
        // Ends a close that is still under way, and an earlier opening's timer.
        StopRoutines();
        this.canHide = canHide;
        isShow = true;
        openedInFrame = Time.Frame;
        PauseButton.Active = false;
        if (!canHide)
        {
            After(Wait.Seconds(AutoCloseTime), Hide);
        }

        bk.Sprite = BattleArea.Instance.bkSprite.Sprite;
        go.Active = true;
        BattleArea.Instance.kingsAnim.PlayAnimationOnceWithFollowing("Look", "Look2");

        // Figures are measured as they are placed, which cannot be done in a lens of no size.
        root.LocalScale = targetScale;
        PlaceCharacters(prepareCharacters().SortStably(character => character.radius));
        root.Scaled(0);
        Zoom(1, Ease.OutQuad);
    }

    public void Hide()
    {
        if (!isShow)
        {
            return;
        }

        isShow = false;
        PauseButton.Active = true;
        Zoom(0, Ease.OutQuart);
        After(Wait.Seconds(ZoomTime), () => go.Active = false);
        BattleArea.Instance.kingsAnim.PlayAnimationOnceWithFollowing("Look3", "Idle");
        if (canHide)
        {
            Scene.Find<PickSkillMenu>()!.Show(false);
        }
    }

    protected override void OnCreate()
    {
        var path = TweenPath.Straight(
            Vector2.Zero, new(Sway, Sway), new(Sway, -Sway), new(-Sway, -Sway), new(-Sway, Sway), new(Sway, Sway));
        telescopeRoot.TweenLocalPath(path, SwayTime).Eased(Ease.Linear).Looping(LoopKind.Yoyo);
    }

    protected override void OnUpdate()
    {
        // A very quick click goes down in the same frame in which it opens the view.
        if (isShow && Input.PointerPressed && Time.Frame > openedInFrame)
        {
            Hide();
        }
    }

    private void Zoom(float to, Ease ease)
    {
        root.KillTweens();
        root.TweenScale(targetScale * to, ZoomTime).Eased(ease);
        go.KillTweens();

        // The night is only see-through while the lens is tiny, or the corners of the lens's picture would show.
        go.TweenAlpha(to, FadeTime).Delayed(isShow ? 0 : ZoomTime / 3);
    }

    private void AssignPosition(CharacterInfo data, Vector2 position)
    {
        if (index == charactersInScene.Count)
        {
            charactersInScene.Add(parent.Add(characterTemplate()));
        }

        var order = FigureOrder - (int)(position.Y * sortingOrderFactor) - (int)(position.X * tieBreakerFactor);
        var figure = charactersInScene[index++].Named(data.identifier).Scaled(data.scale).Sorted(SortLayers.Effects, order);
        var rig = figure.At(position.X, position.Y).Require<Rig>();
        var path = "characterSkeleton/" + data.skeleton;
        if ((rig.Data = Assets.Rig(path)) is null)
        {
            Log.Error($"No skeleton found at {path}.");
            return;
        }

        figure.Active = true;
        rig.Mix = 0;
        rig.Play("Idle", loop: true);

        // A boss stands behind its origin, so that in battle it does not hide those who fight it.
        if (rig.Data.FindBone("root") is >= 0 and var body)
        {
            figure.LocalPosition -= new Vector2(parent.ToLocal(rig.BoneInWorld(body).Position).X - position.X, 0);
        }
    }

    private void PlaceCharacters(List<CharacterInfo> characters)
    {
        charactersInScene.ForEach(figure => figure.Active = false);
        index = 0;
        placement.Clear();
        foreach (var character in characters)
        {
            if (placement.Place(character.radius) is { } position)
            {
                AssignPosition(character, position);
            }
            else
            {
                Log.Warning("无法找到合适的位置放置人物：" + character.identifier);
            }
        }

        // The lens draws back from a large army and closes in on a small one.
        var (center, reach) = placement.Measure();
        var zoom = MathF.Min(ClosestZoom, TelescopeLayout.CrowdRadius / reach);
        parent.Scaled(zoom).LocalPosition = -center * zoom;
    }
}
