namespace Orehold.Game;

/// <summary>The orders within <see cref="SortLayers.UI"/>, from back to front.</summary>
public static class UiOrder
{
    public const int Page = 0;
    public const int Screen = 200;
    public const int Hud = 300;
    public const int Result = 400;
    public const int Pause = 500;
    public const int Dialog = 600;
    public const int Tutorial = 9000;

    /// <summary>What a tutorial points at.</summary>
    public const int Lifted = 10000;
    public const int Cheats = 10500;
    public const int Popup = 11000;
    public const int TutorialFinger = 11100;
    public const int FlyingIcons = 12000;
    public const int Toast = 14000;
    public const int Advert = 15000;
    public const int Curtain = 16000;
}
