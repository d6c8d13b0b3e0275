namespace Orehold.Game.Mining;

/// <summary>The overlay that teaches the first shot.</summary>
public sealed class MineTutorial : Singleton<MineTutorial>, ISceneManager
{
    /// <summary>A tap that was meant for the battle must not dismiss the overlay.</summary>
    private const float waitTime = 0.5f;

    private const float SecondsAfterPress = 1;

    public Node totalTutorial = null!;
    public Image bk = null!;

    /// <summary>The gesture and the words that explain it.</summary>
    public Node hookTutorial = null!;

    /// <summary>Switched on while the overlay waits for its press.</summary>
    public Node specialRect = null!;
    public bool startTutotorial;

    public IEnumerator<Wait> ShowTutorial()
    {
        totalTutorial.Active = hookTutorial.Active = specialRect.Active = bk.IsTouchTarget = true;
        totalTutorial.Faded(0).TweenAlpha(1, waitTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(waitTime);
        bk.IsTouchTarget = false;
        startTutotorial = true;
    }

    /// <summary>Any press will do, so the area is the whole screen for as long as it is there.</summary>
    public bool IsPointerInsideSpecialRect() => specialRect.Active;

    public void StartClick() => After(Wait.Seconds(SecondsAfterPress), hide);

    public void FinishClick() => hide();

    private void hide()
    {
        if (startTutotorial)
        {
            startTutotorial = totalTutorial.Active = specialRect.Active = false;
        }
    }
}
