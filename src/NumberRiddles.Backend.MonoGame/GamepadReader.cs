using Microsoft.Xna.Framework.Input;
using NumberRiddles.Engine.Input;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Reads the first connected gamepad once a frame and hands it to the engine's <see cref="GamepadMapper"/>.
/// Hot-plugging works both ways: a pad plugged in later is found, and when the pad in use goes away the
/// next connected one takes over.
/// </summary>
internal sealed class GamepadReader
{
    private readonly GamepadMapper mapper = new();
    private int index;

    /// <summary>Reads the pad in use, <paramref name="elapsedSeconds"/> after the previous frame.</summary>
    public void Read(float elapsedSeconds) => mapper.Update(ToEngine(FirstConnected()), elapsedSeconds);

    private static GamepadState ToEngine(GamePadState pad)
    {
        if (!pad.IsConnected)
        {
            return default;
        }

        var buttons = GamepadButtons.None;
        void Add(ButtonState state, GamepadButtons button) => buttons |= state == ButtonState.Pressed ? button : GamepadButtons.None;
        Add(pad.DPad.Up, GamepadButtons.Up);
        Add(pad.DPad.Down, GamepadButtons.Down);
        Add(pad.DPad.Left, GamepadButtons.Left);
        Add(pad.DPad.Right, GamepadButtons.Right);
        Add(pad.Buttons.A, GamepadButtons.A);
        Add(pad.Buttons.B, GamepadButtons.B);
        Add(pad.Buttons.X, GamepadButtons.X);
        Add(pad.Buttons.Y, GamepadButtons.Y);
        Add(pad.Buttons.Start, GamepadButtons.Start);
        var stick = pad.ThumbSticks.Left;
        return new GamepadState(true, buttons, new System.Numerics.Vector2(stick.X, stick.Y));
    }

    private GamePadState FirstConnected()
    {
        var pad = GamePad.GetState(index);
        if (pad.IsConnected)
        {
            return pad;
        }

        for (var i = 0; i < GamePad.MaximumGamePadCount; i++)
        {
            pad = GamePad.GetState(i);
            if (pad.IsConnected)
            {
                index = i;
                return pad;
            }
        }

        return pad;
    }
}
