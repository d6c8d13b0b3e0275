using System.Collections.Concurrent;
using System.Reflection;

namespace Orehold.Engine.Scenes;

/// <summary>Calls the start and per-frame hooks in order of creation, and only on components that override them.</summary>
internal sealed class HookRunner
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly (string Name, Action<Component> Call)[] FrameHooks =
    [
        (nameof(Component.OnEarlyUpdate), static component => component.OnEarlyUpdate()),
        (nameof(Component.OnUpdate), static component => component.OnUpdate()),
        (nameof(Component.OnAnimate), static component => component.OnAnimate()),
        (nameof(Component.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    private static readonly ConcurrentDictionary<(Type, string), bool> Overridden = new();

    /// <summary>As many as <see cref="FrameHook"/> has.</summary>
    public const int HookCount = 4;

    private readonly List<Component> unstarted = [];
    private readonly List<Component>[] listeners = [.. FrameHooks.Select(_ => new List<Component>())];

    // Beside each listener, whether it has started and is running, which is all that a frame asks before calling it. A
    // crowd keeps many switched off, such as its hidden effects, and a frame that looked at each of them, or at the node of
    // each one that runs, would reach into every one of them.
    private readonly List<bool>[] running = [.. FrameHooks.Select(_ => new List<bool>())];

    public int Count => unstarted.Count + listeners.Sum(components => components.Count);

    public void Add(Component component)
    {
        component.IsStarted = !Overrides(component, nameof(Component.OnStart));
        if (!component.IsStarted)
        {
            unstarted.Add(component);
        }

        for (var hook = 0; hook < FrameHooks.Length; hook++)
        {
            var listens = Overrides(component, FrameHooks[hook].Name);
            component.HookPlaces[hook] = listens ? listeners[hook].Count : Component.NotListening;
            if (listens)
            {
                listeners[hook].Add(component);
                running[hook].Add(IsDue(component));
            }
        }
    }

    /// <summary>Takes note that the component may have been started, or have begun or stopped running.</summary>
    public void Refresh(Component component)
    {
        for (var hook = 0; hook < FrameHooks.Length; hook++)
        {
            if (component.HookPlaces[hook] is >= 0 and var place)
            {
                running[hook][place] = IsDue(component);
            }
        }
    }

    public void RunStarts()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true } component)
            {
                component.IsStarted = true;
                Refresh(component);
                component.Call(static starting => starting.OnStart());
            }
        }

        unstarted.RemoveAll(static component => component.IsStarted || !component.Exists);
    }

    public void Run(FrameHook hook)
    {
        RunStarts();
        var (components, isRunning) = (listeners[(int)hook], running[(int)hook]);
        var call = FrameHooks[(int)hook].Call;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (isRunning[i])
            {
                components[i].Call(call);
            }
        }
    }

    public void RemoveDead()
    {
        for (var hook = 0; hook < FrameHooks.Length; hook++)
        {
            var (components, isRunning, kept) = (listeners[hook], running[hook], 0);
            for (var i = 0; i < components.Count; i++)
            {
                // One that is gone may still be switched, and must not write over the place of another.
                components[i].HookPlaces[hook] = components[i].Exists ? kept : Component.NotListening;
                if (components[i].Exists)
                {
                    (components[kept], isRunning[kept]) = (components[i], isRunning[i]);
                    kept++;
                }
            }

            components.RemoveRange(kept, components.Count - kept);
            isRunning.RemoveRange(kept, isRunning.Count - kept);
        }
    }

    private static bool IsDue(Component component) => component.IsStarted && component.IsRunning;

    private static bool Overrides(Component component, string hook) => Overridden.GetOrAdd(
        (component.GetType(), hook),
        static ((Type Type, string Hook) key) => key.Type.GetMethod(key.Hook, Hidden, [])!.DeclaringType != typeof(Component));
}
