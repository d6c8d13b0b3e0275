/*
 * Moves the node along a sine wave around the position it had at creation, up to reach either way,
 * once every period seconds.
 */
namespace Orehold.Game.Framework;

/// <summary>Sways its node gently about its place.</summary>
public sealed class Floating(Vector2 reach, float period) : Component
{
    private Vector2 rest;

    protected override void OnCreate() => rest = Node.AnchoredPosition;

    protected override void OnAnimate() =>
        Node.AnchoredPosition = rest + (reach * (float)Math.Sin(Time.RealElapsed * Math.Tau / period));
}
