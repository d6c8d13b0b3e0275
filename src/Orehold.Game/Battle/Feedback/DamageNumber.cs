namespace Orehold.Game.Battle;

/// <summary>
/// A number that pops up, rises for a second at full size and shrinks away. It moves itself, as tweens would allocate at
/// every hit.
/// </summary>
public sealed class DamageNumber : Component
{
    public const float Lifetime = RiseSeconds + PopSeconds;

    private const float PopSeconds = 0.15f;
    private const float RiseSeconds = 1;
    private const float CriticalSize = 1.5f;

    /// <summary>The outline and the dropped shadow around the digits, in the label's pixels.</summary>
    private const float Rim = 8;

    /// <summary>How finely <see cref="Meets"/> looks along the next second.</summary>
    private const int Quarters = 4;

    public required Node look;
    public required NumberLabel label;
    public required Image criticalImage;
    public required Image missImage;

    /// <summary>The fighter's point, where the number would start if nothing stood in its way.</summary>
    private Vector2 origin;
    private Vector2 start;
    private Vector2 drift;
    private Vector2 halfSize;
    private float fullSize;
    private float age;

    // Its way up at each quarter of the next second, from its fighter's point and from its start, as Foresee found it.
    private readonly Vector2[] rise = new Vector2[Quarters + 1];
    private readonly Vector2[] path = new Vector2[Quarters + 1];
    private int moments;

    public float SecondsLeft => Lifetime - age;

    /// <summary>The way it is expected to rise, before its own way is drawn.</summary>
    private static readonly Vector2 UsualDrift = new(0, 0.8f);

    /// <summary>Readies the number at its fighter's point, without drawing its way up: it may yet wait for room.</summary>
    public void Prepare(int amount, DamageNumberType kind)
    {
        criticalImage.Enabled = kind == DamageNumberType.critical;
        missImage.Enabled = kind == DamageNumberType.miss;
        label.Enabled = kind != DamageNumberType.miss;
        label.Value = amount;
        label.Color = ColorOf(kind);
        label.OutlineColor = kind == DamageNumberType.critical ? Color.White : Theme.Ink;
        fullSize = kind == DamageNumberType.critical ? CriticalSize : 1;
        var drawn = kind == DamageNumberType.miss ? missImage.Node.Size : label.Extent + new Vector2(2 * Rim);
        halfSize = drawn * look.LocalScale * fullSize / 2;
        origin = start = Node.LocalPosition;
        drift = UsualDrift;
        age = 0;
        Node.LocalScale = Vector2.Zero;
    }

    /// <summary>Sends it on its own way up.</summary>
    public void Launch() => drift = new Vector2(Dice.ForLooks(-0.3f, 0.3f), Dice.ForLooks(0.7f, 0.9f));

    /// <summary>Starts the number off its fighter's point, by an offset in the units of the fighter's field.</summary>
    public void PlaceAt(Vector2 offset) => Node.LocalPosition = start = origin + offset;

    /// <summary>
    /// Works out where it is going over the next second, for <see cref="Meets"/>; a newcomer asks each other number about
    /// many spots, and the way up stays the same until it moves or is launched.
    /// </summary>
    public void Foresee()
    {
        moments = 0;
        var moment = 0;
        for (var later = 0f; later <= RiseSeconds; later += RiseSeconds / Quarters, moment++)
        {
            rise[moment] = drift * Progress((age + later) / RiseSeconds);
            path[moment] = origin + (start - origin) + rise[moment];
            moments += later < SecondsLeft ? 1 : 0;
        }
    }

    /// <summary>
    /// Whether the two would print over each other at some moment of the next second, as the newer rises faster. Both must
    /// have foreseen their way since they last changed.
    /// </summary>
    public bool Meets(DamageNumber newer, Vector2 newerOffset)
    {
        var reach = halfSize + newer.halfSize;
        var newerStart = newer.origin + newerOffset;
        for (var moment = 0; moment < moments; moment++)
        {
            var gap = Vector2.Abs(path[moment] - (newerStart + newer.rise[moment]));
            if (gap.X < reach.X && gap.Y < reach.Y)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var size = Progress(age / PopSeconds) - Progress((age - RiseSeconds) / PopSeconds);
        Node.LocalScale = new Vector2(fullSize * size);
        Node.LocalPosition = start + (drift * Progress(age / RiseSeconds));
    }

    private static float Progress(float share) => Ease.OutQuad.At(Math.Clamp(share, 0, 1));

    private static Color ColorOf(DamageNumberType kind) => kind switch
    {
        DamageNumberType.critical => new Color(0.7764706f, 0.19607843f, 0.22352941f),
        DamageNumberType.heal => new Color(1, 0.92156863f, 0.015686275f),
        DamageNumberType.blocked => new Color(0.5f, 0.5f, 0.5f),
        DamageNumberType.poison => new Color(0, 0.7f, 0),
        _ => Color.White,
    };

}
