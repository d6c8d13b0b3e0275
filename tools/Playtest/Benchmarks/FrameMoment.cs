using System.Globalization;

namespace Orehold.Playtest;

/// <summary>Where in the game a frame fell, so that a slow one can be found again.</summary>
/// <param name="Phase">What the run asked of the player, outside a run none.</param>
internal readonly record struct FrameMoment(string Scene, double SceneSeconds, int? Wave, RunPhase? Phase)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Scene} at {SceneSeconds:0.0} s{(Wave is { } wave ? $", wave {wave}" : "")}{(Phase is { } phase ? $", {phase}" : "")}");
}
