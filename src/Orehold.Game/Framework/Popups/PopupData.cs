namespace Orehold.Game.Framework;

/// <summary>A popup that waits for its turn. <paramref name="extraAction"/> activates and fills the content.</summary>
public sealed record PopupData(PopupContent contentGo, Action extraAction, Action? closeAction = null);
