/*
 * Checks the two lifetimes of a Singleton: a plain one is made on first use and stays, while one
 * marked ISceneManager belongs to the loaded scene. `Load` puts a manager into a fresh scene and
 * steps the host, so that the change has happened before the checks.
 */
namespace Orehold.Tests.Game;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AManagerIsMadeOnFirstUseAndOutlivesScenesAndTheirCopiesOfIt()
    {
        Assert.False(Lasting.hasInitialized);
        var first = Lasting.Instance;
        var copy = new Lasting();

        // The scene brings a second copy, which must give way to the instance already in use.
        Load(copy);
        host.Step();

        Assert.False(copy.Exists);
        Assert.Same(first, Lasting.Instance);
        Assert.True(Lasting.hasInitialized);
    }

    [Fact]
    public void ASceneManagerIsThatOfTheLoadedSceneAndAskingElsewhereIsAnError()
    {
        Load(new Placed());
        var second = new Placed();
        Load(second);
        Assert.Same(second, Placed.Instance);

        Load(new Lasting());
        Assert.False(Placed.hasInitialized);
        // The loaded scene has no such manager; asking logs one error instead of making one.
        _ = Placed.Instance;
        Assert.Single(host.Log.TakeErrors());
    }

    private void Load(Component manager)
    {
        Scene.Load(new SceneDefinition("Scene", () => [new Node().With(manager)]));
        host.Step();
    }

    private sealed class Lasting : Singleton<Lasting>;

    private sealed class Placed : Singleton<Placed>, ISceneManager;
}
