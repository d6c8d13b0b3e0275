namespace Orehold.Engine.Audio;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
