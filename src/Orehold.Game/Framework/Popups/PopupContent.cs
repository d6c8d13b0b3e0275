namespace Orehold.Game.Framework;

/// <summary>One of the looks that the <see cref="PopupMenu"/> can host. Showing it activates its node.</summary>
public abstract class PopupContent : Component;
