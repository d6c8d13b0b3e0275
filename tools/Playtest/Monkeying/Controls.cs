namespace Orehold.Playtest;

/// <summary>Finds something worth pressing. The odds keep a monkey from spending its life on the pause screen.</summary>
internal sealed class Controls(Random random, double pauseOdds)
{
    /// <summary>A control that a click would reach, or null.</summary>
    /// <param name="isImpatient">Heads for the next battle, and neither pauses nor gives up.</param>
    public Node? Choose(bool isImpatient)
    {
        var odds = SpecialOdds(isImpatient);

        // Each waits a random time that shrinks with its odds; the earliest that can be reached wins, unless none is in time.
        return Scene.Root.FindAll<IPointerHandler>()
            .OfType<Component>()
            .Select(handler => handler.Node)
            .Distinct()
            .Select(node => (Node: node, Wait: -Math.Log(random.NextDouble()) / odds.GetValueOrDefault(node, 1)))
            .Where(control => control.Wait < 3)
            .OrderBy(control => control.Wait)
            .Select(control => control.Node)
            .FirstOrDefault(HeadlessHost.CanReach);
    }

    private Dictionary<Node, double> SpecialOdds(bool isImpatient)
    {
        var rare = isImpatient ? 0 : 1;
        Dictionary<Node, double> odds = new() { [GameHost.Find<SettingMenu>().homeButton.Node] = 0.05 * rare };
        if (Scene.Find<PauseMenu>() is { } pause)
        {
            odds[pause.pauseButton] = pauseOdds * rare;
            odds[pause.homeButton.Node] = 0.05 * rare;
        }

        if (Scene.Find<MainMenu>() is { } home)
        {
            odds[home.BattleTab.Node] = isImpatient ? 10 : 0.5;
            odds[GameHost.Find<BattleMenu>().playButton.Node] = isImpatient ? 10 : 0.12;
        }

        return odds;
    }
}
