namespace Orehold.Game.Framework;

/// <summary>Registers its node with the <see cref="SceneMenuManager"/>, for tutorials and flying icons to find.</summary>
public sealed class QuickAccessObject(string accessName) : Component
{
    public void Init()
    {
        if (accessName.Length == 0)
        {
            return;
        }

        var objects = SceneMenuManager.Instance.quickAceessObjects;
        if (objects.GetValueOrDefault(accessName) is { Exists: true })
        {
            Log.Error($"QuickAccessObject name already exists {accessName} {Node.Name}");
        }

        objects[accessName] = Node;
    }

    protected override void OnCreate() => Init();
}
