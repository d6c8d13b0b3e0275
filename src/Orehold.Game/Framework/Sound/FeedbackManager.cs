/*
 * Displaces the camera at random for a short time and, when shouldVibration is set, asks the
 * device to vibrate. TriggerFeedback starts the Shake routine, which moves the camera once a frame
 * and puts it back at the end. Both rely on originalPosition, the resting place from which offsets
 * are measured.
 */
namespace Orehold.Game.Framework;

/// <summary>Shakes the camera and the player's hands.</summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    public float shakeIntensity = 0.02f;
    public float shakeDuration = 0.1f;
    public bool shouldVibration = true;

    private Camera? cameraNode;
    private Vector2 originalPosition;
    private Routine? shakeRoutine;

    /// <summary>Values that are not above 0 stand for the defaults.</summary>
    public void TriggerFeedback(float intensity = -1, float duration = -1)
    {
        // A shake cut short leaves the camera displaced. It is put back first because the new
        // Shake takes the position it finds as the resting place, and overlapping shakes would
        // otherwise make the camera drift.
        if (shakeRoutine is { IsRunning: true } && cameraNode is not null)
        {
            shakeRoutine.Stop();
            cameraNode.Position = originalPosition;
        }

        shakeRoutine = Run(Shake(intensity > 0 ? intensity : shakeIntensity, duration > 0 ? duration : shakeDuration));
        if (shouldVibration)
        {
            App.Device.Vibrate();
        }
    }

    private IEnumerator<Wait> Shake(float intensity, float duration)
    {
        cameraNode = Scene.Camera;
        originalPosition = cameraNode.Position;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // While the delta is 0 the camera holds still and elapsed does not grow, so the shake
            // resumes once time moves on.
            if (Time.Delta > 0)
            {
                var offset = new Vector2(Dice.Range(-intensity, intensity), Dice.Range(-intensity, intensity));
                cameraNode.Position = originalPosition + offset;
            }

            yield return Wait.NextFrame;
        }

        cameraNode.Position = originalPosition;
    }
}
