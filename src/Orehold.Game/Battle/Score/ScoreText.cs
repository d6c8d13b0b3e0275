/*
 * Holds one number of the score and shows it as gold, a multiplier or the final result. Value
 * changes at once and enters the calculation, while the label counts after it through
 * NumberAnimator. Init must come before AddValue, as it decides between adding and multiplying.
 */
namespace Orehold.Game.Battle;

/// <summary>One row of the wave's score.</summary>
public sealed class ScoreText : Component
{
    private const float CountSeconds = 0.5f;
    private const float ResultSeconds = 1;
    private static readonly Color GoldColor = new(1, 0.88235295f, 0.09803922f);
    private static readonly Color GainColor = new(0.24705882f, 0.74509805f, 1);
    private static readonly Color LossColor = new(0.61960787f, 0.6313726f, 0.6431373f);

    public required Label text;
    public required NumberAnimator number;

    private Tween? punch;

    /// <summary>Stays 0 on a result row, which so adds nothing.</summary>
    public float Value { get; private set; }

    public bool isMultiplier { get; private set; }

    public static Color ColorOfMultiplier(double value) => value >= 1 ? GainColor : LossColor;

    public void Init(float value, bool isMultiplier)
    {
        this.isMultiplier = isMultiplier;
        Show(value);
    }

    public void AddValue(float amount) => Show(Value + amount);

    /// <summary>
    /// Leaves isMultiplier false as well, by which ScoreRows tells the result from the multipliers.
    /// </summary>
    public void InitResult(int value)
    {
        number.SetTargetValue(value, ResultSeconds, "=");
        anim();
    }

    public double calculateValue(double origin)
    {
        // By way of decimal, 1.1 is widened as written and not as its nearest float.
        var exact = (double)(decimal)Value;
        return isMultiplier ? exact * origin : exact + origin;
    }

    private void Show(float value)
    {
        Value = value;
        text.Color = isMultiplier ? ColorOfMultiplier(value) : GoldColor;
        number.SetTargetValue(value, CountSeconds, isMultiplier ? "x" : "");
        anim();
    }

    private void anim()
    {
        // A punch cut short may leave the row at an odd scale, so it is set back to 1 before the
        // next one starts.
        punch?.Kill();
        punch = Node.Scaled(1).PunchScale(1, CSVLoader.Instance.GetRequiredFloat("hookAnimTime"));
    }
}
