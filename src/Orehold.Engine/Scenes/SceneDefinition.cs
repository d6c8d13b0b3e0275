namespace Orehold.Engine.Scenes;

/// <summary>A scene's name, and the builder of its top nodes.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);
