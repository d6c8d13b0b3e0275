/*
 * Moves a shown number from where it stands to a new target over a set time. SetTargetValue starts
 * the count, and OnUpdate carries it on each frame until the time is up, when the exact target is
 * shown. Both write through Show, which touches the label only when its characters change.
 */
using System.Globalization;

namespace Orehold.Game.Battle;

/// <summary>Counts a label up or down to its new value, trembling on the way.</summary>
public sealed class NumberAnimator : Component
{
    private const float sizeShake = 0.1f;

    public required Label numberText;

    private float updateDuration = 1;
    private float elapsed = float.PositiveInfinity;
    private double startValue;
    private double currentValue;
    private double targetValue;
    private string prefix = "";

    public bool IsCounting => elapsed < updateDuration;

    public static bool IsDecimal(double number) => number != Math.Truncate(number);

    /// <summary>
    /// An interrupted count goes on from the number it had reached: given a target of 20 while at
    /// 4, it runs from 4 to 20.
    /// </summary>
    public void SetTargetValue(double newValue, float duration, string prefix)
    {
        this.prefix = prefix;
        // A duration of 0 or less keeps the previous one, so OnUpdate never divides by 0.
        updateDuration = duration > 0 ? duration : updateDuration;
        (startValue, targetValue, elapsed) = (currentValue, newValue, 0);
        ShowStep();
    }

    protected override void OnUpdate()
    {
        if (!IsCounting)
        {
            return;
        }

        elapsed += Time.Delta;
        if (IsCounting)
        {
            currentValue = double.Lerp(startValue, targetValue, elapsed / updateDuration);
            ShowStep();
            numberText.Node.Scaled(Time.Delta > 0 ? 1 + Dice.Range(-sizeShake, sizeShake) : 1);
        }
        else
        {
            currentValue = targetValue;
            Show(targetValue, "0.###");
            numberText.Node.Scaled(1);
        }
    }

    private void ShowStep()
    {
        // The target sets the format for the whole count. On the way to 10, 9.7 shows as 9, since
        // rounding would reach 10 too early; on the way to 1.25, 0.68 shows as 0.7.
        var hasFraction = IsDecimal(targetValue);
        Show(hasFraction ? currentValue : Math.Truncate(currentValue), hasFraction ? "F1" : "F0");
    }

    private void Show(double value, string format)
    {
        // Most frames of a count show the same digits as the last, and need no new string.
        Span<char> buffer = stackalloc char[64];
        prefix.CopyTo(buffer);
        value.TryFormat(buffer[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        var text = buffer[..(prefix.Length + digits)];
        if (!text.SequenceEqual(numberText.Text))
        {
            numberText.Text = new string(text);
        }
    }
}
