namespace Orehold.Game.Run;

/// <summary>The actors, marks and speech bubbles of the first battle's intro, in the battlefield's world units.</summary>
public static class IntroLayout
{
    public const string EnemyRig = "characterSkeleton/Goblin";

    /// <summary>Just beyond either side of the screen.</summary>
    private const float Wings = 6.6f;

    /// <summary>Where the start minions end up, in the order of their table. The first passes through the gate.</summary>
    public static IReadOnlyList<Vector2> MinionPlaces { get; } = [new(0.2f, 0.65f), new(-3.6f, 2.2f), new(-4.4f, -0.6f)];

    /// <param name="battle">What <see cref="BattleLayout"/> built, which gains the <see cref="BattleTutorial"/>.</param>
    /// <param name="hidden">What would distract from the scene.</param>
    public static void AddTo(Node battle, params List<Node> hidden)
    {
        var stage = battle.Add(new Node("Intro").Sorted(SortLayers.BattleEnemy));
        var miningKing = battle.Require<BattleArea>().kingsAnim.Node.With(new MoveController());
        var gateKing = Actor("mine/king", scale: -0.8f).At(-2.05f, 2.59f);
        var enemy = Actor(EnemyRig, scale: 1.7f).At(Wings, 0.4f);
        stage.Add(new Node("Actors").With(gateKing, enemy));
        stage.Add(new Node("Dialogues").Scaled(1 / Screen.PixelsPerUnit).Sorted(SortLayers.UI, UiOrder.Page).With(
            Bubble(tailX: -20).At(180, 270),
            Bubble(tailX: -110).At(-200, 470),
            Bubble(tailX: -20).At(180, 270)));
        battle.Add(new BattleTutorial
        {
            kingMineStartTrans = Mark(new Vector2(-Wings, -8.12f)),
            kingMineMoveIn = Walk(miningKing, miningKing.Position),
            kingMoveOut = Walk(gateKing, new Vector2(-Wings, 0.8f)),
            enemyMoveIn = Walk(enemy, new Vector2(1.8f, 0.4f)),
            enemyMoveOut = Walk(enemy, new Vector2(Wings + 0.6f, 0.4f)),
            minions = [.. MinionPlaces.Select(place => Walk(null, place))],
            hideForTutorial = hidden,
            dialgueParent = stage,
        });

        Node Mark(Vector2 place) => stage.Add(new Node("Mark").At(place.X, place.Y));

        CharacterDialogueMove Walk(Node? character, Vector2 to) => Mark(to with { X = -Wings })
            .Add(new CharacterDialogueMove { character = character, target = Mark(to), setPositionAtBeginning = false });
    }

    private static Node Actor(string rig, float scale) =>
        RigView.World(rig, loop: "Idle").Scaled(scale, MathF.Abs(scale)).With(new MoveController()).Hidden();

    /// <summary>A bubble that grows out of the tip of its tail.</summary>
    private static Node Bubble(float tailX) =>
        new Node("Dialogue").Hidden().With(
            Kit.Image("ui/bubble", 640, 240).At(-tailX, 158).With(Kit.Prose("", 60, 570, 180).At(0, 4).As(out Label text)),
            Kit.Image("ui/bubble-tail").At(0, 28))
        .With(new Dialogue { text = text });
}
