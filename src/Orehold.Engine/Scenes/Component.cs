namespace Orehold.Engine.Scenes;

/// <summary>
/// A piece of behaviour or look on a <see cref="Scenes.Node"/>. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component
{
    /// <summary>A place in <see cref="HookPlaces"/> for a hook that the component does not override.</summary>
    internal const int NotListening = -1;

    private bool removed;

    /// <summary>Set when the component is added to its node.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no start or per-frame hook and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>False once the component has been removed or its node's destruction has taken effect.</summary>
    public bool Exists => !removed && Node.Exists;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Routines remember the value that they began under, and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsRunning => Enabled && !removed && Node.IsActiveInScene && !Node.IsLeaving;

    /// <summary>Where the component stands in each per-frame hook's list, once it is created.</summary>
    internal HookPlaces HookPlaces;

    /// <summary>Runs the steps at once up to their first wait. On an inactive node nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Host.Current.Routines.Start(this, steps);

    /// <summary>Runs the action as a routine that first waits.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes the component off its node, which stays.</summary>
    public void Remove()
    {
        if (!removed)
        {
            Node.Detach(this);
            End();
        }
    }

    internal void End()
    {
        if (IsCreated)
        {
            Call(static component => component.OnDestroy());
        }

        StopRoutines();
        removed = true;
        Host.Current.Stage.HasDeadComponents = true;
        Refresh();
    }

    /// <summary>Tells the hooks that <see cref="IsRunning"/> may have changed.</summary>
    internal void Refresh()
    {
        if (IsCreated)
        {
            Host.Current.Stage.Hooks.Refresh(this);
        }
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error) when (error is not FatalException)
        {
            Log.Error(error);
        }
    }

    internal Component CloneFields()
    {
        var clone = (Component)MemberwiseClone();
        clone.IsCreated = clone.IsStarted = false;
        return clone;
    }

    /// <summary>Runs once, inside the call that first makes the node active in the scene.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs after <see cref="OnCreate"/>, and whenever the node becomes active again.</summary>
    protected internal virtual void OnActivate()
    {
    }

    protected internal virtual void OnDeactivate()
    {
    }

    /// <summary>
    /// Runs once, after the creation hooks of everything that arrived with this component and before its first update.
    /// </summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs before the frame's input is handed out, so that what it changes is what the input meets.</summary>
    protected internal virtual void OnEarlyUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs after updates, routines and tweens: the turn of rigs and particles.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
