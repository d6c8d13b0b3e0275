namespace Orehold.Game.Framework;

/// <summary>Fits a run to the screen: its bands follow the edges, and the mine shrinks to fit.</summary>
public sealed class UIAdjuster : Component
{
    /// <summary>The height above the mine that never shrinks: the display and the king's gallery.</summary>
    private const float FixedHeight = 700;

    /// <summary>On a screen wider than this the battlefield makes way for the bars above it.</summary>
    private const float WideAspect = 0.5f;
    private const float WideDrop = 106;

    // These three are placed in pixels, as on the reference screen.
    public required Node canvasRectBottom;
    public required Node canvasRectUp;
    public required Node battleArea;

    public List<Node> scaleWithMine = [];
    public List<Node> dontScaleWithMineInWater = [];
    public float scale = 1;

    /// <summary>To be called once, when the mine knows whether it is flooded.</summary>
    public void AdjustUIPosition()
    {
        var heightDifference = ReferenceScreen.Height - ReferenceScreen.ScaledHeight;
        var drawnHeight = ReferenceScreen.Height * Screen.Width / ReferenceScreen.Width;
        Log.Info($"📌 Screen.height: {Screen.Height}, ScaledHeight: {drawnHeight}, heightDifference: {heightDifference}");
        canvasRectBottom.AnchoredPosition += new Vector2(0, heightDifference / 2);
        canvasRectUp.AnchoredPosition -= new Vector2(0, heightDifference / 2);
        Log.Info($"✅ Adjusted anchoredPosition: {canvasRectBottom.AnchoredPosition}");
        if (Screen.Width / Screen.Height > WideAspect)
        {
            battleArea.AnchoredPosition -= new Vector2(0, WideDrop);
        }

        scale = MathF.Min(1, (ReferenceScreen.ScaledHeight - FixedHeight) / (ReferenceScreen.Height - FixedHeight));
        foreach (var node in scaleWithMine.Except(MineManager.Instance.isFlowMode ? dontScaleWithMineInWater : []))
        {
            node.LocalScale *= scale;
        }
    }
}
