using Microsoft.Extensions.Logging;

namespace Orehold.Engine;

/// <summary>What a host takes from the world around it.</summary>
public sealed record HostOptions
{
    public static readonly Vector2 DefaultScreenSize = new(1080, 2408);

    /// <summary>Where progress and preferences are kept.</summary>
    public required string DataFolder { get; init; }

    public required IAssetSource Assets { get; init; }

    public required IDevice Device { get; init; }

    public required ILogger Logger { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The logical screen, in the pixels that layouts are written in.</summary>
    public Vector2 ScreenSize { get; init; } = DefaultScreenSize;

    /// <summary>The two-letter code of the language to start in.</summary>
    public string Language { get; init; } = Terms.FallbackLanguage;

    /// <summary>
    /// Writes files on a thread of their own, so that no frame waits for the disk. Without it each write is on the disk
    /// when the call returns, which a scripted game relies on to read its files back at once.
    /// </summary>
    public bool WritesBehind { get; init; }

    /// <summary>Switches the development aids on.</summary>
    public bool IsDeveloper { get; init; }
}
