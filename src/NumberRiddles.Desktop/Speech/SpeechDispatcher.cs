using System.Diagnostics;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop.Speech;

/// <summary>
/// Speech through speech-dispatcher's spd-say, started on a worker so the frame loop never waits; each text cancels
/// the one before, as a screen reader does. Without spd-say on the PATH the service is missing.
/// </summary>
internal sealed class SpeechDispatcher : ISpeech
{
    private readonly string? program = ProgramPath.Find("spd-say");
    private readonly SpeechWorker worker = new();

    public bool IsAvailable => program is not null;

    public void Speak(string text, string languageCode)
    {
        if (program is null)
        {
            return;
        }

        worker.Then(() => Run(program, text, languageCode));
    }

    private static void Run(string program, string text, string languageCode)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in new[] { "--cancel", "--language", languageCode.Split('-')[0], "--", text })
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start);
            process?.WaitForExit(5000);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine($"spd-say could not speak ({exception.Message}).");
        }
    }
}
