namespace Orehold.Game.Battle;

/// <summary>A number that pops up, drifts away and fades. It moves itself, as tweens would allocate at every hit.</summary>
public sealed class DamageNumber : Component
{
    public const float Lifetime = DriftSeconds + PopSeconds;

    private const float PopSeconds = 0.15f;
    private const float DriftSeconds = 1;
    private const float CriticalSize = 1.5f;

    // Read by then, and dozens of old numbers would bury the fight.
    private const float FadeStart = 0.55f;
    private const float HurriedFadeStart = 0.26f;
    private const float ShortestSeconds = 0.12f;
    private const float FadeSeconds = 0.12f;

    /// <summary>Of three digits, in the field's units.</summary>
    private static readonly Vector2 Extent = new(1.15f, 0.6f);

    public required Node look;
    public required NumberLabel label;
    public required Image criticalImage;
    public required Image missImage;

    private Vector2 start;
    private Vector2 drift;
    private float fullSize;
    private float fadeStart;
    private float age;

    private Vector2 Center => Node.LocalPosition + (look.LocalPosition * fullSize);

    /// <param name="isOneOfMany">A plain number then gives way sooner.</param>
    public void Init(int amount, DamageNumberType kind, Vector2 spot, bool isOneOfMany)
    {
        fadeStart = isOneOfMany && kind == DamageNumberType.normal ? HurriedFadeStart : FadeStart;
        look.LocalPosition = spot;
        criticalImage.Enabled = kind == DamageNumberType.critical;
        missImage.Enabled = kind == DamageNumberType.miss;
        label.Enabled = kind != DamageNumberType.miss;
        label.Value = amount;
        label.Color = ColorOf(kind);
        label.OutlineColor = kind == DamageNumberType.critical ? Color.White : Theme.Ink;
        fullSize = kind == DamageNumberType.critical ? CriticalSize : 1;
        start = Node.LocalPosition;
        drift = new Vector2(Dice.Range(-0.3f, 0.3f), Dice.Range(0.7f, 0.9f));
        age = 0;
        Node.LocalScale = Vector2.Zero;
    }

    /// <summary>Fades at once if a newer number would print over it, as neither could be read.</summary>
    public void GiveWayTo(DamageNumber newer)
    {
        var gap = Vector2.Abs(Center - newer.Center) * 2 / (fullSize + newer.fullSize);
        if (gap.X < Extent.X && gap.Y < Extent.Y)
        {
            fadeStart = MathF.Min(fadeStart, MathF.Max(age, ShortestSeconds) - (FadeSeconds / 2));
        }
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var size = Progress(age / PopSeconds) - Progress((age - DriftSeconds) / PopSeconds);
        Node.LocalScale = new Vector2(fullSize * size);
        Node.Alpha = 1 - Math.Clamp((age - fadeStart) / FadeSeconds, 0, 1);
        Node.LocalPosition = start + (drift * Progress(age / DriftSeconds));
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
