/*
 * Pops a speech bubble up with its localized text, holds it and hides it again, so a caller that
 * waits for Show gets the lines one by one.
 */
namespace Orehold.Game.Run;

/// <summary>One spoken line of the first battle's intro.</summary>
public sealed class Dialogue : Component
{
    private const float PopSeconds = 0.2f;

    public required Label text;

    public IEnumerator<Wait> Show(string key, float time)
    {
        LocalizationService.SetText(text, key);
        Node.Active = true;
        Node.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        // The pop is part of this time: of 1.5 seconds, 0.2 go to growing.
        yield return Wait.Seconds(time);
        Node.Active = false;
    }
}
