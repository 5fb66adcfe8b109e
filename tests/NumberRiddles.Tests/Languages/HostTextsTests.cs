/*
 * Runs a headless game in a chosen language and reads the host's words back from its draw calls,
 * its labels or its recorded speech. ShowVideo is the shared path to the advertising video: it
 * starts the service if needed, waits until a video is ready, shows it and returns what was drawn.
 * The texts about the settings file are tested in three ways: as plain English strings, laid out
 * in a dialog for each language and kind of problem, and through a really damaged file.
 * Advertising, HostNotice and Preferences are reached through static members, which is why the
 * class belongs to the shared-state collection.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Tests.Languages;

/// <summary>
/// The words of the window's notices, the advertising stand-in and the settings file's problems come from the
/// catalogue of the language on show, follow a change of language, are said by the narration and fit at 720 × 1280.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class HostTextsTests
{
    private const int Width = 720;
    private const int Height = 1280;

    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    [Fact]
    public void TheVideoSpeaksTheLanguageOnShowAndTheNextOneTheLanguageChosenInTheSettings()
    {
        using var game = new HeadlessGame(Width, Height, language: Language.German);

        var german = Texts(ShowVideo(game));
        // Escape closes the video, so that the settings screen can be used and a second video
        // opened.
        game.Host.PressKey(Key.Escape);
        game.Host.LoadScreen(SettingsLayout.ScreenName);
        game.Host.Step();
        // One click moves on from German to French, while the game is running; the second video
        // has to pick that up.
        game.Host.Click(SettingsLayout.LanguageButtonName);
        game.Host.Step();
        var french = Texts(ShowVideo(game));

        // Contains on a list compares whole entries, so each caption must be drawn as one text
        // with exactly these words.
        Assert.Equal((true, true), (german.Contains("Belohnungsvideo"), german.Contains("Überspringen")));
        Assert.Equal((true, true), (french.Contains("Vidéo récompensée"), french.Contains("Passer")));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheVideosCaptionsAndTheSoundNoticeFitAtTheirSize(string code)
    {
        using var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        var texts = game.Services.HostTexts;

        var drawn = ShowVideo(game);
        // Single also demands that the caption is drawn exactly once, which a text split over
        // several draw calls would fail.
        var title = Assert.Single(drawn, call => call.Text == texts.VideoTitle);
        var skip = Assert.Single(drawn, call => call.Text == texts.SkipCaption);
        // The video is closed first, so that the notice is drawn over the ordinary screen.
        game.Host.PressKey(Key.Escape);
        HostNotice.Show(texts.NoSoundDevice);
        var notice = Assert.Single(game.Host.Draw().TextCalls(texts.NoSoundDevice));

        // The skip key's rounded ends and rim leave about three quarters of its width clear: a caption wider than
        // that touches the rim, as "Überspringen" did.
        Assert.True(title.Bounds.Width <= 0.9f * Width, $"\"{title.Text}\" is {title.Bounds.Width:0} px wide on a screen of {Width}");
        Assert.True(skip.Bounds.Width <= 0.75f * Advertising.SkipControlBounds.Width, $"\"{skip.Text}\" is {skip.Bounds.Width:0} px wide on a key of {Advertising.SkipControlBounds.Width:0}");
        // A notice too wide for the screen is set in a smaller font, so its width would prove
        // nothing; the size is compared instead. The full size is scaled by 1280 / 1920, two
        // thirds, and cut to a whole number, which the cast repeats.
        Assert.True(notice.FontSize == (int)(HostNotice.FontSize * Height / 1920f), $"\"{notice.Text}\" was set smaller to fit, at {notice.FontSize} px");
    }

    [Fact]
    public void TheNarrationSaysAHostNoticeAndTheVideoInTheLanguageOnShow()
    {
        using var game = new HeadlessGame(Width, Height, language: Language.German);
        // Turned on before the screen loads and the notice appears, so that both are narrated.
        game.Services.Settings.Narration = true;
        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        game.Host.Step();

        HostNotice.Show(game.Services.HostTexts.ScreenshotSaved("/home/spieler/Bilder/NumberRiddles/bild.png"));
        // The notice gets a step of its own to be spoken before the video takes over the screen.
        game.Host.Step();
        ShowVideo(game);

        Assert.Contains("Bildschirmfoto gespeichert unter /home/spieler/Bilder/NumberRiddles/bild.png", game.Speech.Spoken);
        Assert.Contains("Belohnungsvideo. Überspringen, Schaltfläche", game.Speech.Spoken);
    }

    /// <summary>
    /// The third value is the file the damaged settings were kept as, null where there is none. The
    /// reason "Disk full" is passed in every row but shows up only in the text for SaveFailed.
    /// </summary>
    [Theory]
    [InlineData(PreferenceProblemKind.Unreadable, null, "Your settings in /c/p.json could not be read; the defaults apply.")]
    [InlineData(PreferenceProblemKind.KeptAside, "/c/p.json.damaged", "Your settings in /c/p.json could not be read; they were kept as /c/p.json.damaged and the defaults apply.")]
    [InlineData(PreferenceProblemKind.CopyKept, "/c/p.json.damaged-2", "Your settings in /c/p.json could not be read; a copy was kept as /c/p.json.damaged-2 and the defaults apply.")]
    [InlineData(PreferenceProblemKind.LeftInPlace, null, "Your settings in /c/p.json could not be read nor kept aside; the defaults apply and changes are not saved, so the file stays as it is.")]
    [InlineData(PreferenceProblemKind.SaveFailed, null, "Your settings could not be saved to /c/p.json (Disk full); they apply until the game closes.")]
    public void EachProblemWithTheSettingsFileIsToldWithItsFiles(PreferenceProblemKind kind, string? keptAs, string expected) =>
        Assert.Equal(expected, PreferenceProblemText.In(new PreferenceProblem(kind, "/c/p.json", "Disk full", keptAs), Catalogue.English));

    /// <summary>
    /// Pairs every language with every kind, taken from the enum itself, so a kind added later is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string, PreferenceProblemKind> ProblemsInEveryLanguage()
    {
        var data = new TheoryData<string, PreferenceProblemKind>();
        foreach (var language in Language.All)
        {
            foreach (var kind in Enum.GetValues<PreferenceProblemKind>())
            {
                data.Add(language.Code, kind);
            }
        }

        return data;
    }

    // The window's smallest caption at 720 × 1280 is the floor: a long text is set smaller, never below it.
    [Theory]
    [MemberData(nameof(ProblemsInEveryLanguage))]
    public void EachProblemWithTheSettingsFileStaysInsideItsWindowAtAReadableSize(string code, PreferenceProblemKind kind)
    {
        const string file = "/home/player/.config/NumberRiddles/preferences.json";
        using var screen = new Dialogs.DialogScreen(Width, Height);
        var texts = Catalogue.For(Language.FromCode(code)!);
        // The kept file's name is passed for every kind, whether or not its text uses it, and the
        // long paths make the wording that names both files a hard case for the layout.
        var message = PreferenceProblemText.In(new PreferenceProblem(kind, file, "No space left on device", file + ".damaged-2"), texts);

        var window = screen.Manager.CreateDialogModal(texts[TextKey.NoticeSettingsTitle], message);
        screen.Host.Step();

        var description = Dialogs.DialogScreen.Label(window, "DescriptionText");
        // Looks the draw call up by the label's own text rather than by the message, because the
        // label may hold it with line breaks added.
        var drawn = Assert.Single(screen.Host.Draw().TextCalls(description.Text));
        Assert.True(window.FindDescendant("Panel")!.ScreenBounds.Contains(drawn.Bounds), $"\"{message}\" runs out of its window");
        Assert.True(drawn.FontSize >= 14, $"\"{message}\" is set at {drawn.FontSize} px");
    }

    [Fact]
    public void ADamagedSettingsFileIsToldInTheLanguageOnShow()
    {
        using var game = new HeadlessGame(Width, Height, language: Language.French);
        var file = Path.Combine(game.Host.TemporaryFolder, "preferences.json");
        // An opening brace followed by a bare word is not valid JSON, so reading the file must
        // fail.
        File.WriteAllText(file, "{ abîmé");
        // Has to come before the main menu loads, since the problem is looked for among the labels
        // of that screen.
        Preferences.UseFile(file);

        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        game.Host.Step();

        // Wrapping puts line breaks at places that depend on the path's length, so breaks and
        // spaces are taken out of both sides before comparing.
        var shown = string.Concat(ScreenObject.FindComponents<TextLabel>().Select(label => label.Text.Replace("\n", "").Replace(" ", "")));
        // The expected text stops at ".damaged", so a numbered name such as ".damaged-2" passes
        // too.
        Assert.Contains($"Vosréglagesdans{file}n'ontpaspuêtrelus;ilsontétéconservéssous{file}.damaged".Replace(" ", ""), shown, StringComparison.Ordinal);
    }

    private static List<string?> Texts(IReadOnlyList<DrawCall> drawn) => [.. drawn.Where(call => call.Kind == DrawKind.Text).Select(call => call.Text)];

    // A video opened and drawn once it shows; the service is started first where no screen has started it.
    private static IReadOnlyList<DrawCall> ShowVideo(HeadlessGame game)
    {
        if (!Advertising.IsInitialized)
        {
            Advertising.Initialize("1234567", testMode: true);
        }

        // The tenth of a second beyond the ready delay keeps the wait from ending just short of it
        // through rounding of the steps.
        game.Host.RunFor(Advertising.ReadyDelaySeconds + 0.1f);
        Advertising.Show(Advertising.DefaultPlacementId);
        game.Host.Step();
        // Stops here if no video opened, so that a caller does not go on to search the drawing of
        // an ordinary screen.
        Assert.True(Advertising.IsShowing);
        return game.Host.Draw().Calls;
    }
}
