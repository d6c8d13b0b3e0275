namespace Orehold.Playtest;

/// <summary>The choices of somebody who plays the campaign. They are made with the pointer, from what is on screen.</summary>
internal interface IPlayer
{
    /// <summary>Makes one move in the mine: a shot or a booster.</summary>
    void Dig(RunRecord run);

    /// <summary>Makes one move on the card screen: a purchase or a refresh.</summary>
    void Pick();

    void VisitHome(HomeDriver home);
}
