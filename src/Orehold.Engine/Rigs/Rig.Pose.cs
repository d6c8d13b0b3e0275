namespace Orehold.Engine.Rigs;

// Posing and drawing. Bones are worked out only when somebody looks, so an unseen crowd costs next to nothing.
public sealed partial class Rig
{
    private Matrix3x2[] boneMatrices = [];
    private RigPart?[]? skin;
    private RigPart?[]? look;
    private bool isPoseStale = true;
    private float phase;

    /// <summary>Local units to one pixel of the art.</summary>
    public float PixelSize { get; set; } = 1 / Screen.PixelsPerUnit;

    /// <summary>Shows loops at a phase of its own, so that a crowd does not breathe in step. Timing is unaffected.</summary>
    public bool IsStaggered { get; set; }

    /// <summary>Draws every part white within its outline.</summary>
    public bool IsFlashing { get; set; }

    /// <summary>Null for the plain skin.</summary>
    public string? Skin { get; private set; }

    /// <summary>A skin worn under <see cref="Skin"/>: it shows wherever that skin leaves the plain part. Null for none.</summary>
    public string? Look { get; private set; }

    /// <summary>How much of the pose comes from the current clip rather than the one before it.</summary>
    private float Blend => previous.Clip is null || current.Elapsed >= Mix ? 1 : (float)(current.Elapsed / Mix);

    private float Phase => IsStaggered ? phase : 0;

    /// <summary>Worked out once for all the bones and slots of a pose.</summary>
    private Moment Now => new(current.PoseTime(Phase), Blend, previous.PoseTime(Phase));

    private Matrix3x2 RigToWorld => Matrix3x2.CreateScale(Data!.Scale * PixelSize) * Node.ToWorldMatrix;

    /// <summary>Null or "default" goes back to the plain skin.</summary>
    public void SetSkin(string? name)
    {
        if (name is not null && Data?.Skins.GetValueOrDefault(name) is { } parts)
        {
            (Skin, skin) = (name, parts);
        }
        else if (name is null or "default")
        {
            (Skin, skin) = (null, null);
        }
        else if (Data is not null)
        {
            Log.Warning($"The rig {Data} has no skin {name}.");
        }
    }

    /// <summary>Null goes back to the plain parts.</summary>
    public void SetLook(string? name)
    {
        if (name is null)
        {
            (Look, look) = (null, null);
        }
        else if (Data?.Skins.GetValueOrDefault(name) is { } parts)
        {
            (Look, look) = (name, parts);
        }
        else if (Data is not null)
        {
            Log.Warning($"The rig {Data} has no skin {name}.");
        }
    }

    /// <summary>Where a bone is in the world, and its turn in degrees.</summary>
    /// <param name="bone">An index from <see cref="RigData.FindBone"/>.</param>
    public (Vector2 Position, float Rotation) BoneInWorld(int bone)
    {
        UpdatePose();
        var matrix = boneMatrices[bone] * RigToWorld;

        // Read off the y axis, so that an upright bone is at 0 degrees whichever way the rig faces.
        return (matrix.Translation, Angles.Of(new Vector2(matrix.M22, -matrix.M21)));
    }

    protected internal override void OnCreate() => phase = Host.State<Phases>().Next();

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Data is null)
        {
            return;
        }

        if (batch.IsRehearsing)
        {
            Rehearse(batch, Data);
            return;
        }

        UpdatePose();
        var (toWorld, now, slots) = (RigToWorld, Now, Data.Slots);
        for (var i = 0; i < slots.Length; i++)
        {
            if (ShownPart(i, now, out var alpha) is { } part)
            {
                batch.SetTransform(boneMatrices[slots[i].Bone] * toWorld);
                batch.Draw(IsFlashing ? part.Sprite.Bleached : part.Sprite, part.Area, Color.Faded(MathF.Min(alpha, 1)));
            }
        }
    }

    /// <summary>The part that the slot shows in the present pose; none while it is faded out.</summary>
    private RigPart? ShownPart(int slotIndex, in Moment now, out float alpha)
    {
        var (slot, track) = (Data!.Slots[slotIndex], current.Clip?.Slots[slotIndex]);
        alpha = track?.Alpha?.At(now.Time) ?? slot.Alpha;
        if (now.Blend < 1)
        {
            var earlier = previous.Clip!.Slots[slotIndex]?.Alpha?.At(now.EarlierTime) ?? slot.Alpha;
            alpha = float.Lerp(earlier, alpha, now.Blend);
        }

        var worn = look is null ? slot.Part : look[slotIndex];
        var usual = skin is null || skin[slotIndex] == slot.Part ? worn : skin[slotIndex];
        return alpha <= 0 ? null : track is null ? usual : track.PartAt(now.Time, usual);
    }

    /// <summary>Clips bring in parts that the present pose does not show.</summary>
    private void Rehearse(SpriteBatch batch, RigData data)
    {
        batch.SetTransform(RigToWorld);
        foreach (var part in data.Parts)
        {
            batch.Draw(part.Sprite, part.Area, Color);
        }
    }

    private void UpdatePose()
    {
        if (!isPoseStale)
        {
            return;
        }

        isPoseStale = false;
        var bones = Data!.Bones;
        if (boneMatrices.Length != bones.Length)
        {
            boneMatrices = new Matrix3x2[bones.Length];
        }

        var (now, tracks) = (Now, current.Clip?.Bones);
        var earlierTracks = now.Blend < 1 ? previous.Clip!.Bones : null;
        for (var i = 0; i < bones.Length; i++)
        {
            var (bone, track) = (bones[i], tracks?[i]);

            // Blending the rest pose with itself may round otherwise, so only a bone out of any blend takes it as it is.
            var local = track is null && earlierTracks is null
                ? bone.RestMatrix
                : Blended(bone.Rest, track, earlierTracks?[i], now);
            boneMatrices[i] = bone.Parent < 0 ? local : local * boneMatrices[bone.Parent];
        }
    }

    /// <param name="earlierTrack">The clip before's, while the pose still blends from it.</param>
    private static Matrix3x2 Blended(in BonePose rest, BoneTrack? track, BoneTrack? earlierTrack, in Moment now)
    {
        var pose = track?.Apply(rest, now.Time) ?? rest;
        return now.Blend < 1
            ? BonePose.Lerp(earlierTrack?.Apply(rest, now.EarlierTime) ?? rest, pose, now.Blend).Matrix
            : pose.Matrix;
    }

    /// <summary>The moments of the clips that the pose shows, and how much of it comes from the current one.</summary>
    private readonly record struct Moment(float Time, float Blend, float EarlierTime);

    /// <summary>Golden-ratio steps keep neighbours far apart, and leave the game's dice alone.</summary>
    private sealed class Phases
    {
        private float last;

        public float Next() => last = (last + 0.618034f) % 1;
    }
}
