/*
 * Runs with the developer option on, which Tour passes to the host, and pictures the panel that
 * the cheat button opens.
 */
namespace Orehold.Playtest;

/// <summary>What only developers see.</summary>
public sealed class CheatTour : Tour
{
    protected override bool IsDeveloper => true;

    protected override void Walk()
    {
        VisitHome(chaptersWon: 3);
        Host.Click(GameHost.Find<CheatMenu>().button);
        Shoot("cheat-panel");
    }
}
