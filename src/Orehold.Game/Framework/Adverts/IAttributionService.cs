namespace Orehold.Game.Framework;

/// <summary>A service that learns where installs come from and what their adverts earn.</summary>
public interface IAttributionService
{
    void SetAppStoreType(string store);

    void Connect();

    void SubscribeToImpressions(IAdvertService adverts);
}
