/*
 * Fills and wires the general popup. PopupMenu activates the host and then calls Show, which sets
 * the texts, swaps the plain layout for the icon one and matches button slots to entries by index.
 * Ready-made buttons live in tmpOBs until the next Show destroys them.
 */
namespace Orehold.Game.Framework;

/// <summary>A title, a message with or without an icon, and one or two buttons.</summary>
public sealed class GeneralPopupContent : PopupContent
{
    public required Label title;
    public required Label content;
    public required Button[] buttons;
    public required Button closeButton;
    public required Image icon;
    public required Label descWithIcon;

    /// <summary>The icon and the light behind it.</summary>
    public required Node showcase;

    /// <summary>Takes the place of an empty title.</summary>
    public required Node untitled;

    private readonly List<Node> tmpOBs = [];

    public void Show(string titleText, string message, Sprite? sprite, List<PopupButtonData> data, bool showCloseButton)
    {
        tmpOBs.ForEach(node => node.Destroy());
        tmpOBs.Clear();
        Node.Active = true;
        closeButton.Node.Active = showCloseButton;
        title.Text = titleText;
        title.Node.Parent?.Active = titleText.Length > 0;
        untitled.Active = titleText.Length == 0;
        content.Node.Active = sprite is null;
        descWithIcon.Node.Active = showcase.Active = icon.Node.Active = sprite is not null;
        content.Text = descWithIcon.Text = message;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        for (var i = 0; i < buttons.Length; i++)
        {
            // With two slots and one entry, slot 1 is hidden; entries beyond the last slot are
            // ignored. A slot whose entry brings its own node is hidden too.
            buttons[i].Node.Active = i < data.Count && data[i].buttonGO is null;
            if (i < data.Count)
            {
                SetUp(data[i].buttonGO is { } readyMade ? StandIn(readyMade, buttons[i].Node) : buttons[i], data[i]);
            }
        }
    }

    protected override void OnCreate() => closeButton.Clicked += () => PopupMenu.Current.Hide(false);

    private static void SetUp(Button button, PopupButtonData entry)
    {
        if (entry.text.Length > 0)
        {
            button.Node.Require<Label>().Text = entry.text;
        }

        // The slots are reused, so listeners are replaced lest earlier popups' actions run again.
        // A popup requested by the action is queued, because this one is still the host's content,
        // and appears after the hide.
        button.ReplaceListeners(() =>
        {
            entry.action?.Invoke();
            PopupMenu.Current.Hide(false);
        });
    }

    private Button StandIn(Node readyMade, Node own)
    {
        // Sharing the parent, order and size of the hidden slot puts the node in its place.
        tmpOBs.Add(own.Parent!.Add(readyMade.Scaled(1)));
        readyMade.SiblingIndex = own.SiblingIndex;
        readyMade.Size = own.Size;
        return readyMade.Require<Button>();
    }
}
