using System.Runtime.CompilerServices;

namespace Orehold.Engine.Scenes;

/// <summary>A component's place in the list of each per-frame hook, kept in the component itself.</summary>
[InlineArray(HookRunner.HookCount)]
internal struct HookPlaces
{
    private int place;
}
