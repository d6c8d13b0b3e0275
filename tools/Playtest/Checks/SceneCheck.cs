namespace Orehold.Playtest;

/// <summary>Opens both scenes and plays every named sound. What is missing shows in the log.</summary>
public sealed class SceneCheck : Check
{
    private const float SecondsInEachScene = 3;

    protected override void Run()
    {
        var sounds = SfxManager.Instance;
        var playMethods = typeof(SfxManager).GetMethods().Where(method => method.Name.StartsWith("Play"));
        foreach (var method in playMethods.Where(method => method.GetParameters() is []))
        {
            method.Invoke(sounds, null);
        }

        // A catch sounds by the kind of ore, so a new kind needs a sound of its own.
        foreach (var kind in typeof(OreKinds).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            sounds.PlayDigTypeSfx(kind);
        }

        Stay(GameScenes.MainMenu);
        GameManager.Instance.StartMainGame();
        Stay(GameScenes.MainGame);
    }

    private void Stay(SceneDefinition scene)
    {
        Game.Run(SecondsInEachScene);
        Require(Assets.Clip("music/" + scene.Name) is not null, $"{scene.Name}: no music");
    }
}
