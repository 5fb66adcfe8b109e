/*
 * Run drives the static Preferences store through a file in this process's work folder, and
 * ReadProblem picks which check follows. Both checks inspect the folder and store exactly as Run
 * left them, so they depend on being called straight after UseFile. A broken rule surfaces as a
 * BrokenPromiseException.
 */
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Fuzzing;

/// <summary>
/// Feeds the bytes to the game as its preferences file. A file that is used must keep its values through a save;
/// one that is not must be set aside byte for byte, the problem naming where.
/// </summary>
internal sealed class PreferencesTarget : IFuzzTarget
{
    private const string ProbeKey = "fuzz-probe";

    private readonly string folder = FuzzTargets.NewWorkFolder("preferences");

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    public void Run(byte[] fileBytes)
    {
        // A ".damaged" file left by the previous input would otherwise still be there when
        // CheckSetAside looks for this input's copy.
        FuzzTargets.EmptyFolder(folder);
        File.WriteAllBytes(PreferencesFile, fileBytes);
        Preferences.UseFile(PreferencesFile);

        if (Preferences.ReadProblem is { } problem)
        {
            CheckSetAside(fileBytes, problem);
        }
        else
        {
            CheckUsed(fileBytes);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void CheckSetAside(byte[] fileBytes, PreferenceProblem problem)
    {
        var aside = PreferencesFile + ".damaged";
        if (File.Exists(PreferencesFile) || !File.Exists(aside) || problem.KeptAs != aside)
        {
            throw new BrokenPromiseException($"not set aside as '{aside}': {problem}");
        }

        if (!File.ReadAllBytes(aside).AsSpan().SequenceEqual(fileBytes))
        {
            throw new BrokenPromiseException($"'{aside}' differs from the damaged file");
        }

        if (Preferences.HasKey(ProbeKey))
        {
            throw new BrokenPromiseException("a value was read from a damaged file");
        }
    }

    private void CheckUsed(byte[] fileBytes)
    {
        // Compared before the probe is set, since saving it may rewrite the file.
        if (!File.ReadAllBytes(PreferencesFile).AsSpan().SequenceEqual(fileBytes))
        {
            throw new BrokenPromiseException("a sound preferences file was changed by reading it");
        }

        // The input may itself hold the probe key. Appending "+" makes the saved value differ from
        // the old one either way ("absent" becomes "absent+"), so a save that is lost shows up
        // after the second UseFile.
        var before = Preferences.GetString(ProbeKey, "absent");
        Preferences.SetString(ProbeKey, before + "+");
        Preferences.UseFile(PreferencesFile);
        var after = Preferences.GetString(ProbeKey);
        if (after != before + "+" || Preferences.ReadProblem is { } problem)
        {
            throw new BrokenPromiseException($"'{before}+' saved, '{after}' read back; problem: {Preferences.ReadProblem}");
        }
    }
}
