using Microsoft.Xna.Framework;
using NumberRiddles.Engine.Input;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Turns the window's events into engine input, every one in the order it arrived: each left-button
/// transition with its position (a click held 1 ms counts like a long one), each key press and each repeat
/// of a held key, the wheel's turns, and mouse moves (the last position of a burst; they hide the focus ring and move
/// the hover; a move into the letterbox bars or out of the window leaves the screen). Presses in the letterbox bars are
/// ignored; a release is always reported (pulled onto the screen's edge), so a press never stays stuck. The host's own keys (F11, F12) and window changes go to
/// the host.
/// </summary>
/// <remarks>
/// The events come from SDL's event watch as they arrive; on an SDL whose event layout the watch does not read, from
/// MonoGame's state polled once a frame instead, said once on standard error.
/// </remarks>
internal sealed class InputReader(GameWindow window) : IDisposable
{
    private readonly IInputSource watch = Source(window);
    private readonly List<SdlInput> arrived = [];
    private readonly KeyRepeats repeats = new();
    private bool pointerDown;

    /// <summary>Reports what arrived since the last frame to the engine, in order.</summary>
    /// <param name="letterbox">Where the logical screen sits in the window now.</param>
    /// <param name="hostKey">Receives the SDL key code of a key the game does not use (first presses only).</param>
    /// <param name="windowChanged">Called when the window was shown or exposed (false) or moved or resized (true).</param>
    public void Read(in Letterbox letterbox, Action<int> hostKey, Action<bool> windowChanged)
    {
        watch.Drain(arrived);
        for (var index = 0; index < arrived.Count; index++)
        {
            var input = arrived[index];
            var position = new System.Numerics.Vector2(input.X, input.Y);
            switch (input.Kind)
            {
                // A burst of moves is one report, of where it ended; anything else in between starts a new burst.
                case SdlInputKind.PointerMoved when index + 1 < arrived.Count && arrived[index + 1].Kind == SdlInputKind.PointerMoved:
                    break;
                case SdlInputKind.PointerMoved when letterbox.TryMapToEngine(position, out var movedTo):
                    RawInput.PointerMoved(movedTo);
                    break;
                case SdlInputKind.PointerMoved:
                case SdlInputKind.PointerLeft:
                    RawInput.PointerLeft();
                    break;
                case SdlInputKind.Wheel when input.Y != 0:
                    RawInput.Wheel(input.Y);
                    break;
                case SdlInputKind.ButtonDown when !pointerDown && letterbox.TryMapToEngine(position, out var pressAt):
                    pointerDown = true;
                    RawInput.PointerDown(pressAt);
                    break;
                case SdlInputKind.ButtonUp when pointerDown:
                    pointerDown = false;
                    RawInput.PointerUp(letterbox.MapToEngineClamped(position));
                    break;
                case SdlInputKind.KeyDown:
                    var isRepeat = repeats.IsRepeat(input.KeyCode, input.Milliseconds, input.IsRepeat);
                    if (SdlKeys.ToEngine(input.KeyCode) is { } key)
                    {
                        RawInput.KeyDown(new KeyPress(key, isRepeat, input.Shift, input.Control));
                    }
                    else if (!isRepeat)
                    {
                        hostKey(input.KeyCode);
                    }

                    break;
                case SdlInputKind.WindowExposed:
                    windowChanged(false);
                    break;
                case SdlInputKind.WindowMoved:
                    windowChanged(true);
                    break;
            }
        }

        arrived.Clear();
    }

    public void Dispose() => watch.Dispose();

    private static IInputSource Source(GameWindow window)
    {
        var linked = SdlVersion.Linked(out var problem);
        if (SdlVersion.WhyPolled(linked, problem) is { } why)
        {
            Console.Error.WriteLine(why);
            return new PolledInput(window);
        }

        return new SdlEventWatch();
    }
}
