using System.Runtime.InteropServices;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Sees every SDL event as it is queued, through SDL_AddEventWatch, and keeps the mouse, key and window events in
/// arrival order. MonoGame reads the mouse once a frame, which misses a click whose press
/// and release fall inside one frame; the watch misses none. It runs on the thread that pumps events (the
/// main thread here), but takes a lock so a platform that pumps elsewhere loses nothing either.
/// </summary>
internal sealed class SdlEventWatch : IInputSource
{
    // Event types and the byte offsets of the fields read, from SDL2's SDL_Event union.
    private const int WindowEvent = 0x200;
    private const int KeyDownEvent = 0x300;
    private const int MotionEvent = 0x400;
    private const int ButtonDownEvent = 0x401;
    private const int ButtonUpEvent = 0x402;
    private const int WheelEvent = 0x403;
    private const int TimestampOffset = 4;
    private const int WindowSubtypeOffset = 12;
    private const int KeyRepeatOffset = 13;
    private const int KeySymOffset = 20;
    private const int KeyModOffset = 24;
    private const int ButtonOffset = 16;
    private const int ButtonXOffset = 20;
    private const int ButtonYOffset = 24;

    // SDL_MouseMotionEvent keeps x and y where the button event does; SDL_MouseWheelEvent its y and direction here.
    private const int WheelYOffset = 20;
    private const int WheelDirectionOffset = 24;
    private const int FlippedWheel = 1;
    private const byte LeftButton = 1;
    private const int ShiftMask = 0x0003;
    private const int ControlMask = 0x00C0;

    // SDL_WINDOWEVENT subtypes.
    private const byte Shown = 1;
    private const byte Exposed = 3;
    private const byte Moved = 4;
    private const byte Resized = 5;
    private const byte SizeChanged = 6;
    private const byte Maximized = 8;
    private const byte Restored = 9;
    private const byte Leave = 11;

    private readonly Queue<SdlInput> arrived = new();
    private readonly EventFilter filter;
    private readonly IntPtr filterPointer;
    private readonly DelWatch removeWatch;
    private bool disposed;

    /// <summary>
    /// Registers the watch; call it after the game's window exists (after Game.Initialize), and only on an SDL whose
    /// event layout it reads (<see cref="SdlVersion"/>).
    /// </summary>
    public SdlEventWatch()
    {
        // The delegate lives as long as this object, which the host keeps for the life of the game.
        filter = Watch;
        filterPointer = Marshal.GetFunctionPointerForDelegate(filter);
        var addWatch = Marshal.GetDelegateForFunctionPointer<AddWatch>(SdlLibrary.Export("SDL_AddEventWatch"));
        removeWatch = Marshal.GetDelegateForFunctionPointer<DelWatch>(SdlLibrary.Export("SDL_DelEventWatch"));
        addWatch(filterPointer, IntPtr.Zero);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AddWatch(IntPtr filter, IntPtr userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void DelWatch(IntPtr filter, IntPtr userData);

    /// <summary>Moves the events that arrived since the last call into <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<SdlInput> into)
    {
        lock (arrived)
        {
            while (arrived.TryDequeue(out var input))
            {
                into.Add(input);
            }
        }
    }

    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            removeWatch(filterPointer, IntPtr.Zero);
        }
    }

    private static SdlInput? Read(IntPtr sdlEvent)
    {
        var type = Marshal.ReadInt32(sdlEvent);
        switch (type)
        {
            case ButtonDownEvent or ButtonUpEvent when Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton:
                return new SdlInput(
                    type == ButtonDownEvent ? SdlInputKind.ButtonDown : SdlInputKind.ButtonUp,
                    X: Marshal.ReadInt32(sdlEvent, ButtonXOffset),
                    Y: Marshal.ReadInt32(sdlEvent, ButtonYOffset));
            case MotionEvent:
                return new SdlInput(SdlInputKind.PointerMoved, X: Marshal.ReadInt32(sdlEvent, ButtonXOffset), Y: Marshal.ReadInt32(sdlEvent, ButtonYOffset));
            case WheelEvent:
                var notches = Marshal.ReadInt32(sdlEvent, WheelYOffset);
                return new SdlInput(SdlInputKind.Wheel, Y: Marshal.ReadInt32(sdlEvent, WheelDirectionOffset) == FlippedWheel ? -notches : notches);
            case KeyDownEvent:
                return new SdlInput(
                    SdlInputKind.KeyDown,
                    KeyCode: Marshal.ReadInt32(sdlEvent, KeySymOffset),
                    IsRepeat: Marshal.ReadByte(sdlEvent, KeyRepeatOffset) != 0,
                    Shift: (Marshal.ReadInt16(sdlEvent, KeyModOffset) & ShiftMask) != 0,
                    Control: (Marshal.ReadInt16(sdlEvent, KeyModOffset) & ControlMask) != 0,
                    Milliseconds: (uint)Marshal.ReadInt32(sdlEvent, TimestampOffset));
            case WindowEvent:
                return Marshal.ReadByte(sdlEvent, WindowSubtypeOffset) switch
                {
                    Moved or Resized or SizeChanged => new SdlInput(SdlInputKind.WindowMoved),
                    Shown or Exposed or Maximized or Restored => new SdlInput(SdlInputKind.WindowExposed),
                    Leave => new SdlInput(SdlInputKind.PointerLeft),
                    _ => null,
                };
            default:
                return null;
        }
    }

    // Called by SDL for every event queued; the return value is ignored for watches.
    private int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        if (Read(sdlEvent) is { } input)
        {
            lock (arrived)
            {
                arrived.Enqueue(input);
            }
        }

        return 1;
    }
}
