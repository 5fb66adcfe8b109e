using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop.Speech;

/// <summary>
/// Speech through Windows' own voice (SAPI's SpVoice, reached by its COM name, so the game needs no package for
/// it). Speak is asked to return at once and to cut off what was being said.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed class WindowsSpeech : ISpeech
{
    // SpeechVoiceSpeakFlags: SVSFlagsAsync | SVSFPurgeBeforeSpeak.
    private const int AsyncCuttingOff = 1 | 2;

    private readonly object? voice = Create();
    private string? languageOfVoice;

    public bool IsAvailable => voice is not null;

    public void Speak(string text, string languageCode)
    {
        if (voice is null)
        {
            return;
        }

        try
        {
            if (languageCode != languageOfVoice)
            {
                languageOfVoice = languageCode;
                ChooseVoice(voice, languageCode);
            }

            Call(voice, "Speak", text, AsyncCuttingOff);
        }
        catch (Exception exception) when (exception is TargetInvocationException or COMException or CultureNotFoundException)
        {
            Console.Error.WriteLine($"Windows speech could not speak ({exception.InnerException?.Message ?? exception.Message}).");
        }
    }

    // SAPI picks voices by the language's identifier in hexadecimal ("Language=407" is German); without one for the
    // language the voice stays as it was.
    private static void ChooseVoice(object voice, string languageCode)
    {
        var identifier = CultureInfo.GetCultureInfo(languageCode).LCID.ToString("X", CultureInfo.InvariantCulture);
        var tokens = Call(voice, "GetVoices", $"Language={identifier}", string.Empty);
        if (tokens is not null && Get(tokens, "Count") is int count && count > 0)
        {
            voice.GetType().InvokeMember("Voice", BindingFlags.SetProperty, null, voice, [Call(tokens, "Item", 0)], CultureInfo.InvariantCulture);
        }
    }

    private static object? Create()
    {
        try
        {
            return Type.GetTypeFromProgID("SAPI.SpVoice") is { } type ? Activator.CreateInstance(type) : null;
        }
        catch (COMException)
        {
            return null;
        }
    }

    private static object? Call(object target, string method, params object[] arguments) =>
        target.GetType().InvokeMember(method, BindingFlags.InvokeMethod, null, target, arguments, CultureInfo.InvariantCulture);

    private static object? Get(object target, string property) =>
        target.GetType().InvokeMember(property, BindingFlags.GetProperty, null, target, null, CultureInfo.InvariantCulture);
}
