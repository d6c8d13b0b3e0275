/*
 * Builds the toast pill, fully transparent at first, and hands it and its label to a ToastManager
 * on the same node, which fades it in for a message.
 */
namespace Orehold.Game.Framework;

/// <summary>The look of the toast line.</summary>
public static class ToastLayout
{
    public static Node Build() =>
        Kit.Image("ui/pill-navy", 960, 160).Named("Toast").At(0, 420).Faded(0)
            .Sorted(SortLayers.UI, UiOrder.Toast).As(out var group)
            .With(Kit.Label("", 52, 880, 124).At(0, 3).As(out Label text))
            .With(new ToastManager { toastGroup = group, toastText = text });
}
