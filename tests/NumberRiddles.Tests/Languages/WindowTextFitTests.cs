/*
 * Opens the game's windows and notices in each language on a headless 720 by 1280 host and gathers
 * the places where a text has too little room. The theories take a language code, start a fresh
 * HeadlessGame in that language, load a screen and run a frame before they measure. Faults are
 * collected as sentences and handed to TextRoom.AssertFit at the end, so that one run reports them
 * together instead of stopping at the first. Components are found through static lookups on
 * ScreenObject, so the screen must be loaded first, and the class belongs to the shared-state
 * collection.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Languages;

/// <summary>
/// At 720 × 1280 the windows fit their texts in every language: help and its video key, the answer with "Why?",
/// every rule's hint, every notice about the saved files, the reset notice beside its undo key and the
/// explanation's keys. A window may write a long text smaller, never below large text.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class WindowTextFitTests
{
    private const int Width = 720;
    private const int Height = 1280;

    // Where the files of a Linux install live, and what a full disk says.
    private const string Folder = "/home/player/.local/share/NumberRiddles";
    private const string Reason = "No space left on device.";

    /// <summary>
    /// The theories get codes and turn them back with Language.FromCode, so a language added to
    /// Language.All is tested with no change here.
    /// </summary>
    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryWindowFitsItsTexts(string code)
    {
        using var game = OnGameScreen(code);
        var texts = game.Services.Texts;
        var dialogs = ScreenObject.FindComponent<DialogManager>()!;
        var riddle = ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext;
        // The windows are held as functions because each has to be opened, measured and closed
        // before the next. The name is put in front of the window's faults.
        var windows = new List<(string Name, Func<ScreenObject> Open)>
        {
            ("help", () => dialogs.CreateAdsModal(texts[TextKey.Help], texts[TextKey.NeedHelp], texts[TextKey.GetHelp], smaller: false)),
            ("help for the answer", () => dialogs.CreateAdsModal(texts[TextKey.Help], texts[TextKey.NeedHelp], texts[TextKey.GetAnswer], smaller: true)),
            ("help without videos", () => WithoutVideos(dialogs.CreateAdsModal(texts[TextKey.Help], texts[TextKey.NeedHelp], texts[TextKey.GetHelp], smaller: false), texts)),
            ("a failed video", () => dialogs.CreateDialogModal(texts[TextKey.Help], texts[TextKey.AdError])),
            ("the answer", () => dialogs.CreateAnswerModal(texts[TextKey.Answer], -9999999, new WhyOffer(riddle, texts[TextKey.Why]))),
        };
        // Each hint is tried in the plain dialog and again in the window that also offers the
        // answer's video, since the two leave different room for the same text.
        foreach (var rule in CatalogueKeys.HintedRules())
        {
            var hint = texts[TextKey.Hint(rule)];
            windows.Add(($"the hint of {rule.GetType().Name}", () => dialogs.CreateDialogModal(texts[TextKey.Help], hint)));
            windows.Add(($"the hint of {rule.GetType().Name} with the answer's video", () => dialogs.CreateAdsModal(texts[TextKey.Help], hint, texts[TextKey.GetAnswer], smaller: true)));
        }

        // The notice's text key serves as the window's name in a fault, and In fills the
        // arguments, such as long paths, into the wording of the language under test.
        foreach (var (title, notice) in Notices)
        {
            windows.Add((notice.Key, () => dialogs.CreateDialogModal(texts[title], notice.In(texts))));
        }

        var faults = new List<string>();
        foreach (var (name, open) in windows)
        {
            // A frame runs between opening and measuring, so the window is measured with that
            // frame's work done.
            var window = open();
            game.Host.Step();
            // AddRange reads the query at once, while this window is still open, so its overflows
            // get the right name.
            faults.AddRange(TextRoom.Overflows().Select(overflow => $"{name}: {overflow}"));
            // A text made small enough would fit any window, so fitting alone proves too little
            // and the font size has a lower limit of its own. A window with no description label
            // skips this check.
            if (window.FindDescendant("DescriptionText")?.GetComponent<TextLabel>() is { } description && description.FontSize < TextRoom.SmallestFontSize)
            {
                faults.Add($"{name}: written at {description.FontSize} px, below {TextRoom.SmallestFontSize} px");
            }

            // Title and close key may each fit their own bounds and still cover one another, which
            // needs a comparison of the two. A window that lacks either is passed over.
            if (window.FindDescendant("TitleText") is { } title && window.FindDescendant("CloseButton") is { } close && Overlap(title.ScreenBounds, close.ScreenBounds))
            {
                faults.Add($"{name}: the title \"{title.GetComponent<TextLabel>()!.Text}\" runs under the close key");
            }

            // Closing here keeps this window's texts out of the measurement of the next one.
            dialogs.CloseModal();
        }

        TextRoom.AssertFit(faults);
    }

    // The message starts as far in from the left as the undo key ends from the right, twice; it must end before
    // the undo key, or, once the key is gone, as far in from the right.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheResetNoticeFitsBesideItsUndoKey(string code)
    {
        using var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        game.Host.Step();
        var texts = game.Services.Texts;
        var notice = ScreenObject.FindComponent<ResetNotice>()!;
        // The notice is shown once so that its label has its font and size and the undo key its
        // place. The four messages are then measured by calculation, without showing each.
        notice.Show(ResetResult.ClearedKeepingCopy);
        game.Host.Step();
        TextRoom.AssertFit(TextRoom.Overflows());

        // LocalPosition.X is the key's middle, so half its width is taken off to get the left
        // edge: a key 120 wide at 200 begins at 140. Zero lies in the middle of the notice, which
        // is why the mirrored end of a message starting at -300 is 300, written below as
        // -messageLeft.
        var undoLeft = notice.undo.LocalPosition.X - (notice.undo.Size.X / 2f);
        (string Key, float End)[] messages =
        [
            (TextKey.ProgressCleared, undoLeft),
            (TextKey.ProgressNotCleared, undoLeft),
            (TextKey.ProgressRestored, -notice.messageLeft),
            (TextKey.ProgressNotRestored, -notice.messageLeft),
        ];
        // The right end is the start plus the measured width: from -300, a text 420 wide ends at
        // 120 and passes an end of 140, while one 450 wide ends at 150 and is a fault. Ending
        // exactly on the limit is allowed.
        var faults = messages
            .Select(message => (message.Key, Right: notice.messageLeft + TrueTypeTextMeasurer.Instance.Measure(texts[message.Key], notice.message.Font!, notice.message.FontSize).X, message.End))
            .Where(message => message.Right > message.End)
            .Select(message => $"{message.Key} \"{texts[message.Key]}\" ends at {message.Right:0} px, past {message.End:0} px");
        TextRoom.AssertFit(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheExplanationKeysFitAtTheFirstAndTheLastStep(string code)
    {
        using var game = OnGameScreen(code);
        var view = ExplanationView.Open(ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext);
        game.Host.Step();
        var overflows = TextRoom.Overflows();
        // Step counts from zero, so the loop stops at StepCount - 1: with four steps Next is
        // called three times. It relies on Next raising Step, and an explanation of one step skips
        // it.
        while (view.Step + 1 < view.StepCount)
        {
            view.Next();
        }

        game.Host.Step();
        // The caption proves that the view stands at its last step, where the key carries another
        // text than before; without this the second measurement could miss that wording.
        Assert.Equal(game.Services.Texts[TextKey.ExplanationDone], ExplanationViewParts.Of(view.Owner).NextCaption.Text);
        TextRoom.AssertFit(overflows.Concat(TextRoom.Overflows()));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 100
    /// and one from 100 to 150 are apart. Bottom is the smaller vertical value.
    /// </summary>
    private static bool Overlap(ScreenRect first, ScreenRect second) =>
        first.Left < second.Right && second.Left < first.Right && first.Bottom < second.Top && second.Bottom < first.Top;

    /// <summary>
    /// The caller owns the game returned and has to dispose it. The step lets the first frame pass
    /// before components are looked up.
    /// </summary>
    private static HeadlessGame OnGameScreen(string code)
    {
        var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Step();
        return game;
    }

    // As the help key shows it while no video can be had.
    private static ScreenObject WithoutVideos(ScreenObject window, Catalogue texts)
    {
        // The caption is replaced on the window just opened, before the frame that precedes
        // measuring, so the new text is the one measured.
        window.FindDescendant(AdsWindowLayout.PlayButtonName)!.GetComponentInChildren<TextLabel>()!.Text = texts[TextKey.NoAds];
        return window;
    }

    /// <summary>
    /// The slash is written out instead of using Path.Combine, so the text is the same on every
    /// platform the tests run on.
    /// </summary>
    private static string InFolder(string name) => Folder + "/" + name;

    /// <summary>
    /// Gives two paths, one for the file and one for its backup, so the notices are measured with
    /// two long names in them: "r.dat" yields one beginning "r.dat.unreadable-" and one beginning
    /// "r.dat.bak.unreadable-", both inside Folder.
    /// </summary>
    private static IReadOnlyList<string> KeptAs(string file) =>
        [InFolder(file + ".unreadable-20260101T120000Z"), InFolder(file + ".bak.unreadable-20260101T120001Z")];

    /// <summary>Every notice about the saved files and the voice, with the title it is shown under; and the settings' title, over any text.</summary>
    private static (string Title, LocalText Notice)[] Notices =>
    [
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressUnreadable)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressUnreadableKeptAs, KeptAs("r.dat"))),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressUnreadableRestored)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressUnreadableKeptAsRestored, KeptAs("r.dat"))),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressMissingRestored)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressLeftInPlace, InFolder("r.dat"))),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressLeftInPlaceRestored, InFolder("r.dat"))),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressSaveFailed, InFolder("r.dat"), Reason)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressTooLarge, InFolder("r.dat"), 4)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressSavingUnavailable, Folder, Reason)),
        (TextKey.NoticeProgressTitle, new(TextKey.ProgressResetRefused, $"'{InFolder("r.dat.before-reset")}' could not be written: {Reason}")),
        (TextKey.NoticeProgressTitle, new(TextKey.StatisticsLeftInPlace, InFolder("stats.json"))),
        (TextKey.NoticeProgressTitle, new(TextKey.StatisticsSaveFailed, InFolder("stats.json"), Reason)),
        (TextKey.NoticeProgressTitle, new(TextKey.StatisticsKeptAside, KeptAs("stats.json"))),
        (TextKey.NoticeProgressTitle, new(TextKey.StatisticsKeptAsideRestored, KeptAs("stats.json"))),
        (TextKey.NoticeNarrationTitle, new(TextKey.NoSpeechService)),
        (TextKey.NoticeSettingsTitle, new(TextKey.SettingsTitle)),
    ];
}
