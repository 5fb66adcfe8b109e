using System.Runtime.InteropServices;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The largest texture side the graphics card takes. MonoGame does not say, and a larger texture is drawn black
/// without an error, so the limit is asked of OpenGL itself (a function every OpenGL library exports).
/// </summary>
internal static class TextureLimit
{
    /// <summary>The side assumed when OpenGL cannot be asked; every card we run on takes it.</summary>
    public const int Assumed = 8192;

    private const int MaxTextureSize = 0x0D33;

    private static readonly string[] libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetIntegerv(int name, out int value);

    /// <summary>Asks the current OpenGL context; call it on the graphics thread once the device exists.</summary>
    public static int Query()
    {
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glGetIntegerv", out var function))
            {
                Marshal.GetDelegateForFunctionPointer<GetIntegerv>(function)(MaxTextureSize, out var side);
                return side > 0 ? side : Assumed;
            }
        }

        return Assumed;
    }
}
