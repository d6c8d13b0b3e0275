namespace Orehold.Game.Framework;

/// <summary>What can happen to a rewarded advert.</summary>
public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    Clicked,
    RevenuePaid,
    Hidden,
    DisplayFailed,
    RewardReceived,
}
