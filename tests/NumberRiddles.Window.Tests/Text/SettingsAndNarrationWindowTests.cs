/*
 * Drives the real game window on a virtual display with key presses and clicks, and judges it by
 * its trace lines, its screenshots, its saved preferences and its output. Each test launches its
 * own games, and the tests share only the display fixture. A wait returns a count of trace lines,
 * which is handed to a later wait so that older lines cannot satisfy it.
 */
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Text;

/// <summary>
/// Languages, settings and narration in the real window with real X input: F2 turns narration on and the trace
/// carries the riddle's utterance; --language de shows the menu in German under the same control names; a setting
/// changed on the settings screen is there after a restart; a real utterance where speech-dispatcher is installed.
/// </summary>
public sealed class SettingsAndNarrationWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void F2_turns_narration_on_and_the_riddle_is_said()
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = 720, Height = 1280, Arguments = ["--seed", "7", "--screen", "Game"] });
        var seen = game.WaitForTrace("laid out Game");

        game.PressKey("F2");
        seen = game.WaitForTrace("say Narration on", seen);
        // Both waits start from the same count, so the two lines may come in either order, but
        // only after narration is announced.
        game.WaitForTrace("say Level 1", seen);
        game.WaitForTraceStartingWith("say Sequence: ", seen);
    }

    [SkippableFact]
    public void The_main_menu_in_German_differs_from_English_under_the_same_control_names()
    {
        var english = RunningGame.Screenshot(display, new GameStart { Width = 720, Height = 1280, Arguments = ["--language", "en"] }, 3);
        var german = RunningGame.Screenshot(display, new GameStart { Width = 720, Height = 1280, Arguments = ["--language", "de"] }, 3);
        Assert.False(english.SameAs(german), "The German main menu looks like the English one.");

        using var game = RunningGame.Launch(display, new GameStart { Width = 720, Height = 1280, Arguments = ["--language", "de"] });
        game.WaitForTrace("laid out MainMenu");
        foreach (var name in new[] { MainMenuLayout.PlayButtonName, MainMenuLayout.SettingsButtonName, MainMenuLayout.ClearProgressButtonName })
        {
            // The position returned is dropped: looking the control up by its name is itself the
            // check.
            game.Control(name);
        }
    }

    [SkippableFact]
    public void A_setting_changed_on_the_settings_screen_survives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-settings-").FullName;
        try
        {
            var start = new GameStart { Width = 720, Height = 1280, DataDirectory = folder, Arguments = ["--screen", SettingsLayout.ScreenName] };
            // The block ends the first game before the second launch, since a start on a folder
            // still in use ends with a message instead of the game.
            using (var game = RunningGame.Launch(display, start))
            {
                var seen = game.WaitForTrace($"laid out {SettingsLayout.ScreenName}");
                game.ClickControl(SettingsLayout.NarrationButtonName);
                // The file may not exist yet, hence the first test. The match is on exact text:
                // the value is the string "True", with no space around the colon.
                game.Eventually(() => File.Exists(Path.Combine(folder, "preferences.json")) && File.ReadAllText(Path.Combine(folder, "preferences.json")).Contains("\"narration\":\"True\"", StringComparison.Ordinal), "the narration switch in the preferences");
                game.PressKey("Escape");
                game.WaitForTrace("laid out MainMenu", seen);
            }

            // Narration on from the start: the reopened settings screen is said at once, with no F2.
            using var again = RunningGame.Launch(display, start);
            again.WaitForTrace("say Settings");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void A_real_utterance_goes_through_speech_dispatcher_where_it_is_installed()
    {
        var spdSay = (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator).Select(folder => Path.Combine(folder, "spd-say")).FirstOrDefault(File.Exists);
        // A missing spd-say skips the test on a developer's machine, but with CI set to "true" it
        // goes on to the assertion below and fails.
        Skip.If(spdSay is null && Environment.GetEnvironmentVariable("CI") != "true", "speech-dispatcher (spd-say) is not installed");
        Assert.True(spdSay is not null, "CI installs speech-dispatcher, but spd-say is not on the PATH.");

        using var game = RunningGame.Launch(display, new GameStart { Width = 720, Height = 1280 });
        var seen = game.WaitForTrace("laid out MainMenu");
        game.PressKey("F2");
        // Narration has to be on before Down is pressed, or the move to the button would not be
        // said.
        game.WaitForTrace("say Narration on", seen);
        game.PressKey("Down");
        game.WaitForTrace("say Levels, button", seen);
        // The "say" lines also appear in tests that need no speech service, so the output is
        // searched for the failure messages too, after two utterances.
        Assert.DoesNotContain("No speech service", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("spd-say could not speak", game.Output, StringComparison.Ordinal);
    }
}
