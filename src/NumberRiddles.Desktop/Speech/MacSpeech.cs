using System.Diagnostics;
using System.Text.RegularExpressions;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop.Speech;

/// <summary>
/// Speech through macOS's say, started on a worker so the frame loop never waits. say cannot cancel another say,
/// so each text ends the process still speaking the one before. The text goes in on standard input, so a text
/// that starts with a minus is never read as an option.
/// </summary>
internal sealed partial class MacSpeech(string? program) : ISpeech
{
    private readonly SpeechWorker worker = new();
    private readonly Dictionary<string, string?> voices = new(StringComparer.Ordinal);
    private Process? speaking;

    public bool IsAvailable => program is not null;

    public void Speak(string text, string languageCode)
    {
        if (program is null)
        {
            return;
        }

        worker.Then(() => Run(program, text, languageCode));
    }

    private void Run(string program, string text, string languageCode)
    {
        try
        {
            if (speaking is { HasExited: false })
            {
                speaking.Kill();
            }

            speaking?.Dispose();
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardInput = true };
            if (VoiceFor(program, languageCode) is { } voice)
            {
                start.ArgumentList.Add("-v");
                start.ArgumentList.Add(voice);
            }

            speaking = Process.Start(start);
            speaking?.StandardInput.Write(text);
            speaking?.StandardInput.Close();
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine($"say could not speak ({exception.Message}).");
        }
    }

    // say's own voice for the language, the first one it lists for it ("pt-BR" prefers pt_BR, then any pt).
    private string? VoiceFor(string program, string languageCode)
    {
        if (!voices.TryGetValue(languageCode, out var voice))
        {
            voice = voices[languageCode] = ChooseVoice(ListVoices(program), languageCode);
        }

        return voice;
    }

    private static string? ChooseVoice(string listing, string languageCode)
    {
        var listed = listing.Split('\n').Select(line => VoiceLine().Match(line)).Where(match => match.Success)
            .Select(match => (Name: match.Groups["name"].Value.Trim(), Locale: match.Groups["locale"].Value.Replace('_', '-'))).ToList();
        var language = languageCode.Split('-')[0];
        return listed.FirstOrDefault(voice => string.Equals(voice.Locale, languageCode, StringComparison.OrdinalIgnoreCase)).Name
            ?? listed.FirstOrDefault(voice => voice.Locale.StartsWith(language + "-", StringComparison.OrdinalIgnoreCase)).Name;
    }

    private static string ListVoices(string program)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true };
        start.ArgumentList.Add("-v");
        start.ArgumentList.Add("?");
        using var process = Process.Start(start);
        if (process is null)
        {
            return string.Empty;
        }

        var listing = process.StandardOutput.ReadToEnd();
        process.WaitForExit(5000);
        return listing;
    }

    // "Anna                de_DE    # Hallo, ich heiße Anna."
    [GeneratedRegex(@"^(?<name>.+?)\s+(?<locale>[a-z]{2,3}_[A-Za-z0-9]{2,4})\s+#")]
    private static partial Regex VoiceLine();
}
