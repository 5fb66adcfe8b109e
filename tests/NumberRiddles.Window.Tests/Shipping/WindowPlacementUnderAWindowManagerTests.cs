using System.Text.Json;
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Engine.Services;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>
/// Under a window manager that frames the window, its place is saved once it rests after a move (not only at
/// quit), and the client area comes back exactly there, restart after restart, without creeping by the frame.
/// </summary>
public sealed class WindowPlacementUnderAWindowManagerTests
{
    private const int Restarts = 10;
    private static readonly TimeSpan toolTimeout = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void The_client_area_comes_back_where_it_was_left_over_ten_restarts()
    {
        using var framed = VirtualDisplay.WithWindowManager();
        var data = Directory.CreateTempSubdirectory("numberriddles-placement-").FullName;
        try
        {
            var start = new GameStart { DataDirectory = data };
            (int X, int Y) left;
            using (var first = RunningGame.Launch(framed, start))
            {
                var opened = first.ClientPosition();
                Tool.Run(framed.Name, toolTimeout, "xdotool", "windowmove", first.WindowId, "101", "50");
                first.Eventually(() => first.ClientPosition() != opened && SavedPosition(data) == first.ClientPosition(), "the moved window's place to be saved while it runs");
                left = first.ClientPosition();

                // Killed, not quit: the place was saved once the window rested.
                first.Kill();
            }

            for (var restart = 1; restart <= Restarts; restart++)
            {
                using var game = RunningGame.Launch(framed, start);
                game.Eventually(() => game.ClientPosition() == left, $"the client area to come back at {left} on restart {restart} (it is at {game.ClientPosition()})");
                game.PressKey("Escape");
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
                Assert.Equal(left, SavedPosition(data));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (int X, int Y)? SavedPosition(string data)
    {
        var path = Path.Combine(data, "preferences.json");
        if (!File.Exists(path)
            || !JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!.TryGetValue(PreferenceKeys.WindowBounds, out var stored)
            || !WindowBounds.TryParse(stored, out var bounds))
        {
            return null;
        }

        return (bounds.X, bounds.Y);
    }
}
