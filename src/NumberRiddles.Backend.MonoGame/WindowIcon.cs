using System.Runtime.InteropServices;
using NumberRiddles.Engine.Resources;
using StbImageSharp;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Gives the window the game's icon. MonoGame only looks for an icon embedded in the program itself, so this asks
/// the SDL library that MonoGame has already loaded to set one from the game's icon sprite. The icon is cosmetic:
/// when anything is missing the window keeps the default and the game says why once.
/// </summary>
internal static class WindowIcon
{
    private static readonly string[] sdlNames = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateRgbSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetWindowIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurface(IntPtr surface);

    public static void Set(IntPtr window, string iconSprite)
    {
        var sprite = ResourceLoader.LoadSprite(iconSprite);
        if (sprite.IsPlaceholder)
        {
            return; // the loader has said what is missing
        }

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(sprite.Data.ToArray(), ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            ResourceProblems.Report(iconSprite, $"The icon at resource path \"{iconSprite}\" could not be decoded ({exception.Message}); the window keeps the default icon.");
            return;
        }

        if (!TryLoadSdl(out var sdl))
        {
            Console.Error.WriteLine("The SDL library was not found; the window keeps the default icon.");
            return;
        }

        var create = Function<CreateRgbSurfaceFrom>(sdl, "SDL_CreateRGBSurfaceFrom");
        var setIcon = Function<SetWindowIcon>(sdl, "SDL_SetWindowIcon");
        var free = Function<FreeSurface>(sdl, "SDL_FreeSurface");
        var pixels = GCHandle.Alloc(image.Data, GCHandleType.Pinned);
        try
        {
            // Bytes R, G, B, A in memory: on a little-endian machine red is the lowest byte of each 32-bit pixel.
            var surface = create(pixels.AddrOfPinnedObject(), image.Width, image.Height, 32, image.Width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero)
            {
                Console.Error.WriteLine("SDL could not make a surface of the icon; the window keeps the default icon.");
                return;
            }

            setIcon(window, surface);
            free(surface);
        }
        finally
        {
            pixels.Free();
        }
    }

    private static bool TryLoadSdl(out IntPtr sdl)
    {
        // MonoGame loaded the library from below the program's folder; asking by name returns that same copy.
        foreach (var name in sdlNames)
        {
            if (NativeLibrary.TryLoad(name, out sdl)
                || NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out sdl)
                || NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name), out sdl))
            {
                return true;
            }
        }

        sdl = IntPtr.Zero;
        return false;
    }

    private static T Function<T>(IntPtr library, string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
