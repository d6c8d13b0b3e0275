/*
 * Checks how EventPool delivers named events: in which order, to whom after a scene change, and
 * with which argument types. Each test subscribes listeners that write into the shared list
 * `heard`, triggers the name and compares the list. Failures inside the bus do not reach the
 * caller but land in the host's log, from which the tests take them.
 */
namespace Orehold.Tests.Game;

public sealed class EventPoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void SubscribingAgainMovesAListenerToTheEndAndADeliveryIsNotDisturbed()
    {
        Action quiet = () => heard.Add("quiet");
        EventPool.OptIn("bell", quiet);
        // The pool is changed in mid-delivery: `quiet` is still heard, `newcomer` is not, and the
        // exception only costs one logged error.
        EventPool.OptIn("bell", () =>
        {
            heard.Add("meddler");
            EventPool.OptOut("bell", quiet);
            EventPool.OptIn("bell", () => heard.Add("newcomer"));
            throw new InvalidOperationException();
        });
        EventPool.OptIn("bell", quiet);

        EventPool.Trigger("bell");

        Assert.Equal(["meddler", "quiet"], heard);
        Assert.Single(host.Log.TakeErrors());
    }

    [Fact]
    public void TheBusOutlivesASceneButItsListenersDoNot()
    {
        // This listener belongs to a node of the scene, so it goes with the scene; the lambda
        // below belongs to none and stays.
        EventPool.OptIn<string>("word", Scene.Root.Add(new Node()).Add(new Listener(heard)).Hear);
        EventPool.OptIn<string>("word", word => heard.Add("lasting " + word));
        EventPool.Trigger("word", "one");

        Scene.Load(new SceneDefinition("Next", () => []));
        host.Step();
        EventPool.Trigger("word", "two");

        Assert.Equal(["one", "lasting one", "lasting two"], heard);
    }

    [Fact]
    public void ANameKeepsTheArgumentTypesThatItWasFirstUsedWith()
    {
        EventPool.OptIn<string>("word", heard.Add);
        EventPool.OptIn<int>("word", _ => heard.Add("number"));
        EventPool.Trigger("word", 1);

        Assert.Empty(heard);
        Assert.Contains("word", Assert.Single(host.Log.TakeErrors()));
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public void Hear(string word) => heard.Add(word);
    }
}
