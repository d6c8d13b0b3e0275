namespace Orehold.Tests.Engine;

/// <summary>Writes its hooks into a diary as "name.Hook", and runs a test's reaction inside them.</summary>
internal sealed class Probe(string name, List<string> diary, Action<Probe, string>? react = null) : Component
{
    public static Node On(string name, List<string> diary, Action<Probe, string>? react = null) =>
        new Node(name).With(new Probe(name, diary, react));

    /// <summary>A component in the scene, to own routines and tweens.</summary>
    public static Probe Placed() => Scene.Root.Add(On("owner", [])).Require<Probe>();

    protected override void OnCreate() => Note("Create");

    protected override void OnStart() => Note("Start");

    protected override void OnUpdate() => Note("Update");

    protected override void OnAnimate() => Note("Animate");

    protected override void OnLateUpdate() => Note("Late");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        react?.Invoke(this, hook);
    }
}
