using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Managers;

/// <summary>
/// Opens the game screen's modal windows (a plain dialog, the ads window) from their templates over the
/// screen, keeps them in a stack and closes the newest on request. While a window is open the screen's
/// main content ("MainHolder") is hidden, so its controls cannot be used.
/// </summary>
public sealed class DialogManager : Component
{
    public const string adsModalPath = "Prefabs/AdsWindow";
    public const string dialogModalPath = "Prefabs/DialogWindow";
    public const string holderName = "MainHolder";

    /// <summary>The initial texts of the template labels that an opened window fills in.</summary>
    public const string TitleText = "Title";
    public const string DescriptionText = "Description";
    public const string PlaceholderText = "Placeholder";

    private const int SmallerFontSize = 22;
    private const int AnswerSizeFactor = 2;

    private readonly Stack<ScreenObject> modals = new();
    private readonly List<Action> onModalClose = [];
    private ScreenObject? holder;

    /// <summary>The windows open now.</summary>
    public int ModalCount => modals.Count;

    /// <summary>The window on top, or null when none is open.</summary>
    public ScreenObject? TopModal => modals.Count > 0 ? modals.Peek() : null;

    /// <summary>A plain window with a title and a text, broken into lines of at most 20 characters.</summary>
    public ScreenObject CreateDialogModal(string title, string description) =>
        CreateModal(title, UiHelper.FormatDialogString(description) ?? description, dialogModalPath);

    /// <summary>
    /// A plain window that shows an unlocked answer: the number is what the player watched the video for,
    /// so it is drawn at twice the text size (eight digits still fit the panel). With <paramref name="why"/> the
    /// window also offers the explanation of that level's riddle.
    /// </summary>
    public ScreenObject CreateAnswerModal(string title, int answer, WhyOffer? why = null)
    {
        var number = answer.ToString(CultureInfo.InvariantCulture);
        var window = CreateDialogModal(title, number);
        var label = FirstLabelWithText(window, number);
        if (label is not null)
        {
            label.FontSize *= AnswerSizeFactor;
        }

        if (why is not null)
        {
            AnswerWindowParts.OfferWhy(window, why);
        }

        return window;
    }

    /// <summary>
    /// The ads window: a title, a text and the play button captioned <paramref name="adButtonName"/>,
    /// in the small caption size when <paramref name="smaller"/> (a longer caption).
    /// </summary>
    public ScreenObject CreateAdsModal(string title, string description, string adButtonName, bool smaller)
    {
        var window = CreateModal(title, UiHelper.FormatDialogString(description) ?? description, adsModalPath);
        var caption = FirstLabelWithText(window, PlaceholderText);
        if (caption is not null)
        {
            caption.Text = adButtonName;
            if (smaller)
            {
                caption.FontSize = RatioConstants.ScaledFontSize(SmallerFontSize);
            }
        }

        return window;
    }

    /// <summary>Hides the main content and opens the window of template <paramref name="resource"/> on top of the others.</summary>
    public ScreenObject CreateModal(string title, string description, string resource)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(description);
        holder?.Active = false;
        var window = ResourceLoader.LoadTemplate(resource).Instantiate();
        var titleLabel = FirstLabelWithText(window, TitleText);
        var descriptionLabel = FirstLabelWithText(window, DescriptionText);
        titleLabel?.Text = title;
        descriptionLabel?.Text = description;

        var model = window.GetComponent<UiModel>()
            ?? throw new InvalidOperationException($"The window template \"{resource}\" has no {nameof(UiModel)} on its root \"{window.Name}\".");
        model.Owner.SetParent(UiModelExtension.Canvas);
        UiContainer.UpdateAllUi();
        UiContainer.UpdateAllUi();
        StartUpSetup.UpdateText(window);
        if (descriptionLabel is not null)
        {
            KeepInsideParent(descriptionLabel);
        }

        modals.Push(window);
        return window;
    }

    /// <summary>Closes the newest window, if any, after telling the subscribers; the main content shows again.</summary>
    public void CloseModal()
    {
        if (modals.Count == 0)
        {
            return;
        }

        for (var i = 0; i < onModalClose.Count; i++)
        {
            onModalClose[i]();
        }

        holder?.Active = true;
        modals.Pop().Destroy();
    }

    /// <summary>Subscribes <paramref name="handler"/> to the moment a window is about to close.</summary>
    public void RegisterOnModalCloseHandler(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onModalClose.Add(handler);
    }

    protected override void OnCreation() => holder = ScreenObject.Find(holderName);

    // A long text (a file path in a notice, say) gets a smaller font rather than running out of the panel.
    private static void KeepInsideParent(TextLabel label)
    {
        var room = label.Owner.Parent?.Size ?? label.Owner.Size;
        var needed = label.PreferredSize;
        if (room.X <= 0f || room.Y <= 0f || Fits(needed, room))
        {
            return;
        }

        var fit = MathF.Min(room.X / needed.X, room.Y / needed.Y);
        label.FontSize = Math.Max(1, (int)(label.FontSize * fit));
        while (label.FontSize > 1 && !Fits(label.PreferredSize, room))
        {
            label.FontSize--;
        }
    }

    private static bool Fits(Vector2 needed, Vector2 room) => needed.X <= room.X && needed.Y <= room.Y;

    private static TextLabel? FirstLabelWithText(ScreenObject window, string text) =>
        window.GetComponentsInChildren<TextLabel>().Find(label => label.Text == text);
}
