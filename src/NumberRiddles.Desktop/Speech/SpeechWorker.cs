namespace NumberRiddles.Desktop.Speech;

/// <summary>
/// Runs a voice's work on a worker, one piece after another: the frame loop never waits, and a later text is
/// handed over after the one before, so it cuts that one off rather than being cut off by it.
/// </summary>
internal sealed class SpeechWorker
{
    private readonly Lock gate = new();
    private Task pending = Task.CompletedTask;

    public void Then(Action work)
    {
        lock (gate)
        {
            pending = pending.ContinueWith(_ => work(), TaskScheduler.Default);
        }
    }
}
