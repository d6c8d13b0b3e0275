using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orehold.Desktop;

/// <summary>Rounds off the peaks of the final mix, which would otherwise crackle in a loud battle.</summary>
internal static unsafe class Limiter
{
    /// <summary>SDL clips while it mixes, so voices go in this much quieter and the sum is brought back up here.</summary>
    public const float Headroom = 4;

    /// <summary>Samples up to this level pass unchanged.</summary>
    private const float Knee = 0.7f;

    public static void Attach(SDL_AudioDeviceID device) => SDL_SetAudioPostmixCallback(device, &Process, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(nint userData, SDL_AudioSpec* format, float* buffer, int byteCount)
    {
        foreach (ref var sample in new Span<float>(buffer, byteCount / sizeof(float)))
        {
            var level = MathF.Abs(sample) * Headroom;
            var limited = level <= Knee ? level : Knee + ((1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)));
            sample = MathF.CopySign(limited, sample);
        }
    }
}
