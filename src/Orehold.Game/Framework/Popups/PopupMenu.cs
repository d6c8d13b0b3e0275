namespace Orehold.Game.Framework;

/// <summary>The scene's one popup host. It shows one popup at a time and queues further requests.</summary>
public sealed partial class PopupMenu : MenuBase
{
    public required GeneralPopupContent generalPopupContent;
    public required ItemRewardPopupContent itemRewardPopupContent;
    public required LevelupPopupContent levelupPopupContent;
    public required PickMultipleItemsPopupContent pickMultipleItemsPopupContent;

    /// <summary>The hint line under plain rewards.</summary>
    public required Node tips;

    /// <summary>The backdrop of the popups that celebrate.</summary>
    public required Node treasury;

    private readonly Queue<PopupData> popupDatas = new();
    private Action? CloseAction;

    public static PopupMenu Current =>
        Scene.Find<PopupMenu>(includeInactive: true) ?? throw new InvalidOperationException($"{Scene.Name} has no popup host.");

    /// <summary>What is showing or closing; null while the host is idle.</summary>
    public PopupContent? content { get; private set; }

    public override void Hide(bool immediate)
    {
        if (IsClosing && !immediate)
        {
            return;
        }

        var closeAction = CloseAction;
        CloseAction = null;
        base.Hide(immediate);
        closeAction?.Invoke();
    }

    protected override void AfterHide()
    {
        content = null;
        if (popupDatas.TryDequeue(out var next))
        {
            Present(next);
        }
    }

    private PopupMenu Request(PopupData popup)
    {
        if (content is null)
        {
            Present(popup);
        }
        else
        {
            popupDatas.Enqueue(popup);
        }

        return this;
    }

    private void Present(PopupData popup)
    {
        foreach (var other in menu.FindAll<PopupContent>(includeInactive: true))
        {
            other.Node.Active = false;
        }

        CloseAction = popup.closeAction;
        content = popup.contentGo;
        treasury.Active = content is ItemRewardPopupContent or LevelupPopupContent;
        Show(false);
        popup.extraAction();
    }
}
