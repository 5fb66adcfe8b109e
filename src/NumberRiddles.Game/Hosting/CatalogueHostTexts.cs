using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Host;

namespace NumberRiddles.Game.Hosting;

/// <summary>
/// The words of the window's notices and of the advertising stand-in, from the catalogue of the language on show:
/// asked at each use, so they follow a change of language in the settings without being told of it.
/// </summary>
/// <param name="texts">The catalogue on show at the moment of asking.</param>
public sealed class CatalogueHostTexts(Func<Catalogue> texts) : IHostTexts, IAdTexts
{
    public string NoSoundDevice => texts()[HostKey.NoSoundDevice];

    public string VideoTitle => texts()[HostKey.VideoTitle];

    public string SkipCaption => texts()[HostKey.SkipVideo];

    public string ScreenshotSaved(string path) => texts().Format(HostKey.ScreenshotSaved, path);

    public string ScreenshotNotSaved(string path, string reason) => texts().Format(HostKey.ScreenshotNotSaved, path, reason);
}
