using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orehold.Desktop;

/// <summary>The services of a desktop computer. A controller, if there is one, stands in for a phone's vibration.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    private const ushort RumbleStrength = 0x6000;
    private const uint RumbleMilliseconds = 60;

    private readonly Lazy<string> identifier;

    public SdlDevice(string dataFolder)
    {
        identifier = new(() => ReadOrCreateIdentifier(Path.Combine(dataFolder, "device-id")));
    }

    /// <summary>
    /// Starts SDL's controllers on the window's thread, which then hears of those already plugged in. Until then there are
    /// none to vibrate.
    /// </summary>
    public static void StartControllers() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public string AppVersion { get; } = typeof(SdlDevice).Assembly.GetName().Version!.ToString(3);

    public string Identifier => identifier.Value;

    /// <summary>The two-letter code of the system's first language.</summary>
    public static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? Terms.FallbackLanguage;
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenLink(string address)
    {
        // Any other scheme could start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https")
            || !SDL_OpenURL(uri.AbsoluteUri))
        {
            Log.Warning($"The link {address} could not be opened.");
        }
    }

    /// <summary>May be asked for on the thread that starts the game, but the screen saver is the window's thread's.</summary>
    public void KeepScreenAwake() => SDL_RunOnMainThread(&DisableScreenSaver, 0, wait_complete: false);

    public void Vibrate()
    {
        int count;
        var gamepads = SDL_GetGamepads(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(gamepads[i]), RumbleStrength, RumbleStrength, RumbleMilliseconds);
        }

        SDL_free(gamepads);
    }

    /// <summary>Where a game started from a terminal has its say, and where a desktop session keeps a program's complaints.</summary>
    public void ReportProblem(string message) => Console.Error.WriteLine(message);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void DisableScreenSaver(IntPtr _) => SDL_DisableScreenSaver();

    private static string ReadOrCreateIdentifier(string path)
    {
        var created = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var known))
            {
                return known.ToString("N");
            }

            AtomicFile.Write(path, created);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device identifier could not be kept: {error.Message}");
        }

        return created;
    }
}
