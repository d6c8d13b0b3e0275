namespace Orehold.Game.Framework;

/// <summary>The listeners of one event, whatever their arguments.</summary>
public interface IConcreteEvent
{
    int Count { get; }
}
