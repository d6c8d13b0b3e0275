namespace Orehold.Game.Framework;

/// <summary>Switches on a component that its layout left off, once the scene runs.</summary>
public sealed class ComponnetEnableWhenStartGame(Component targetComponent) : Component
{
    protected override void OnStart() => targetComponent.Enabled = true;
}
