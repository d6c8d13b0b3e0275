namespace Orehold.Game.Framework;

/// <summary>Walks a character to a marked point in a staged scene.</summary>
public sealed class CharacterDialogueMove : Component
{
    /// <summary>Null while the part has not been cast.</summary>
    public Node? character;
    public required Node target;

    /// <summary>Notes the target's place on creation; otherwise each walk looks for it anew.</summary>
    public bool setPositionAtBeginning = true;

    private Vector2 targetPos;

    public IEnumerator<Wait> Move(float time)
    {
        if (character is not { } walker)
        {
            yield break;
        }

        if (!setPositionAtBeginning)
        {
            targetPos = target.Position;
        }

        // Fighters turn their own bodies.
        if (walker.Get<BattleCharacter>() is null)
        {
            FaceTarget(walker);
        }

        var dust = walker.Get<MoveController>();
        var animator = walker.Find<AnimationControllerBase>();
        dust?.StartSpawnDust();
        animator?.PlayAnimation("Walk", loop: true);
        walker.TweenPosition(targetPos, time);
        yield return Wait.Seconds(time);
        dust?.StopSpawnDust();
        animator?.PlayAnimation("Idle", loop: true);
    }

    protected override void OnCreate() => targetPos = target.Position;

    // Characters face left at a positive scale.
    private void FaceTarget(Node walker)
    {
        var width = MathF.Abs(walker.LocalScale.X);
        walker.LocalScale = walker.LocalScale with { X = targetPos.X > walker.Position.X ? -width : width };
    }
}
