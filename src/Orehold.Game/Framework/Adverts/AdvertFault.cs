namespace Orehold.Game.Framework;

/// <summary>The ways in which an advert network lets a player down.</summary>
public enum AdvertFault
{
    None,
    FailsToLoad,
    FailsToShow,
    ClosesUnrewarded,
}
