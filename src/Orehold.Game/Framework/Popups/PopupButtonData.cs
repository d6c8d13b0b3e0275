namespace Orehold.Game.Framework;

/// <summary>A button of a general popup.</summary>
/// <param name="text">Empty keeps the button's own label.</param>
/// <param name="action">Runs before the popup closes.</param>
/// <param name="buttonGO">A ready-made button to stand in for the content's own.</param>
public sealed record PopupButtonData(string text, Action? action = null, Node? buttonGO = null);
