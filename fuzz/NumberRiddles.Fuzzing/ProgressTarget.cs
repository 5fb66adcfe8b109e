using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Fuzzing;

/// <summary>
/// Feeds the bytes to the game as its progress file at start-up. A file that loads must survive a save and a
/// restart; one that does not must be moved aside byte for byte with one notice, leaving empty progress.
/// </summary>
internal sealed class ProgressTarget : IFuzzTarget
{
    private readonly string folder = FuzzTargets.NewWorkFolder("progress");

    private readonly HeadlessGame game;

    public ProgressTarget()
    {
        game = new HeadlessGame(filesFolder: folder, registerScreens: false);
        Directory.CreateDirectory(game.DataFolder);
    }

    private string RiddleFile => game.ProgressFile;

    public void Run(byte[] fileBytes)
    {
        FuzzTargets.EmptyFolder(game.DataFolder);
        File.WriteAllBytes(RiddleFile, fileBytes);
        game.ReloadProgress();
        var files = FileOperation.Instance;

        var contexts = files.LoadRiddles();
        if (files.Status.TryTake(out var notice))
        {
            CheckKeptAside(fileBytes, contexts.Count, notice);
        }
        else
        {
            CheckLoaded(fileBytes, contexts.Count);
        }
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void CheckKeptAside(byte[] fileBytes, int loaded, ProgressNotice notice)
    {
        if (notice.Kind != ProgressNoticeKind.KeptAside || loaded != 0 || File.Exists(RiddleFile))
        {
            throw new BrokenPromiseException($"{notice.Kind} with {loaded} levels loaded; progress file left: {File.Exists(RiddleFile)}");
        }

        var keptAs = notice.KeptAs.Count == 1 ? notice.KeptAs[0] : throw new BrokenPromiseException($"kept as {notice.KeptAs.Count} files");
        if (!File.ReadAllBytes(keptAs).AsSpan().SequenceEqual(fileBytes))
        {
            throw new BrokenPromiseException($"'{keptAs}' differs from the damaged file");
        }

        if (!notice.Reason.Contains(RiddleFile, StringComparison.Ordinal))
        {
            throw new BrokenPromiseException($"the reason does not name the file: {notice.Reason}");
        }
    }

    private void CheckLoaded(byte[] fileBytes, int loaded)
    {
        if (!File.ReadAllBytes(RiddleFile).AsSpan().SequenceEqual(fileBytes))
        {
            throw new BrokenPromiseException("a sound progress file was changed by reading it");
        }

        if (loaded == 0)
        {
            return;
        }

        // What was accepted must also be writable and read back the same at the next start.
        var files = FileOperation.Instance;
        var last = files.LoadRiddles()[^1];
        files.SaveRiddle(last);
        game.ReloadProgress();
        var reloaded = files.LoadRiddles().Count;
        if (reloaded != loaded || files.Status.HasPending)
        {
            throw new BrokenPromiseException($"{loaded} levels saved, {reloaded} read back, notice pending: {files.Status.HasPending}");
        }
    }
}
