/*
 * Sets up a headless game with just enough of a screen for dialog tests. The constructor registers
 * the window templates and a "Game" screen made by Build, loads that screen and then picks up the
 * DialogManager that Build created. Tests use the host, the manager and the holder from here, and
 * dispose the object to end the game.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Dialogs;

/// <summary>A game-like screen: a canvas, the "MainHolder" with one key in it, the dialog manager and both window templates.</summary>
internal sealed class DialogScreen : IDisposable
{
    private readonly HeadlessGame game;

    public DialogScreen(int width = 1080, int height = 1920)
    {
        game = new HeadlessGame(width, height, registerScreens: false);
        DialogWindowLayout.Register();
        AdsWindowLayout.Register(game.Services);
        // Registration has to come before LoadScreen, which finds the screen by this name. Build
        // has run by the time the manager is looked up below.
        ScreenManager.Register("Game", _ => Build());
        Host.LoadScreen("Game");
        Manager = ScreenObject.FindComponent<DialogManager>()!;
    }

    public HeadlessHost Host => game.Host;

    public DialogManager Manager { get; }

    /// <summary>
    /// Find misses the holder while a window hides it, so the second way goes through the canvas's
    /// children, where inactive objects are still listed.
    /// </summary>
    public ScreenObject Holder => ScreenObject.Find(DialogManager.holderName) ?? ScreenObject.FindComponents<Canvas>()[0].Owner.Children.First(child => child.Name == DialogManager.holderName);

    public static TextLabel Label(ScreenObject window, string name) => window.FindDescendant(name)!.GetComponent<TextLabel>()!;

    public void Dispose() => game.Dispose();

    private static void Build()
    {
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        var holder = new ScreenObject(DialogManager.holderName) { Size = new Vector2(1000, 1800) };
        holder.SetParent(canvas);
        // Lies inside the holder, so tests can see from it whether the main content is hidden as a
        // whole.
        var key = new ScreenObject("Key") { Size = new Vector2(200, 200) };
        key.SetParent(holder);
        key.AddComponent<Image>();
        new ScreenObject("AudioManager").AddComponent<AudioManager>();
        new ScreenObject(nameof(DialogManager)).AddComponent<DialogManager>();
    }
}
