/*
 * Runs two endless back-and-forth tweens from OnStart, one of scale and one of opacity, each
 * taking PulseTime per direction, until Stop kills them.
 */
namespace Orehold.Game.Framework;

/// <summary>Makes its node pulse in size and opacity.</summary>
public sealed class ScaleAndFade : Component
{
    private const float PulseTime = 0.5f;

    public float scale = 1.2f;

    private Tween? scalePulse;
    private Tween? fadePulse;

    public void Stop()
    {
        scalePulse?.Kill();
        fadePulse?.Kill();
        // The kill can leave the node half faded, so its opacity is brought back to full.
        Node.TweenAlpha(1, PulseTime);
    }

    protected override void OnStart()
    {
        scalePulse = Node.TweenScale(Node.LocalScale * scale, PulseTime).Looping(LoopKind.Yoyo);
        fadePulse = Node.TweenAlpha(0.5f, PulseTime).Looping(LoopKind.Yoyo);
    }
}
