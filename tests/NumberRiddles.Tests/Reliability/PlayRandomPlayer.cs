using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A player with a fixed seed who presses, releases and clicks anywhere and on the controls found on the
/// screen, types keys, goes back, asks for help, waits, and now and then knows the answer. Each
/// <see cref="Act"/> is one event; a quit is answered by a relaunch on the main menu.
/// </summary>
internal sealed class PlayRandomPlayer(PlaySession session, int seed)
{
    private static readonly Key[] keys =
    [
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
        Key.Digit8, Key.Digit9, Key.Minus, Key.Backspace, Key.Enter, Key.Escape,
    ];

    private readonly Random random = new(seed);

    /// <summary>True when the last event asked for an empty progress: a release of the clear-progress button.</summary>
    public bool LastEventCleared { get; private set; }

    /// <summary>Runs one event and describes it, for the failure message.</summary>
    public string Act()
    {
        LastEventCleared = false;
        var description = Choose();
        if (session.Host.QuitRequested)
        {
            session.Relaunch();
            description += " -> quit, relaunched";
        }

        return $"{description} on {session.ScreenName}";
    }

    private string Choose()
    {
        var roll = random.Next(100);
        return roll switch
        {
            < 10 => Press(RandomPosition()),
            < 20 => Release(RandomPosition()),
            < 30 => Click(RandomPosition()),
            < 50 => UseControl(),
            < 70 => TypeKey(keys[random.Next(keys.Length)]),
            < 72 => Back(),
            < 80 => Help(),
            < 95 => Solve(),
            _ => Wait(),
        };
    }

    private Vector2 RandomPosition() =>
        new((random.NextSingle() * (ScreenSize.Width + 100)) - 50, (random.NextSingle() * (ScreenSize.Height + 100)) - 50);

    private string Press(Vector2 position)
    {
        session.Host.Press(position);
        return $"press at {position}";
    }

    private string Release(Vector2 position)
    {
        LastEventCleared = PointerRouting.PressedObject?.HasComponent<ClearProgressButton>() == true;
        session.Host.Release(position);
        return $"release at {position}";
    }

    private string Click(Vector2 position)
    {
        session.Host.Press(position);
        return Release(position).Replace("release", "click", StringComparison.Ordinal);
    }

    private string UseControl()
    {
        var controls = PlayControls.Shown();
        if (controls.Count == 0)
        {
            return Wait();
        }

        return UseControl(controls[random.Next(controls.Count)], random.Next(4));
    }

    private string UseControl(ScreenObject control, int how)
    {
        var centre = control.ScreenBounds.Centre;
        var described = how switch
        {
            0 => Press(centre),
            1 => Release(centre),
            _ => Click(centre),
        };
        return $"{described} (\"{control.Name}\")";
    }

    private string TypeKey(Key key)
    {
        session.Host.PressKey(key);
        return $"key {key}";
    }

    private string Back() =>
        random.Next(2) == 0 && ScreenObject.Find(MainMenuLayout.BackButtonName) is { } back
            ? UseControl(back, 2)
            : TypeKey(Key.Escape);

    /// <summary>The help flow's controls when the screen has them: help, the ads window's play button, a close control.</summary>
    private string Help()
    {
        foreach (var name in PlayControls.FlowControls.OrderBy(_ => random.Next()))
        {
            if (name != MainMenuLayout.BackButtonName && ScreenObject.Find(name) is { } control)
            {
                return UseControl(control, 2);
            }
        }

        return Wait();
    }

    /// <summary>Types the current riddle's answer on the pad and submits it, as a player who found it; elsewhere heads for play.</summary>
    private string Solve()
    {
        if (session.Riddles?.CurrentRiddleContext?.Riddle is not { } riddle || ScreenObject.Find(SubmitAnswer.ObjectName) is null)
        {
            return ScreenObject.Find(MainMenuLayout.PlayButtonName) is { } play ? UseControl(play, 2) : Wait();
        }

        var answer = riddle.Answer.ToString(CultureInfo.InvariantCulture);
        foreach (var symbol in answer)
        {
            session.Host.PressKey(symbol == '-' ? Key.Minus : Key.Digit0 + (symbol - '0'));
        }

        session.Host.PressKey(Key.Enter);
        return $"solve with {answer}";
    }

    private string Wait()
    {
        var frames = random.Next(1, 90);
        session.Host.Step(frames);
        return $"wait {frames} frames";
    }
}
