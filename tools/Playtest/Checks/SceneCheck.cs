namespace Orehold.Playtest;

/// <summary>Opens both scenes and plays every named sound. What is missing shows in the log.</summary>
public sealed class SceneCheck : Check
{
    private const float SecondsInEachScene = 3;

    protected override void Run()
    {
        var playMethods = typeof(SfxManager).GetMethods().Where(method => method.Name.StartsWith("Play"));
        foreach (var method in playMethods.Where(method => method.GetParameters() is []))
        {
            method.Invoke(SfxManager.Instance, null);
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
