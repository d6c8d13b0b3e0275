/*
 * Reacts to a press on a card's description by opening the linked minion in a fresh detail screen
 * on top. Links are ignored during a tutorial.
 */
namespace Orehold.Game.Meta;

/// <summary>Opens the card of a minion that a card's description links to.</summary>
public sealed class ClickableRichText : Component, IPointerHandler
{
    void IPointerHandler.OnClick()
    {
        var link = Node.Require<Label>().LinkAt(Input.PointerInWorld);
        if (link is null || TutorialManager.Instance.isInTutorial)
        {
            return;
        }

        Log.Info("点击了链接：" + link);
        // Accepts just the form "minion|identifier" with a known identifier; anything else does
        // nothing.
        if (link.Split('|') is ["minion", var identifier] &&
            CSVLoader.Instance.minionInfoDict.TryGetValue(identifier, out var minion) &&
            Node.FindAbove<CardInfoMenu>()?.Node.Parent is { } screens)
        {
            // Added beside the current screen, which keeps its card; the copy is marked to be
            // destroyed when it closes.
            var copy = screens.Add(CardInfoLayout.Build()).Require<CardInfoMenu>();
            copy.Show(minion, CardInfoMenuType.NotUpgradable, destroyWhenHide: true);
        }
    }
}
