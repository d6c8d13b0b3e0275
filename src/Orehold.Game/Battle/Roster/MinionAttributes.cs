/*
 * Fills the labels for attack, health, attack cooldown and special cooldown from a card's row. In
 * battle, percentages scale and colour the first three; otherwise they count as 0 and the labels
 * stay white. Only the two upgradable types append the next level's change. AppendUpgrade adds to
 * the text already there, so the base text must be set before it is called.
 */
using static System.FormattableString;

namespace Orehold.Game.Battle;

/// <summary>A card's stats, with the run's bonuses or with what the next level would add.</summary>
public sealed class MinionAttributes : Component
{
    /// <summary>A special with a cooldown this long is not cast by the clock, so there is nothing to show.</summary>
    private const float EndlessCooldown = 100;

    public required Label attackLabel;
    public required Label aspLabel;
    public required Label healthLabel;

    /// <summary>Its parent is the row that is hidden for a card without a timed special.</summary>
    public required Label cooldownLabel;

    public void Init(CharacterInfo minion, CardInfoMenuType type)
    {
        var inBattle = type == CardInfoMenuType.InBattle;
        ShowAmount(attackLabel, minion.Attack, inBattle ? minion.MinionAttackPercentage : 0, minion.NextAttackIncrease, type);
        ShowAmount(healthLabel, minion.HP, inBattle ? minion.MinionHPPercentage : 0, minion.NextHPIncrease, type);

        var slowdown = inBattle ? minion.MinionAttackSpeedPercentage : 0;
        aspLabel.Text = Invariant($"{minion.attackCooldown * (100 + slowdown) / 100:0.###}");
        // The sign is turned because a longer cooldown is a loss: -20 scales the cooldown by 80 /
        // 100 and shows green, +20 shows red.
        aspLabel.Color = ColorOf(-slowdown);
        ShowCooldown(minion, type);
    }

    private static Color ColorOf(int gain) => gain > 0 ? Color.Green : gain < 0 ? Color.Red : Color.White;

    private static void ShowAmount(Label label, int amount, int bonusPercent, int nextIncrease, CardInfoMenuType type)
    {
        // Integer division drops the fraction: 33 with a bonus of 15 gives 115 * 33 / 100 = 37.
        label.Text = Invariant($"{(100 + bonusPercent) * amount / 100}");
        label.Color = ColorOf(bonusPercent);
        if (nextIncrease > 0)
        {
            AppendUpgrade(label, Invariant($"+{nextIncrease}"), type);
        }
    }

    private static void AppendUpgrade(Label label, string change, CardInfoMenuType type)
    {
        if (type is CardInfoMenuType.Upgradable or CardInfoMenuType.UpgradableShowPunch)
        {
            label.Text += " <color=green>" + change;
        }

        if (type == CardInfoMenuType.UpgradableShowPunch)
        {
            // Ends a punch still running and puts the scale back to 1, so that quick upgrades in a
            // row do not start from a half-grown label.
            label.Node.KillTweens();
            label.Node.Scaled(1).PunchScale(1, 0.3f, vibrato: 0, elasticity: 0.5f).InRealTime();
        }
    }

    private void ShowCooldown(CharacterInfo minion, CardInfoMenuType type)
    {
        var row = cooldownLabel.Node.Parent!;
        // Hidden first, so that the early return for a null, empty or blank cell does not leave
        // the previous card's row showing.
        row.Active = false;
        if (minion.specialAttack is not [{ Length: > 0 } identifier, ..])
        {
            return;
        }

        var special = CSVLoader.Instance.specialAttackInfoDict[identifier];
        var cooldown = special.Cooldown(minion);
        row.Active = cooldown is > 0 and < EndlessCooldown;
        cooldownLabel.Text = Invariant($"{cooldown:0.###}");
        // Only a shorter cooldown is shown as a gain; the negative number brings its own minus
        // sign, so no sign is added here.
        if (special.CooldownDiff(minion) is < 0 and var change)
        {
            AppendUpgrade(cooldownLabel, Invariant($"{change:0.###}"), type);
        }
    }
}
