namespace Orehold.Game.Framework;

/// <summary>One short message at a time; a new one replaces it.</summary>
public sealed class ToastManager : Singleton<ToastManager>, ISceneManager
{
    private const float FadeTime = 0.2f;

    public Node toastGroup = null!;
    public Label toastText = null!;

    private float timer;

    public void AddToast(string text, float duration = 2)
    {
        timer = duration;
        toastText.Text = text;
        FadeTo(1);
    }

    protected override void OnUpdate()
    {
        if (timer > 0 && (timer -= Time.Delta) <= 0)
        {
            FadeTo(0);
        }
    }

    /// <summary>In real time, so that a toast raised while the game is paused can be read.</summary>
    private void FadeTo(float alpha)
    {
        toastGroup.KillTweens();
        toastGroup.TweenAlpha(alpha, FadeTime).InRealTime();
    }
}
