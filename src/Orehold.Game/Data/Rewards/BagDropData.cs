namespace Orehold.Game.Data;

/// <summary>What a bag from the mine turned out to hold.</summary>
public sealed record BagDropData(BagDropRateInfo bagDropRateInfo, int count, string subType);
