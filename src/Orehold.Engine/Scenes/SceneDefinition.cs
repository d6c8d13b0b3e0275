namespace Orehold.Engine.Scenes;

/// <summary>A scene's name, and the builder of its top nodes.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build)
{
    /// <summary>
    /// The large pictures that the scene opens on, from the back, as far as they are known when it is asked for. They are
    /// painted while the scene before it goes and it is built, so that its first frame need not wait for them.
    /// </summary>
    public Func<IEnumerable<Sprite?>>? Backdrops { get; init; }
}
