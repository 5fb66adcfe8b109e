using System.Runtime.InteropServices;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The version of the SDL library linked at run time. The event watch reads SDL2's event layout by byte offsets,
/// which holds for every SDL 2 release (and for SDL 3's SDL 2 compatibility layer, which reports itself as 2.x), and
/// for nothing else.
/// </summary>
internal static class SdlVersion
{
    /// <summary>The major version whose event layout the watch reads.</summary>
    public const int ReadableMajor = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetVersion(out Version version);

    /// <summary>The linked library's version, or null with the reason when it cannot be asked.</summary>
    public static (int Major, int Minor, int Patch)? Linked(out string? problem)
    {
        try
        {
            var getVersion = Marshal.GetDelegateForFunctionPointer<GetVersion>(SdlLibrary.Export("SDL_GetVersion"));
            getVersion(out var version);
            problem = null;
            return (version.Major, version.Minor, version.Patch);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = error.Message;
            return null;
        }
    }

    /// <summary>
    /// Null when the event watch can read the linked SDL's events; otherwise the one line that says why input is
    /// read once a frame instead.
    /// </summary>
    public static string? WhyPolled((int Major, int Minor, int Patch)? linked, string? problem) => linked switch
    {
        { Major: ReadableMajor } => null,
        { } version => $"SDL {version.Major}.{version.Minor}.{version.Patch} is linked, whose events this game cannot read as they arrive; input is read once a frame, so a click or key shorter than a frame can be missed.",
        null => $"The linked SDL's version could not be asked ({problem}); input is read once a frame, so a click or key shorter than a frame can be missed.",
    };

    [StructLayout(LayoutKind.Sequential)]
    private struct Version
    {
        public byte Major;
        public byte Minor;
        public byte Patch;
    }
}
