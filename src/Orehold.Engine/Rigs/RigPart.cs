namespace Orehold.Engine.Rigs;

/// <summary>One cut-out picture, and the area that it covers around its pivot.</summary>
internal sealed record RigPart(Sprite Sprite, Box Area);
