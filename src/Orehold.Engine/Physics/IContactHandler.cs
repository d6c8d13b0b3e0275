namespace Orehold.Engine.Physics;

/// <summary>A component that hears when the <see cref="Collider"/> on its node begins to touch another.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}
