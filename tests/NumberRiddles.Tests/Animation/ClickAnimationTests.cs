/*
 * Presses and releases a single test button and checks what ClickAnimation does to its sprite, its
 * scale and the sounds played. Tests build the button through the static Button helper, send
 * pointer events through the headless host at the button's position, then read the Image, the
 * Scale or the host's list of sounds. The resting look comes back on a later frame, not on
 * release, so a test must call Step before it expects that look. The game starts without its
 * registered screens, so the constructor adds the AudioManager itself.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Animation;

[Collection(SharedStateCollection.Name)]
public sealed class ClickAnimationTests : IDisposable
{
    private readonly HeadlessGame game = new(registerScreens: false);

    public ClickAnimationTests()
    {
        new ScreenObject("AudioManager").AddComponent<AudioManager>();
    }

    private HeadlessHost host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpriteModeShowsThePressedKeyWhileHeldAndTheRestingKeyAFrameAfterRelease()
    {
        var (button, _) = Button("HelpButton", new ClickAnimation());
        var image = button.GetComponent<Image>()!;
        Assert.Equal(ResourcePath.UiButton, image.Sprite!.Path);
        Assert.True(image.PreserveAspect);

        host.Press(button.AbsolutePosition);
        Assert.Equal(ResourcePath.PressedUiButton, image.Sprite!.Path);
        // Releasing alone must not restore the sprite: it is still the pressed one here, and
        // changes only with the Step below. A press and release pair gives one click sound, not
        // two.
        host.Release(button.AbsolutePosition);
        Assert.Equal(ResourcePath.PressedUiButton, image.Sprite!.Path);
        Assert.Equal([ResourcePath.ClickSound], host.Sounds.Played);

        host.Step();
        Assert.Equal(ResourcePath.UiButton, image.Sprite!.Path);
    }

    [Fact]
    public void SpritesSetOnTheElementReplaceTheDefaults()
    {
        var wide = ResourceLoader.LoadSprite("Symbols/Ui/WideButton");
        var pressed = ResourceLoader.LoadSprite("Symbols/Ui/WideButtonPressed");
        var (button, _) = Button("PlayButton", new ClickAnimation { regularSprite = wide, clickedSprite = pressed });

        // The helper runs no frame, so the element's own sprite must be in place as soon as the
        // animation is attached.
        Assert.Same(wide, button.GetComponent<Image>()!.Sprite);
        host.Press(button.AbsolutePosition);
        Assert.Same(pressed, button.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void ScaleModeGrowsWhilePressedAndReturnsToOne()
    {
        var (button, _) = Button("CloseButton", new ClickAnimation { scaleOnly = true });
        // Kept to show that scaleOnly leaves the sprite alone: the same instance must still be
        // there while the button is held at 1.3 times its size.
        var rest = button.GetComponent<Image>()!.Sprite;

        host.Press(button.AbsolutePosition);
        Assert.Equal(new Vector2(1.3f), button.Scale);
        Assert.Same(rest, button.GetComponent<Image>()!.Sprite);
        host.Release(button.AbsolutePosition);
        host.Step();

        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void ASecondPressWithinTheReturnDelayKeepsThePressedLook()
    {
        var (button, _) = Button("NumberInput", new ClickAnimation());
        var image = button.GetComponent<Image>()!;

        // The first release leaves a return to the resting sprite pending. The second press comes
        // before any frame has run and must cancel it, or one of the ten steps would restore the
        // resting look under a held button.
        host.Press(button.AbsolutePosition);
        host.Release(button.AbsolutePosition);
        host.Press(button.AbsolutePosition);
        host.Step(10);
        Assert.Equal(ResourcePath.PressedUiButton, image.Sprite!.Path);

        host.Release(button.AbsolutePosition);
        host.Step();
        Assert.Equal(ResourcePath.UiButton, image.Sprite!.Path);
    }

    [Fact]
    public void ADisabledButtonShowsNoPressAndPlaysNoSoundButStillActs()
    {
        var (button, releases) = Button("AdsPlayButton", new ClickAnimation { DisabledButton = true });
        var image = button.GetComponent<Image>()!;

        host.Press(button.AbsolutePosition);
        Assert.Equal(ResourcePath.UiButton, image.Sprite!.Path);
        host.Release(button.AbsolutePosition);
        host.Step();

        Assert.Equal(ResourcePath.UiButton, image.Sprite!.Path);
        Assert.Empty(host.Sounds.Played);
        // DisabledButton silences only the animation. ReleaseCounter sits on the same object and
        // still receives the release, so the count is 1.
        Assert.Equal(1, releases.Count);
    }

    /// <summary>
    /// Both rows use the name "SubmitInput", so only the OwnSound marker can explain the
    /// difference: without it one click is played, with it none.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyButtonsWithoutASoundOfTheirOwnClickWhateverTheirName(bool ownSound, bool clicks)
    {
        var (button, _) = Button("SubmitInput", new ClickAnimation());
        if (ownSound)
        {
            // The marker is added after the animation, so it has to be respected even when it was
            // not there at the time the animation was attached.
            button.AddComponent<OwnSound>();
        }

        host.Click(button.AbsolutePosition);

        Assert.Equal(clicks ? [ResourcePath.ClickSound] : [], host.Sounds.Played);
    }

    /// <summary>
    /// The Image goes on before the animation that changes its sprite. The returned counter lets a
    /// test see whether the button's own action ran.
    /// </summary>
    private static (ScreenObject Button, ReleaseCounter Releases) Button(string name, ClickAnimation animation)
    {
        var button = new ScreenObject(name) { Size = new Vector2(200, 200) };
        button.AddComponent<Image>();
        var releases = button.AddComponent<ReleaseCounter>();
        button.AddComponent(animation);
        return (button, releases);
    }

    /// <summary>The button's own action: counts its releases.</summary>
    private sealed class ReleaseCounter : Component, IReleaseHandler
    {
        public int Count { get; private set; }

        public void OnPointerRelease(PointerEvent pointer) => Count++;
    }

    /// <summary>A control that sounds on its own release.</summary>
    private sealed class OwnSound : Component, IOwnReleaseSound;
}
