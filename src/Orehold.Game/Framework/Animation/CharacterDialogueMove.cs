namespace Orehold.Game.Framework;

/// <summary>Walks a character to a marked point in a staged scene.</summary>
public sealed class CharacterDialogueMove : Component
{
    public required Node character;
    public required Node target;

    /// <summary>Notes the target's place on creation; otherwise each walk looks for it anew.</summary>
    public bool setPositionAtBeginning = true;

    private Vector2 targetPos;

    public IEnumerator<Wait> Move(float time)
    {
        if (!setPositionAtBeginning)
        {
            targetPos = target.Position;
        }

        FaceTarget();
        var animator = character.Find<AnimationControllerBase>();
        animator?.PlayAnimation("Walk", loop: true);
        character.TweenPosition(targetPos, time);
        yield return Wait.Seconds(time);
        animator?.PlayAnimation("Idle", loop: true);
    }

    protected override void OnCreate() => targetPos = target.Position;

    // Characters face left at a positive scale.
    private void FaceTarget()
    {
        var width = MathF.Abs(character.LocalScale.X);
        character.LocalScale = character.LocalScale with { X = targetPos.X > character.Position.X ? -width : width };
    }
}
