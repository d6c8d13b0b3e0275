/*
 * Copies another node's anchors, offsets, rotation and scale once at start; later changes to the
 * source need another CopyValues call.
 */
namespace Orehold.Game.Framework;

/// <summary>Lays its node out like another.</summary>
public sealed class CopyRectLayout(Node sourceRect) : Component
{
    /// <summary>
    /// Anchors and pivot go first, as position and size are relative to them.
    /// </summary>
    public void CopyValues()
    {
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (sourceRect.AnchorMin, sourceRect.AnchorMax, sourceRect.Pivot);
        (Node.AnchoredPosition, Node.SizeDelta) = (sourceRect.AnchoredPosition, sourceRect.SizeDelta);
        (Node.LocalRotation, Node.LocalScale) = (sourceRect.LocalRotation, sourceRect.LocalScale);
    }

    protected override void OnStart() => CopyValues();
}
