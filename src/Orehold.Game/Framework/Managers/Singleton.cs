namespace Orehold.Game.Framework;

/// <summary>
/// The base of every manager. One that is not placed in a scene is created on first use and lives until the game is closed.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var registry = Host.State<Registry>();
            if (registry.Instance is { Exists: true } registered)
            {
                return registered;
            }

            lock (registry.Lock)
            {
                return registry.Instance = Scene.Find<T>() ?? Create();
            }
        }
    }

    /// <summary>Whether there is an instance already; asking never creates one.</summary>
    public static bool hasInitialized => Host.State<Registry>().Instance is { Exists: true };

    /// <summary>A second copy of a manager takes itself away. Overrides call this first.</summary>
    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroy() => Host.State<Registry>().Instance = null;

    private static T Create()
    {
        var manager = new T();
        if (manager is ISceneManager)
        {
            Log.Error($"{typeof(T).Name} was asked for in the scene \"{Scene.Name}\", which has none.");
        }

        Scene.Root.Add(new Node($"{typeof(T).Name} (Singleton)") { IsPersistent = manager is not ISceneManager }.With(manager));
        return manager;
    }

    private sealed class Registry
    {
        public Lock Lock { get; } = new();

        public T? Instance { get; set; }
    }
}
