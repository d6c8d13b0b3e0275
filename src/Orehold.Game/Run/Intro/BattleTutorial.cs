/*
 * Plays the intro as one sequence: TutorialAtGameBeginning sets the stage, SetMinion puts each
 * start minion in a slot, and playTutorial runs the talk and then the march out of the gate. The
 * stage has to be set and the slots filled before playTutorial starts. The king exists twice, as
 * the one at the gate and the one in the mine, and the first is switched off when the scene ends.
 */
namespace Orehold.Game.Run;

/// <summary>The scene that opens the first battle: an enemy threatens the king, who calls out his minions.</summary>
public sealed class BattleTutorial : Singleton<BattleTutorial>, ISceneManager
{
    public const float moveTime = 1.5f;

    public CharacterDialogueMove kingMineMoveIn = null!;
    public CharacterDialogueMove kingMoveOut = null!;
    public Node kingMineStartTrans = null!;
    public CharacterDialogueMove enemyMoveIn = null!;
    public CharacterDialogueMove enemyMoveOut = null!;

    /// <summary>A slot for each start minion: it waits where the slot is, and walks to the slot's target.</summary>
    public List<CharacterDialogueMove> minions = [];
    public List<Node> hideForTutorial = [];
    public Node dialgueParent = null!;

    /// <summary>
    /// The bubbles start hidden, so the search must include inactive nodes. The list is looked up
    /// once and then kept.
    /// </summary>
    public List<Dialogue> dialogues => field ??= dialgueParent.FindAll<Dialogue>(includeInactive: true);

    private Node GateKing => kingMoveOut.character!;

    private Node MiningKing => kingMineMoveIn.character!;

    private Node Enemy => enemyMoveIn.character!;

    public void TutorialAtGameBeginning()
    {
        MiningKing.Position = kingMineStartTrans.Position;
        GateKing.Active = true;
        hideForTutorial.ForEach(node => node.Active = false);
    }

    /// <param name="id">How many minions the roster held before this one.</param>
    public void SetMinion(int id, BattleCharacter minion)
    {
        var ground = minion.Node.Parent!;
        minion.Position = ground.ToLocal(getOriginPosition(id));
        minion.startPosition = ground.ToLocal(getPosition(id));
        SlotOf(id).character = minion.Node;
    }

    /// <summary>Where a start minion waits for its cue.</summary>
    public Vector2 getOriginPosition(int id) => SlotOf(id).Node.Position;

    /// <summary>Where it walks to.</summary>
    public Vector2 getPosition(int id) => SlotOf(id).target.Position;

    public IEnumerator<Wait> playTutorial()
    {
        // Skipping puts everyone straight at the end of their walk; the clean-up below runs either
        // way.
        if (Scene.Find<CheatMenu>(includeInactive: true) is { skipTutorial: true })
        {
            MiningKing.Position = kingMineMoveIn.target.Position;
            MinionManager.Instance.minions.ForEach(minion => minion.Position = minion.startPosition);
        }
        else
        {
            yield return Wait.For(Parley());
            yield return Wait.For(Muster());
            // This walk is not waited for, so the scene is over while the king is still on his way
            // into the mine.
            Run(kingMineMoveIn.Move(moveTime));
        }

        Enemy.Active = GateKing.Active = false;
        hideForTutorial.ForEach(node => node.Active = true);
    }

    /// <summary>
    /// An id past the end shares the last slot: with three slots, id 5 gives slot 2. The list must
    /// not be empty.
    /// </summary>
    private CharacterDialogueMove SlotOf(int id) => minions[Math.Min(id, minions.Count - 1)];

    private IEnumerator<Wait> Parley()
    {
        Enemy.Active = true;
        yield return Wait.For(enemyMoveIn.Move(moveTime));
        Node[] speakers = [Enemy, GateKing, Enemy];
        foreach (var (line, speaker) in speakers.Index())
        {
            var body = speaker.Require<AnimationControllerBase>();
            body.PlayAnimation("Talk", loop: true);
            yield return Wait.For(dialogues[line].Show($"tutorialDialogue{line + 1}", moveTime));
            body.PlayAnimation("Idle", loop: true);
        }

        yield return Wait.For(enemyMoveOut.Move(moveTime));
    }

    private IEnumerator<Wait> Muster()
    {
        BattleArea.Instance.OpenGate();
        foreach (var slot in minions)
        {
            // A slot without a minion, or whose minion is gone, is passed over.
            if (slot.character?.Get<BattleCharacter>() is { Exists: true } minion)
            {
                // The minions walk at the same time, each on its own routine; only the king's walk
                // holds up the closing of the gate.
                minion.Run(minion.WalkIn(moveTime, alwayStrightLineWalke: true));
            }
        }

        yield return Wait.For(kingMoveOut.Move(moveTime));
        BattleArea.Instance.CloseGate();
    }
}
