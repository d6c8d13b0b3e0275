namespace Orehold.Game.Framework;

/// <summary>Scrolling a list from code.</summary>
public static class ScrollViewExtension
{
    /// <summary>Brings the target to the top of the view, or to its middle, as far as the list can scroll.</summary>
    public static void ScrollTo(this ScrollView? view, Node? target, bool center = false)
    {
        if (view is null || target is null)
        {
            return;
        }

        view.Content.FindAll<LayoutGroup>().ForEach(group => group.Rebuild());
        var top = view.Content.ToLocal(target.ToWorld(target.Bounds.Max)).Y;
        var margin = center ? (view.Node.Size.Y - target.Size.Y) / 2 : 0;
        view.Offset = Math.Clamp(-top - margin, 0, view.MaxOffset);
    }
}
