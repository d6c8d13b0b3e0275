namespace Orehold.Game.Framework;

/// <summary>Pins its node to a bone. When the bone or its rig is gone, the node stays where it was last.</summary>
public sealed class AttachObjectToBone : Component
{
    private Rig? followedSkeleton;
    private int bone = -1;

    public void Init(Rig? skeleton, string boneName)
    {
        followedSkeleton = skeleton;
        bone = skeleton?.Data?.FindBone(boneName) ?? -1;
    }

    protected override void OnLateUpdate()
    {
        if (bone >= 0 && followedSkeleton is { Exists: true })
        {
            (Node.Position, Node.Rotation) = followedSkeleton.BoneInWorld(bone);
        }
        else
        {
            Remove();
        }
    }
}
