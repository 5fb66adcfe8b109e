using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop.Speech;

/// <summary>The speech service of the system the game runs on.</summary>
internal static class SystemSpeech
{
    public static ISpeech ForThisMachine()
    {
        if (OperatingSystem.IsWindows())
        {
            return new WindowsSpeech();
        }

        return OperatingSystem.IsMacOS() ? new MacSpeech(ProgramPath.Find("say")) : new SpeechDispatcher();
    }
}
