/*
 * PlayOnce and Loop reach the rig through Controller, which creates it on first use, while
 * IsShown, IsPaused and Hide go to the field and so never build one. Each play first records in
 * isOneShot whether the rig is to vanish at its animation event, then activates the node and
 * starts the clip. Setting IsPaused before the first play has no effect.
 */
namespace Orehold.Game.Battle;

/// <summary>A rig on a fighter, built when first played and switched off between plays so as to cost nothing.</summary>
public sealed class FighterEffect(Node holder, string path)
{
    private AnimationControllerBase? controller;
    private bool isOneShot;

    public AnimationControllerBase Controller => controller ??= Create();

    public bool IsShown => controller?.Node.Active == true;

    public bool IsPaused
    {
        get => controller?.Skeleton!.IsPaused == true;
        set => controller?.Skeleton!.IsPaused = value;
    }

    public void PlayOnce(string clip)
    {
        Show(once: true);
        Controller.PlayAnimation(clip);
    }

    public void Loop(string clip, string? after = null)
    {
        Show(once: false);
        if (after is null)
        {
            Controller.PlayAnimation(clip, loop: true);
        }
        else
        {
            Controller.PlayAnimationOnceWithFollowing(after, clip);
        }
    }

    public void Hide() => controller?.Node.Active = false;

    private void Show(bool once)
    {
        isOneShot = once;
        Controller.Node.Active = true;
    }

    private AnimationControllerBase Create()
    {
        var created = holder.Add(RigView.World(path)).Require<AnimationControllerBase>();
        // The flag is read when the event fires, not when the handler is made, so one handler
        // serves both modes: a one-shot is switched off, a loop stays on.
        created.SetAnimationEventHandler(_ => created.Node.Active = !isOneShot);
        return created;
    }
}
