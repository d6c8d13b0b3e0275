namespace Orehold.Playtest;

/// <summary>One wave, and the dig that followed it.</summary>
internal sealed record WaveRecord(int Number, int Variant)
{
    /// <summary>Such as "4b" for the second row of the fourth wave.</summary>
    public string Name => $"{Number}{(char)('a' + Variant)}";

    public float Seconds { get; set; }

    /// <summary>The share of the gate's health that was left.</summary>
    public float Gate { get; set; }

    /// <summary>The share of the gate's health when the wave began.</summary>
    public float GateAtStart { get; set; }

    /// <summary>The share of the gate's health that was left at its lowest.</summary>
    public float LowestGate { get; set; } = 1;

    /// <summary>The last moment of the wave, in seconds, at which the gate was still whole; null if it never was.</summary>
    public float? WholeUntil { get; set; }

    /// <summary>The share of the army's health that was left at its lowest.</summary>
    public float Army { get; set; } = 1;

    /// <summary>The most enemies on the field at once.</summary>
    public int Crowd { get; set; }

    /// <summary>Null when no dig followed.</summary>
    public int? Gold { get; set; }

    public bool IsBoosted { get; set; }

    public bool IsGateHit => LowestGate < GateAtStart;

    public bool IsGateDown => Gate <= 0;

    /// <summary>How long a whole gate stood once the wave began to hurt it; null unless this wave brought a whole gate down.</summary>
    public float? SecondsToFlatten => IsGateDown && WholeUntil is { } whole ? Seconds - whole : null;
}
