namespace Orehold.Engine.Scenes;

/// <summary>The loaded scene, together with the persistent nodes.</summary>
public static class Scene
{
    public static Node Root => Stage.Root;

    public static Camera Camera => Stage.Camera;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Name => Stage.Current?.Name ?? "";

    /// <summary>A load has been asked for and completes at the start of the next frame.</summary>
    public static bool IsLoading => Stage.Next is not null;

    /// <summary>The scene whose load has been asked for.</summary>
    internal static SceneDefinition? Upcoming => Stage.Next;

    private static Stage Stage => Host.Current.Stage;

    /// <summary>
    /// At the start of the next frame, destroys every node that is not persistent and then builds the new scene.
    /// </summary>
    public static void Load(SceneDefinition scene) => Stage.Next = scene;

    public static void Reload() => Stage.Next = Stage.Current;

    /// <summary>The earliest such component in the scene. Cheap enough for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in Stage.Index.Of<T>())
        {
            if (IsVisibleToLookup(component, includeInactive))
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Whether an active component of that type passes the test. Cheap enough for every frame.</summary>
    public static bool Any<T>(Predicate<T> test)
        where T : Component
    {
        foreach (var component in Stage.Index.Of<T>())
        {
            if (IsVisibleToLookup(component, includeInactive: false) && test(component))
            {
                return true;
            }
        }

        return false;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component => Stage.Index.Of<T>().FindAll(component => IsVisibleToLookup(component, includeInactive));

    private static bool IsVisibleToLookup(Component component, bool includeInactive) =>
        component.Exists && !component.Node.IsLeaving && (includeInactive || component.Node.IsActiveInScene);
}
