/*
 * Runs the Linux install script through sh against a temporary home folder, then checks the files,
 * the link and the printed text it leaves. Publish builds a small folder to install from and
 * returns its path, which Run hands to the script as its one argument. Run fails the test on a
 * nonzero exit code, so the tests look only at results. Share, Bin and Metainfo hang off the same
 * home that Run sets as HOME, and xUnit makes a new instance for each test case, so no case sees
 * another's files.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>
/// packaging/linux/install.sh run for a user of its own: where it puts the program, what it says about the PATH, and
/// that neither installing nor uninstalling touches the game's own files.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class InstallScriptTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("numberriddles-install-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    private string Share => Path.Combine(home, ".local", "share");

    private string Bin => Path.Combine(home, ".local", "bin");

    private string Metainfo => Path.Combine(Share, "metainfo", "org.numberriddles.NumberRiddles.metainfo.xml");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Installs_beside_the_data_folder_under_another_name_and_says_how_to_start(bool binOnPath)
    {
        // The progress file is in place before the install, so a script that cleared or rewrote
        // the data folder would change the text read back at the end.
        var progress = Path.Combine(Share, "NumberRiddles", "r.dat");
        Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
        File.WriteAllText(progress, "progress");

        var said = Run(binOnPath, Publish());

        var program = Path.Combine(Share, "numberriddles-program");
        Assert.True(File.Exists(Path.Combine(program, "NumberRiddles")));
        // Case is ignored here: a program folder called numberriddles would fail, as it differs
        // from the data folder NumberRiddles by case alone.
        Assert.NotEqual("NumberRiddles", Path.GetFileName(program), StringComparer.OrdinalIgnoreCase);
        // LinkTarget gives the text stored in the link, so the link must hold this full path; a
        // plain copy of the program would give null.
        Assert.Equal(Path.Combine(program, "NumberRiddles"), new FileInfo(Path.Combine(Bin, "numberriddles")).LinkTarget);
        // The file is read as lines, so one whole line must equal this text, quotes included.
        Assert.Contains($"Exec=\"{program}/NumberRiddles\"", File.ReadAllLines(Path.Combine(Share, "applications", "numberriddles.desktop")));
        Assert.Contains("<launchable type=\"desktop-id\">numberriddles.desktop</launchable>", File.ReadAllText(Metainfo));
        if (binOnPath)
        {
            // Run returns both output streams, so equality also rules out a PATH hint or any other
            // warning.
            Assert.Equal("Installed; start it from the menu or with: numberriddles", said.Trim());
        }
        else
        {
            Assert.Contains($"{Bin} is not on your PATH", said);
            Assert.Contains("export PATH=\"$HOME/.local/bin:$PATH\"", said);
        }

        Assert.Equal("progress", File.ReadAllText(progress));
    }

    [Fact]
    public void Uninstalling_removes_the_program_and_keeps_the_progress()
    {
        var progress = Path.Combine(Share, "NumberRiddles", "r.dat");
        Run(binOnPath: true, Publish());
        Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
        File.WriteAllText(progress, "progress");

        var said = Run(binOnPath: true, "--uninstall");

        Assert.False(Directory.Exists(Path.Combine(Share, "numberriddles-program")));
        // Null means no link is left; a link whose target is already gone would still return its
        // text and fail here.
        Assert.Null(new FileInfo(Path.Combine(Bin, "numberriddles")).LinkTarget);
        Assert.False(File.Exists(Path.Combine(Share, "applications", "numberriddles.desktop")));
        Assert.False(File.Exists(Path.Combine(Share, "icons", "hicolor", "256x256", "apps", "numberriddles.png")));
        Assert.False(File.Exists(Metainfo));
        Assert.Equal("progress", File.ReadAllText(progress));
        Assert.Contains(Path.Combine(Share, "NumberRiddles"), said);
    }

    [Fact]
    public void The_program_folder_of_an_older_install_goes_but_never_one_with_the_games_files()
    {
        var old = Path.Combine(Share, "numberriddles");
        Directory.CreateDirectory(old);
        File.Copy(Path.Combine(Publish(), "NumberRiddles"), Path.Combine(old, "NumberRiddles"));
        Run(binOnPath: true, Publish());
        Assert.False(Directory.Exists(old));

        Directory.CreateDirectory(old);
        File.Copy(Path.Combine(Publish(), "NumberRiddles"), Path.Combine(old, "NumberRiddles"));
        // The progress file is the only difference from the first round, so it alone must make the
        // script keep the folder.
        File.WriteAllText(Path.Combine(old, "r.dat"), "progress");
        Run(binOnPath: true, Publish());
        Assert.Equal("progress", File.ReadAllText(Path.Combine(old, "r.dat")));
    }

    // A stand-in publish folder: an executable and the icon are all the script needs.
    private string Publish()
    {
        // The path is the same on each call within a test, and a second call just writes the same
        // files again.
        var publish = Path.Combine(home, "publish");
        Directory.CreateDirectory(Path.Combine(publish, "Resources", "Icon"));
        File.WriteAllText(Path.Combine(publish, "Resources", "Icon", "Icon.png"), "icon");
        var program = Path.Combine(publish, "NumberRiddles");
        File.WriteAllText(program, "#!/bin/sh\n");
        // A file written by WriteAllText has no execute bit, so the mode is set explicitly.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return publish;
    }

    /// <summary>
    /// Takes a publish folder or --uninstall and returns standard output followed by standard
    /// error, so the order of lines between the two streams is lost.
    /// </summary>
    private string Run(bool binOnPath, string argument)
    {
        // Climbs five folders from the game's build folder, so a change in the depth of that
        // folder breaks this path.
        var script = Path.Combine(Harness.GamePaths.Directory, "..", "..", "..", "..", "..", "packaging", "linux", "install.sh");
        var start = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.GetFullPath(script));
        start.ArgumentList.Add(argument);
        start.Environment["HOME"] = home;
        // Keeps folders set in the session that runs the tests from reaching the script.
        start.Environment.Remove("XDG_DATA_HOME");
        start.Environment.Remove("XDG_CONFIG_HOME");
        // Replaces the inherited PATH, so Bin is on it only when the test asks.
        start.Environment["PATH"] = (binOnPath ? Bin + ":" : string.Empty) + "/usr/local/bin:/usr/bin:/bin";
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, said);
        return said;
    }
}
