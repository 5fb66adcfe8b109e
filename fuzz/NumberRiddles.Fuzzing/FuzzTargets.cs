namespace NumberRiddles.Fuzzing;

internal static class FuzzTargets
{
    public static IFuzzTarget? Named(string name) => name switch
    {
        "progress" => new ProgressTarget(),
        "preferences" => new PreferencesTarget(),
        _ => null,
    };

    /// <summary>A folder of this process in memory: the targets write a file per input, and a disk would be the bottleneck.</summary>
    public static string NewWorkFolder(string name)
    {
        var root = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        var folder = Path.Combine(root, $"nr-fuzz-{name}-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static void EmptyFolder(string folder)
    {
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Delete(file);
        }
    }
}
