using System.Diagnostics;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>The built game refuses a bad command line before any window, with one line saying why and no stack trace.</summary>
public sealed class CommandLineTests
{
    public static TheoryData<string[], int, string> Refusals => new()
    {
        { ["--data-dir", ""], 1, "--data-dir takes a folder, not an empty or blank path." },
        { ["--data-dir", "  "], 1, "--data-dir takes a folder, not an empty or blank path." },
        { ["--resources", ""], 1, "--resources takes a folder, not an empty or blank path." },
        { ["--resources", " "], 1, "--resources takes a folder, not an empty or blank path." },
        { ["--ads", "99"], 1, "--ads takes one of available, unavailable, failing, not \"99\"." },
        { ["--platform", "7"], 1, "--platform takes one of android, iphone, desktop, not \"7\"." },
        { ["--seed", "abc"], 1, "--seed takes a whole number, such as 42, not \"abc\"." },
        { ["--quit-after", "x"], 1, "--quit-after takes a number of frames of 1 or more, not \"x\"." },
        { ["--ad-seconds", "0"], 1, "--ad-seconds takes a length of more than 0 seconds, such as 2.5, not \"0\"." },
        { ["--resolution", "720"], 1, "--resolution takes WIDTHxHEIGHT in pixels, such as 720x1280, not \"720\"." },
        { ["--resolution", "0x1280"], 1, "--resolution sides must be from 1 to 8192 pixels, not \"0x1280\"." },
        { ["--screenshot", ""], 1, "--screenshot takes a file path, not an empty or blank one." },
        { ["--screenshot", "/tmp"], 1, "--screenshot takes a file path, not the folder \"/tmp\"." },
        { ["--data-dir", OwnFolder, "--screenshot", Path.Combine(OwnFolder, "r.dat")], 2, $"--screenshot would write over the game's own file '{Path.Combine(OwnFolder, "r.dat")}'; give another path." },
        { ["--data-dir", OwnFolder, "--screenshot", Path.Combine(OwnFolder, "r.dat.bak")], 2, $"--screenshot would write over the game's own file '{Path.Combine(OwnFolder, "r.dat.bak")}'; give another path." },
        { ["--data-dir", OwnFolder, "--screenshot", Path.Combine(OwnFolder, "preferences.json")], 2, $"--screenshot would write over the game's own file '{Path.Combine(OwnFolder, "preferences.json")}'; give another path." },
    };

    // A data folder that the refusals never create: they come before anything touches it.
    private static readonly string OwnFolder = Path.Combine(Path.GetTempPath(), "nr-cli-own-files");

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_bad_value_is_refused_with_its_reason_alone(string[] arguments, int exitCode, string reason)
    {
        var (exit, errors) = await RunWithoutDisplay(arguments);

        Assert.Equal((exitCode, reason), (exit, errors));
    }

    // The list of screens grows with the game; the message names them all, the first three as the game has always had.
    [Fact]
    public async Task An_unknown_screen_is_refused_with_the_names_of_the_screens()
    {
        var (exit, errors) = await RunWithoutDisplay(["--screen", "Credits"]);

        Assert.Equal(2, exit);
        Assert.StartsWith("--screen takes the name of a screen (MainMenu, Game, ", errors, StringComparison.Ordinal);
        Assert.Contains("Levels", errors, StringComparison.Ordinal);
        Assert.EndsWith("), not \"Credits\".", errors, StringComparison.Ordinal);
    }

    // The exit code and the trimmed standard error; standard output must stay empty.
    private static async Task<(int ExitCode, string Errors)> RunWithoutDisplay(string[] arguments)
    {
        var start = new ProcessStartInfo(GamePaths.Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // No display: a refusal must come before the window, and a game that went on would fail to open one.
        start.Environment["DISPLAY"] = string.Empty;
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = await game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not end.");
        Assert.Empty((await output).Trim());
        return (game.ExitCode, errors.Trim());
    }

    [Theory]
    [InlineData("--data-dir \"$bad\"")]
    [InlineData("--data-dir=\"$bad\"")]
    [InlineData("XDG_DATA_HOME")]
    public async Task A_data_folder_named_by_bytes_that_are_not_UTF8_is_refused_never_replaced(string how)
    {
        // .NET cannot take such bytes as an argument: a shell makes them (0xFF is never UTF-8).
        var folder = Directory.CreateTempSubdirectory("nr-bytes-").FullName;
        try
        {
            var bad = $"$(printf '{folder}/x\\377y')";
            var command = how == "XDG_DATA_HOME"
                ? $"bad=\"{bad}\"; XDG_DATA_HOME=\"$bad\" XDG_CONFIG_HOME='{folder}/config' exec \"$0\""
                : $"bad=\"{bad}\"; exec \"$0\" {how}";
            var start = new ProcessStartInfo("/bin/sh") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(command);
            start.ArgumentList.Add(GamePaths.Executable);
            start.Environment["DISPLAY"] = string.Empty;
            using var game = Process.Start(start)!;
            var errors = await game.StandardError.ReadToEndAsync();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not end.");

            Assert.Equal(6, game.ExitCode);
            Assert.StartsWith($"The data folder '{folder}/x\uFFFDy", errors, StringComparison.Ordinal);
            Assert.Contains("is not valid UTF-8", errors, StringComparison.Ordinal);

            // Neither the folder with the replacement character nor any other was made.
            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
