/*
 * Plays one move of a dig. Dig watches the ores to learn their drift, BestShot simulates every
 * line and waiting time through Haul, and then either a booster is used or the shot is fired with
 * errors in timing and angle. The errors come from the seeded Scatter and Misjudged, so the order
 * of calls affects later choices. Time passes during a move, so the phase is checked again after
 * each wait.
 */
namespace Orehold.Playtest;

// Choosing a line, and when a booster is worth it.
internal sealed partial class SkilledPlayer
{
    /// <summary>
    /// A standard deviation, not a limit: about two shots in three stray by less than this.
    /// </summary>
    private const float HandErrorDegrees = 2;
    private const float TimingErrorSeconds = 0.1f;
    private const float GlanceSeconds = 0.2f;

    /// <summary>From the decision to the release.</summary>
    private const float AimingSeconds = Menus.moveTime + 0.15f;

    private const float PoorHaul = 220;
    private const float RichHaul = 550;

    public void Dig(RunRecord run)
    {
        // A timed dig leaves no time to think once its clock runs.
        var isHurried = MineHooksMainController.Instance.hasFired;
        host.Run(isHurried ? 0 : ReadingSeconds);
        var ores = SeenOre.Watch(() => host.Run(GlanceSeconds), GlanceSeconds);
        if (driver.Phase != RunPhase.Aiming)
        {
            return;
        }

        // Whole seconds the player may hold back. Waiting gains nothing if no ore moves, and a
        // running clock allows only one.
        var patience = !ores.Exists(ore => ore.IsMoving) ? 0 : isHurried ? 1 : 5;
        var shot = BestShot(ores, patience);

        // Boosters are saved for a chapter that has been lost before.
        if (run.Attempt > 1 && !isHurried && UseBooster(ores, shot))
        {
            // The mark keeps this dig out of RunRecord.Digs. No shot follows here, because the
            // next call has to look at the mine anew.
            run.Waves[^1].IsBoosted = true;
            return;
        }

        host.Run(shot.Wait + Scatter(TimingErrorSeconds));
        if (driver.Phase == RunPhase.Aiming)
        {
            driver.Fire(shot.Degrees + Scatter(HandErrorDegrees));
        }
    }

    /// <summary>Rates each line together with its neighbours, as the hand may stray to either.</summary>
    private Shot BestShot(List<SeenOre> ores, int patience)
    {
        const int Widest = 50;
        Shot best = default;
        for (var wait = 0; wait <= patience; wait++)
        {
            var delay = wait + AimingSeconds;
            var hauls = Enumerable.Range(-Widest, (2 * Widest) + 1).Select(degrees => Haul.Of(ores, degrees, delay)).ToArray();
            for (var i = 2; i < hauls.Length - 2; i++)
            {
                // The weights 1, 2, 3, 2, 1 add up to 9, so a lone line worth 450 between empty
                // ones rates 150. The outer two angles on each side lack neighbours and are
                // skipped.
                var haul = (hauls[i - 2] + (2 * hauls[i - 1]) + (3 * hauls[i]) + (2 * hauls[i + 1]) + hauls[i + 2]) / 9;
                haul = Misjudged(haul);
                // Index 50 is 0 degrees. If every haul is 0, the default shot stays: 0 degrees
                // without a wait.
                best = haul > best.Haul ? new Shot(i - Widest, wait, haul) : best;
            }
        }

        return best;
    }

    /// <summary>
    /// The book is tried only if the refresh is unavailable and a stone is in view.
    /// </summary>
    private bool UseBooster(List<SeenOre> ores, Shot shot) =>
        (shot.Haul < PoorHaul && (TryBooster(Boosters.Refresh) || (ores.Exists(IsStone) && TryBooster(Boosters.Book))))
        || (shot.Haul > RichHaul && TryBooster(Boosters.Sapphire));

    private static bool IsStone(SeenOre ore) => ore.Kind == OreKinds.Stone;

    private bool TryBooster(string booster)
    {
        var button = GameHost.Find<MineItemsView>().items[Boosters.Identifiers.ToList().IndexOf(booster)].Node.Require<Button>();
        if (button is not { Interactable: true, Node.IsActiveInScene: true })
        {
            return false;
        }

        driver.Press(button);
        driver.WaitFor(RunPhase.Popup);
        driver.Press(PopupMenu.Current.generalPopupContent.buttons[0]);
        return true;
    }

    private readonly record struct Shot(float Degrees, float Wait, float Haul);
}
