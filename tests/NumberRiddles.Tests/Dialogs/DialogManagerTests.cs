/*
 * Opens and closes dialog windows on the small screen built by DialogScreen and checks the window
 * stack, the visibility of the main content and the close event. The constructor registers a
 * handler that counts close events in closeEvents, and xUnit makes a new instance for each test,
 * so the count starts at 0. Tests run a Step after opening or closing a window before they look at
 * the tree. The last two tests cover the texts of the ads window and a template that cannot be
 * used.
 */
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Tests.Dialogs;

[Collection(SharedStateCollection.Name)]
public sealed class DialogManagerTests : IDisposable
{
    private readonly DialogScreen screen = new();
    private int closeEvents;

    public DialogManagerTests() => screen.Manager.RegisterOnModalCloseHandler(() => closeEvents++);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void ClosingWithNoWindowOpenChangesNothingAndRaisesNoEvent()
    {
        screen.Manager.CloseModal();
        screen.Host.Step();

        Assert.Equal(0, closeEvents);
        Assert.True(screen.Holder.ActiveInTree);
        Assert.Equal(0, screen.Manager.ModalCount);
    }

    [Fact]
    public void APlainDialogHidesTheMainContentUntilItsCloseControlIsReleased()
    {
        var window = screen.Manager.CreateDialogModal("Help", "Error occured during ad whatch");
        screen.Host.Step();

        Assert.False(screen.Holder.ActiveInTree);
        // Find does not return an object below an inactive parent, so null here means that the key
        // is hidden, not that it is gone.
        Assert.Null(ScreenObject.Find("Key"));
        Assert.Equal("Help", DialogScreen.Label(window, "TitleText").Text);
        // The description is wrapped between words: the space before "ad" has become a line break
        // and the other characters are unchanged.
        Assert.Equal("Error occured during\nad whatch", DialogScreen.Label(window, "DescriptionText").Text);
        Assert.Same(UiModelExtension.Canvas, window.Parent);

        // Closes the window as a player would, by a click on its control, so the click sound
        // checked at the end is part of the path under test.
        screen.Host.Click(window.FindDescendant("CloseButton")!.ScreenBounds.Centre);
        screen.Host.Step();

        Assert.Equal(1, closeEvents);
        Assert.True(window.IsRemoved);
        Assert.True(screen.Holder.ActiveInTree);
        Assert.NotNull(ScreenObject.Find("Key"));
        Assert.Equal(0, screen.Manager.ModalCount);
        Assert.Equal(["Audio/Click"], screen.Host.Sounds.Played);
    }

    [Fact]
    public void WindowsStackAndEachCloseTakesTheNewestAndShowsTheHolderAgain()
    {
        var ads = screen.Manager.CreateAdsModal("Help", "Do you need help?", "Get\nhelp", false);
        var answer = screen.Manager.CreateDialogModal("Answer", "42");
        screen.Host.Step();
        Assert.Equal(2, screen.Manager.ModalCount);
        Assert.False(screen.Holder.ActiveInTree);

        // The backdrop takes a click beside the panel: nothing closes.
        screen.Host.Click(new Vector2(20f, 20f));
        Assert.Equal(2, screen.Manager.ModalCount);

        // The answer window was opened last and so goes first. The ads window stays open below it,
        // yet the holder is already shown again after this one close.
        screen.Manager.CloseModal();
        screen.Host.Step();
        Assert.True(answer.IsRemoved);
        Assert.False(ads.IsRemoved);
        Assert.True(screen.Holder.ActiveInTree);
        Assert.Equal(1, closeEvents);

        screen.Manager.CloseModal();
        screen.Host.Step();
        Assert.True(ads.IsRemoved);
        Assert.Equal(2, closeEvents);

        // The stack is empty by now, so a third close must leave the event count at 2.
        screen.Manager.CloseModal();
        Assert.Equal(2, closeEvents);
    }

    [Fact]
    public void TheAdsWindowNamesItsPlayButtonAndCaptionsIt()
    {
        var window = screen.Manager.CreateAdsModal("Help", "Do you need help?", "Get\nhelp", false);
        screen.Host.Step();

        var play = screen.Host.Get(AdsWindowLayout.PlayButtonName);
        // The play button sits two levels below the window, inside its panel.
        Assert.Same(window, play.Parent!.Parent);
        Assert.Equal("Get\nhelp", play.GetComponentInChildren<TextLabel>()!.Text);
        var texts = window.GetComponentsInChildren<TextLabel>().ConvertAll(label => label.Text);
        // The three constants are the marker texts of the template. One that is still present
        // would mean that a label was never filled in.
        Assert.DoesNotContain(DialogManager.PlaceholderText, texts);
        Assert.DoesNotContain(DialogManager.TitleText, texts);
        Assert.DoesNotContain(DialogManager.DescriptionText, texts);
        Assert.NotNull(play.GetComponentInChildren<BubbleAnimation>());
        Assert.NotNull(play.GetComponent<ClickAnimation>());
    }

    [Fact]
    public void ATemplateWithoutARootModelIsRefusedByName()
    {
        // This template is a bare object without the model that a window needs at its root. The
        // error has to contain the path so that the faulty template can be found.
        ResourceLoader.RegisterTemplate("Prefabs/Broken", () => new ScreenObject("Broken"));

        var error = Assert.Throws<InvalidOperationException>(() => screen.Manager.CreateModal("Title", "Text", "Prefabs/Broken"));

        Assert.Contains("Prefabs/Broken", error.Message, StringComparison.Ordinal);
    }
}
