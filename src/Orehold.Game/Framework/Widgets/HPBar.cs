namespace Orehold.Game.Framework;

/// <summary>A fill bar: for health, with coloured layers for bosses, and for progress of any kind.</summary>
public sealed partial class HPBar : Component
{
    public required Image fill;

    /// <summary>The layer beneath the current one.</summary>
    public required Image nextFill;
    public Label? xpText;

    private Color[]? fillColors;

    public void SetHP(float hp, float maxHP, float scale = 1, float offset = 0)
    {
        fill.Fill = (hp / maxHP * scale) + offset;
        UpdateXPText(hp, maxHP);
    }

    public void SetHPGradually(float hp, float maxHP, float duration)
    {
        fill.TweenFill(hp / maxHP, duration).Eased(Ease.Linear);
        if (xpText is not null)
        {
            var shown = int.TryParse(xpText.Text.Split('/')[0], out var number) ? number : 0;
            Tween.Number(xpText.Node, shown, (int)hp, duration, value => UpdateXPText(value, maxHP));
        }
    }

    /// <summary>Colours the bar as a boss's layer; the colours repeat when there are more layers.</summary>
    public void SetFillColor(int currentIndex, int maxIndex)
    {
        fillColors ??= LayerColors();
        var layer = Math.Clamp(currentIndex, 0, Math.Max(0, maxIndex - 1));
        fill.Color = fillColors[layer % fillColors.Length];
        nextFill.Node.Active = layer > 0;
        nextFill.Color = fillColors[Math.Max(0, layer - 1) % fillColors.Length];
    }

    public void ResetFillColor() => SetFillColor(0, 1);

    /// <remarks>
    /// An array filled in a loop rather than a converted list of colours, whose generic code the runtime compiled for the
    /// first time as the first wave was set up.
    /// </remarks>
    private static Color[] LayerColors()
    {
        var names = CSVLoader.Instance.GetValueOrDefaultMiscellaneousStringList("bossMultiLayerHPColor", [])!;
        var colors = new Color[names.Count];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = Utils.GetColorFromString(names[i]);
        }

        return colors;
    }

    private static string FormatXP(float xp, float max) => $"{(int)xp}/{(int)max}";

    private void UpdateXPText(float xp, float max) => xpText?.Text = FormatXP(xp, max);
}
