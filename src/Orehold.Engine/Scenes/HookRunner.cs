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

    private readonly List<Component> unstarted = [];
    private readonly List<Component>[] listeners = [.. FrameHooks.Select(_ => new List<Component>())];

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
            if (Overrides(component, FrameHooks[hook].Name))
            {
                listeners[hook].Add(component);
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
                component.Call(static starting => starting.OnStart());
            }
        }

        unstarted.RemoveAll(static component => component.IsStarted || !component.Exists);
    }

    public void Run(FrameHook hook)
    {
        RunStarts();
        var components = listeners[(int)hook];
        var call = FrameHooks[(int)hook].Call;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsStarted: true, IsRunning: true } component)
            {
                component.Call(call);
            }
        }
    }

    public void RemoveDead()
    {
        foreach (var components in listeners)
        {
            components.RemoveAll(static component => !component.Exists);
        }
    }

    private static bool Overrides(Component component, string hook) => Overridden.GetOrAdd(
        (component.GetType(), hook),
        static ((Type Type, string Hook) key) => key.Type.GetMethod(key.Hook, Hidden, [])!.DeclaringType != typeof(Component));
}
