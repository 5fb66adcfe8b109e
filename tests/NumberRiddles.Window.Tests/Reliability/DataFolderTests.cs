/*
 * Runs the built game on data folders that are locked, cannot be written or hold a pipe, and
 * checks its messages, exit codes and what is left on disk. The tests of a folder in use hold its
 * lock, either through a first game or in the test process itself, and then start a second process
 * that must end with code 4. Where a folder must stay untouched, Listing is taken before and after
 * and the two are compared, so the first has to be taken only when nothing else is still writing.
 * The message window is found by polling the X window tree.
 */
using System.Diagnostics;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// The real program on data folders it must not destroy or hang on: one that another copy of the game is using, a
/// home folder that cannot be written, a pipe where the progress file should be.
/// </summary>
public sealed class DataFolderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Bounds each single wait, be it for a tool, a window or an exit, and not a whole test, which
    /// may take several times as long.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void ASecondStartOnAFolderInUseSaysSoInAWindowAndTouchesNoFile()
    {
        using var first = RunningGame.Launch(display);
        first.ClickControl(MainMenuLayout.PlayButtonName);
        // The click returns before the level is saved, so the progress file is polled; the second
        // start must meet a folder with progress to lose.
        first.Eventually(() => ProgressFile.Levels(first.DataDirectory) == 1, "play to open level 1");
        // The first game may still be finishing a write of its own; the listing is taken once it has made them.
        var before = SettledListing(first);

        var start = new ProcessStartInfo(GamePaths.Executable, ["--data-dir", first.DataDirectory])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        using var second = Process.Start(start)!;
        // Read in the background: a blocking read would end only when the process does, while its
        // window still has to be found and closed. The text also goes into the failure message.
        var errors = second.StandardError.ReadToEndAsync();
        try
        {
            var box = WaitForMessageWindow(second, errors);
            var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "already-running.png");
            Directory.CreateDirectory(Path.GetDirectoryName(shot)!);
            Tool.Run(display.Name, patience, "import", "-window", box, shot);
            var pixels = Pixels.Load(shot);
            Assert.True(pixels.DistinctColours() > 2, "The message window shows next to nothing.");

            // Its one button sits centred near the bottom.
            Tool.Run(display.Name, patience, "xdotool", "mousemove", "--window", box, $"{pixels.Width / 2}", $"{pixels.Height * 73 / 100}", "click", "1");
            Assert.True(second.WaitForExit(patience), "The second start did not end once its message was closed.");
        }
        finally
        {
            // Reached with the process still running only when a step above failed; without the
            // kill it would outlive the test.
            if (!second.HasExited)
            {
                second.Kill();
            }
        }

        Assert.Equal(4, second.ExitCode);
        Assert.Contains($"NumberRiddles is already running on the data folder {first.DataDirectory}.", errors.Result, StringComparison.Ordinal);
        // Names, sizes and write times must all be equal, so even a rewrite with the same contents
        // would show.
        Assert.Equal(before, Listing(first.DataDirectory));
        first.ClickControl(MainMenuLayout.PlayButtonName);
        Assert.Equal(1, ProgressFile.Levels(first.DataDirectory));
    }

    [SkippableTheory]
    [InlineData("Return")]
    [InlineData("Escape")]
    [InlineData("SIGTERM")]
    [InlineData("--quit-after")]
    public void TheAlreadyRunningWindowClosesOnReturnEscapeASignalAndQuitAfter(string how)
    {
        display.Require();
        var folder = Directory.CreateTempSubdirectory("numberriddles-held-").FullName;
        try
        {
            // The test process holds the lock itself, so no first game is needed. It is disposed
            // at the end of this block, before the outer finally deletes the folder.
            using var held = DataFolderLock.Acquire(folder).Lock!;
            // 300 frames keep the window up for 5 s: long enough to be seen on a loaded machine, well within patience.
            string[] arguments = how == "--quit-after" ? ["--data-dir", folder, "--quit-after", "300"] : ["--data-dir", folder];
            var start = new ProcessStartInfo(GamePaths.Executable, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = display.Name;
            using var second = Process.Start(start)!;
            var errors = second.StandardError.ReadToEndAsync();
            // Nobody looks at this output, but a redirected pipe that is not drained can fill up
            // and block the process.
            _ = second.StandardOutput.ReadToEndAsync();
            try
            {
                var box = WaitForMessageWindow(second, errors);
                // For --quit-after nothing is done here: the argument alone has to end the
                // process.
                if (how is "Return" or "Escape")
                {
                    // The sync option waits until the box has the focus; a key sent earlier could
                    // go elsewhere.
                    Tool.Run(display.Name, patience, "xdotool", "windowfocus", "--sync", box, "key", how);
                }
                else if (how == "SIGTERM")
                {
                    // Sent with the kill command because Process.Kill ends a process outright on
                    // Unix, with no chance to close its window.
                    using var kill = Process.Start("kill", ["-TERM", second.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                    kill.WaitForExit();
                }

                Assert.True(second.WaitForExit(patience), $"The start did not end after {how}.");
                Assert.Equal(4, second.ExitCode);

                // SDL may draw the box from a child process of its own: that one must be gone too.
                var deadline = DateTime.UtcNow + patience;
                // The exit of the process does not prove the box is gone, so the window tree is
                // polled until it is, or until patience runs out.
                while (MessageWindowShows() && DateTime.UtcNow < deadline)
                {
                    Thread.Sleep(100);
                }

                Assert.False(MessageWindowShows(), $"The message window stayed after {how}.");
            }
            finally
            {
                if (!second.HasExited)
                {
                    // The whole tree, since a child process may be the one that shows the box.
                    second.Kill(entireProcessTree: true);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Needs no X server, hence a plain Fact that is not skipped.
    /// </summary>
    [Fact]
    public async Task ASecondStartWithNoDisplaySaysSoOnStandardErrorAndTouchesNoFile()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-locked-").FullName;
        try
        {
            // Neither file is valid JSON, so a start that went on to load them could not do so
            // quietly: setting one aside or writing it anew would change the listing.
            File.WriteAllText(Path.Combine(folder, "r.dat"), "{ not even read");
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{ nor this");
            using var held = DataFolderLock.Acquire(folder).Lock!;
            var before = Listing(folder);

            var start = new ProcessStartInfo(GamePaths.Executable, ["--data-dir", folder]) { RedirectStandardError = true };
            start.Environment.Remove("DISPLAY");
            using var second = Process.Start(start)!;
            // One limit for both awaits together. When it passes, the await throws and the finally
            // below ends the process.
            using var timeout = new CancellationTokenSource(patience);
            string errors;
            try
            {
                errors = await second.StandardError.ReadToEndAsync(timeout.Token);
                await second.WaitForExitAsync(timeout.Token);
            }
            finally
            {
                if (!second.HasExited)
                {
                    second.Kill();
                }
            }

            Assert.Equal(4, second.ExitCode);
            Assert.Contains($"NumberRiddles is already running on the data folder {folder}.", errors, StringComparison.Ordinal);
            Assert.Equal(before, Listing(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void WithAHomeThatCannotBeWrittenTheGameStartsAndSaysOnceWhereSavingFails()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-home-").FullName;
        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "a file, not a folder: nothing below it can be created, not even by root");
        var home = Path.Combine(blocker, "home");
        try
        {
            using var game = RunningGame.Launch(display, new GameStart
            {
                PerUserFolders = true,
                Environment = new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = "", ["XDG_CONFIG_HOME"] = "" },
            });

            // Built from the replaced HOME, so the message has to name the very folder where
            // saving fails. The system's reason follows the colon and is left open.
            var told = $"Your progress cannot be saved in {Path.Combine(home, ".local", "share", "NumberRiddles")}: ";
            game.WaitForOutput(told);
            game.Keep("home-cannot-be-written");
            // Counted without the path, so a second message about another folder would fail the
            // test too.
            Assert.Equal(1, Occurrences(game.Output, "progress cannot be saved"));
            // The file that stands in the way must survive: the game may not replace it with a
            // folder.
            Assert.Equal("a file, not a folder: nothing below it can be created, not even by root", File.ReadAllText(blocker));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void WithALockThatCannotBeTakenTheGameSaysSoAndWritesNothingThere()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-lockless-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;

        // A folder in the lock file's place: as for a lock owned by another user, no copy of the game can take it.
        Directory.CreateDirectory(Path.Combine(data, DataFolderLock.FileName));
        // Taken before the launch, with the lock's folder as the one entry. A file made inside
        // that folder would show as well, through the folder's write time.
        var before = Listing(data);

        // The run's folder goes with the game.
        using var game = RunningGame.Launch(display, folder: folder);
        game.WaitForOutput($"Your progress cannot be saved in {data}: ");
        game.PressKey("Return");
        game.ClickControl(MainMenuLayout.PlayButtonName);
        var seen = game.WaitForTrace("level 1");
        game.PressKey("Escape");
        // Searched from the level's trace onwards, so the menu shown at the start does not count.
        game.WaitForTrace("screen MainMenu", seen);
        game.PressKey("Escape");

        // Quitting saves the window's place, and play the progress, where the folder can be written.
        Assert.Equal(0, game.WaitForExit(patience));
        Assert.Equal(before, Listing(data));
    }

    [SkippableFact]
    public void APipeAsTheProgressFileIsKeptAsideAndTheGameStarts()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-window-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // Opening a pipe to read blocks until somebody opens it to write, and nobody does here, so
        // a game that simply read its progress file would hang.
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(data, "r.dat")]))
        {
            mkfifo.WaitForExit();
        }

        using var game = RunningGame.Launch(display, folder: folder);

        // Matched only up to the hyphen; what the game appends to the name is not checked.
        game.WaitForOutput($"Your saved progress could not be read; it was kept as {Path.Combine(data, "r.dat.unreadable-")}");
        game.Keep("pipe-as-progress-file");
    }

    /// <summary>
    /// The title is sought with its quotes, as xwininfo prints it, so a longer title that merely
    /// contains these words does not match.
    /// </summary>
    private bool MessageWindowShows() =>
        Tool.Run(display.Name, patience, "xwininfo", "-root", "-tree").Contains("\"NumberRiddles is already running\"", StringComparison.Ordinal);

    /// <summary>The id of the message window; xdotool's search does not see it, the window tree does.</summary>
    private string WaitForMessageWindow(Process second, Task<string> errors)
    {
        var deadline = DateTime.UtcNow + patience;
        // Gives up early once the process has ended, as no window can be expected from it then.
        while (DateTime.UtcNow < deadline && !second.HasExited)
        {
            var line = Tool.Run(display.Name, patience, "xwininfo", "-root", "-tree").Split('\n')
                .FirstOrDefault(line => line.Contains("\"NumberRiddles is already running\"", StringComparison.Ordinal));
            if (line is not null)
            {
                // A line of the tree is indented and starts with the window's id: "   0x1a00003
                // "NumberRiddles..." gives "0x1a00003".
                return line.Trim().Split(' ')[0];
            }

            Thread.Sleep(100);
        }

        // The error text is complete only after the process has ended; while it still runs,
        // waiting for it would just use up another 20 seconds.
        var said = second.HasExited && errors.Wait(patience) ? $", saying: {errors.Result}" : string.Empty;
        Assert.Fail($"No window titled \"NumberRiddles is already running\" within {patience.TotalSeconds} s; the second start {(second.HasExited ? $"ended with {second.ExitCode}" : "still runs")}{said}.");
        // Not reached, as Assert.Fail throws; the compiler still asks for a value.
        return string.Empty;
    }

    /// <summary>
    /// The first game's folder once the writes of its start are done: level 1 in the progress file (awaited already)
    /// and the window's place in the preferences, saved once the new window has rested. Only then is a change the
    /// second start's.
    /// </summary>
    private static string[] SettledListing(RunningGame game)
    {
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        // Filled by the condition below, so the listing returned is the one that passed the check
        // and not a later one.
        string[] listing = [];
        game.Eventually(
            () =>
            {
                // Listed only after the saved place is seen, so the listing cannot miss that write.
                if (!File.Exists(preferences) || !File.ReadAllText(preferences).Contains($"\"{PreferenceKeys.WindowBounds}\"", StringComparison.Ordinal))
                {
                    return false;
                }

                listing = Listing(game.DataDirectory);
                // The space after .tmp is the one Listing puts behind the name, so this finds
                // names that end in .tmp, left by a write in progress; the condition is then tried
                // again.
                return !listing.Any(entry => entry.Contains(".tmp ", StringComparison.Ordinal));
            },
            "the first game to save its window's place");
        return listing;
    }

    /// <summary>
    /// One text per entry, such as "r.dat 120 2027-05-05T...", sorted by name because the file
    /// system promises no order. A folder has no length and leaves that place blank. Entries inside
    /// subfolders are not listed.
    /// </summary>
    private static string[] Listing(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos().OrderBy(info => info.Name, StringComparer.Ordinal)
            .Select(info => $"{info.Name} {(info as FileInfo)?.Length} {info.LastWriteTimeUtc:O}")];

    /// <summary>
    /// Removing the part shortens the text by its length each time: two finds of a 24-letter part
    /// take away 48, and 48 / 24 = 2. The part must not be empty, as Replace throws on that.
    /// </summary>
    private static int Occurrences(string text, string part) =>
        (text.Length - text.Replace(part, string.Empty, StringComparison.Ordinal).Length) / part.Length;
}
