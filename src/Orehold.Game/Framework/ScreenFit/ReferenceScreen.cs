namespace Orehold.Game.Framework;

/// <summary>The screen that the game is drawn for, and how the real one compares with it.</summary>
public static class ReferenceScreen
{
    public const float Width = 1080;
    public const float Height = 2408;

    private const float ShortHeight = 1920;

    /// <summary>The real screen's height once its width is taken to be the reference's.</summary>
    public static float ScaledHeight => Screen.Height * Width / Screen.Width;

    /// <summary>A measure that tightens on screens shorter than the reference.</summary>
    public static float Fit(float onShortScreen, float onReference) =>
        float.Lerp(onShortScreen, onReference, Math.Clamp((ScaledHeight - ShortHeight) / (Height - ShortHeight), 0, 1));
}
