namespace Orehold.Engine.Scenes;

/// <summary>The hooks that run every frame, in their order.</summary>
internal enum FrameHook
{
    EarlyUpdate,
    Update,
    Animate,
    LateUpdate,
}
