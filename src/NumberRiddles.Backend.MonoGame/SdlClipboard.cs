using System.Runtime.InteropServices;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>The window system's clipboard through the SDL library MonoGame has loaded; use it once the window exists.</summary>
public sealed class SdlClipboard : IClipboard
{
    private readonly Lazy<Functions> functions = new(() => new Functions(
        Marshal.GetDelegateForFunctionPointer<GetClipboardText>(SdlLibrary.Export("SDL_GetClipboardText")),
        Marshal.GetDelegateForFunctionPointer<SetClipboardText>(SdlLibrary.Export("SDL_SetClipboardText")),
        Marshal.GetDelegateForFunctionPointer<Free>(SdlLibrary.Export("SDL_free"))));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetClipboardText();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetClipboardText(IntPtr text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Free(IntPtr memory);

    public string? GetText()
    {
        var sdl = functions.Value;
        var text = sdl.Get();
        if (text == IntPtr.Zero)
        {
            return null;
        }

        // SDL hands out a copy that the caller frees, an empty one when the clipboard holds no text.
        try
        {
            var value = Marshal.PtrToStringUTF8(text);
            return string.IsNullOrEmpty(value) ? null : value;
        }
        finally
        {
            sdl.Release(text);
        }
    }

    public bool SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            return functions.Value.Set(utf8) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }

    private sealed record Functions(GetClipboardText Get, SetClipboardText Set, Free Release);
}
