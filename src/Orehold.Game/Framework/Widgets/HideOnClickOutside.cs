namespace Orehold.Game.Framework;

/// <summary>Hides its target at the next press, wherever that lands.</summary>
public sealed class HideOnClickOutside : Component
{
    public required Node target;

    protected override void OnUpdate()
    {
        // A press that is also the release may be the very click that showed the target.
        if (Input.PointerPressed && !Input.PointerReleased)
        {
            target.Active = false;
        }
    }
}
