namespace Orehold.Game.Data;

/// <summary>One ore of a mine map.</summary>
public sealed class MiningMapInfo
{
    public string Seed = "";
    public string ContentType = "";
    public string Size = "";
    public List<int> Coordinate = [];
    public List<float> Value = [];
    public List<string> Params = [];
    public int Angle;

    /// <summary>The far end of a path to and fro. Without it the ore stays in place.</summary>
    public List<int> MoveTarget = [];

    public int RotateLevel;

    /// <summary>The variants that hold this ore. None means all.</summary>
    public List<string> Groups = [];

    public bool isHide;

    /// <summary>The width and height of a stretched bar.</summary>
    public List<int> SizeValue = [];

    public string ContentFullType => ContentType + Size;

    public Vector2 pos => new(Coordinate[0], Coordinate[1]);

    public Vector2 moveTarget => new(MoveTarget[0], MoveTarget[1]);

    public Sprite? sprite => Assets.Sprite("ore/" + ContentFullType);

    /// <summary>A copy without a value, for an ore that turns into another.</summary>
    public MiningMapInfo ShallowCopy()
    {
        var copy = (MiningMapInfo)MemberwiseClone();
        copy.Value = [];
        return copy;
    }
}
