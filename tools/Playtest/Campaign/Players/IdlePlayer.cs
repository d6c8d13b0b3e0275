namespace Orehold.Playtest;

/// <summary>Fires straight down, takes the cheapest card and does nothing at home that no tutorial asks for.</summary>
internal sealed class IdlePlayer(GameHost host) : IPlayer
{
    private readonly RunDriver driver = new(host) { ChooseCard = cards => cards.MinBy(card => card.cost)! };

    public void Dig(RunRecord run) => driver.MakeMove();

    public void Pick() => driver.MakeMove();

    public void VisitHome(HomeDriver home) => home.Settle();
}
