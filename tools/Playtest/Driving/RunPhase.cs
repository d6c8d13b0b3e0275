namespace Orehold.Playtest;

/// <summary>What a run is waiting for, as its player sees it.</summary>
public enum RunPhase
{
    /// <summary>Something is playing out that takes no input.</summary>
    Between,
    Battle,
    Aiming,
    Picking,
    Telescope,
    Tutorial,
    Popup,
    ReviveOffer,
    Result,
}
