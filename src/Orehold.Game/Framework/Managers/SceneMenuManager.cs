namespace Orehold.Game.Framework;

/// <summary>The scene objects that other code reaches by name; emptied at every scene switch.</summary>
public sealed class SceneMenuManager : Singleton<SceneMenuManager>
{
    public readonly Dictionary<string, Node> quickAceessObjects = [];

    public Node? GetQuickAccessObject(string name)
    {
        if (quickAceessObjects.TryGetValue(name, out var node) && node.Exists)
        {
            return node;
        }

        Log.Error("QuickAccessObject not found: " + name);
        return null;
    }

    public void Clear() => quickAceessObjects.Clear();
}
