using System.Runtime.InteropServices;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The SDL library that MonoGame DesktopGL ships and has loaded already, found where MonoGame finds it
/// (beside the program, then in its runtimes folder), so both use the one copy.
/// </summary>
internal static class SdlLibrary
{
    private static readonly Lazy<IntPtr> handle = new(Load);

    /// <summary>The address of an exported function.</summary>
    /// <exception cref="EntryPointNotFoundException">When the library does not export it.</exception>
    public static IntPtr Export(string name) => NativeLibrary.GetExport(handle.Value, name);

    private static IntPtr Load()
    {
        var (file, runtime) = OperatingSystem.IsWindows() ? ("SDL2.dll", RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "win-arm64" : "win-x64")
            : OperatingSystem.IsMacOS() ? ("libSDL2-2.0.0.dylib", "osx")
            : ("libSDL2-2.0.so.0", RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64");
        string[] candidates =
        [
            Path.Combine(AppContext.BaseDirectory, file),
            Path.Combine(AppContext.BaseDirectory, "runtimes", runtime, "native", file),
            file,
        ];
        foreach (var candidate in candidates)
        {
            if (NativeLibrary.TryLoad(candidate, out var loaded))
            {
                return loaded;
            }
        }

        throw new DllNotFoundException($"The SDL library {file} was not found beside the program ({AppContext.BaseDirectory}) nor in runtimes/{runtime}/native.");
    }
}
