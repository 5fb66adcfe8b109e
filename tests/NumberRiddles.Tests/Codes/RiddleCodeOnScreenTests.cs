/*
 * Plays levels through GameFixture and compares the code label and the trace output with the code
 * worked out from the current riddle. The trace settings are static, so the constructor points
 * them at a StringWriter and Dispose puts them back. The clipboard test uses the same label, whose
 * text changes once a code is copied.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Codes;

/// <summary>The game screen shows each riddle's code small, traces it, and Ctrl+C copies it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RiddleCodeOnScreenTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly StringWriter trace = new();

    public RiddleCodeOnScreenTests()
    {
        GameTrace.Enabled = true;
        GameTrace.Output = trace;
    }

    public void Dispose()
    {
        // The static output must go back to the console before the writer is disposed, or later
        // tracing would write to a closed writer.
        GameTrace.Enabled = false;
        GameTrace.Output = Console.Out;
        game.Dispose();
        trace.Dispose();
    }

    [Fact]
    public void EachLevelShowsAndTracesTheCodeOfItsOwnRiddle()
    {
        game.Play();
        for (var level = 1; level <= 3; level++)
        {
            var riddle = game.Riddles.CurrentRiddleContext;
            var code = RiddleCodes.CodeOf(riddle)!;
            Assert.Equal("Code " + RiddleCodes.Readable(code), CodeText());
            Assert.Contains(GameTrace.Prefix + RiddleTraceLine.Kind + " " + RiddleTraceLine.Details(riddle), trace.ToString().Split(Environment.NewLine));
            // Solving the level is what brings up the next riddle, so each pass compares a
            // different code with the label.
            game.Type(game.Answer);
            game.Submit();
            game.Host.Step();
        }

        // Level 3, the odd one out, traces its ten numbers and no hidden one.
        var third = trace.ToString().Split(Environment.NewLine).Where(line => line.StartsWith(GameTrace.Prefix + "riddle ", StringComparison.Ordinal)).ElementAt(2).Split(' ');
        // Split at spaces, words 3 and 4 are the rule's type and index and the numbers start at
        // word 5, so a line of 15 words holds ten numbers.
        Assert.Equal(["Matrix", "5"], third[3..5]);
        Assert.Equal(10, third.Length - 5);
    }

    [Fact]
    public void CtrlCCopiesTheCodeAndSaysSo()
    {
        game.Play();
        var code = RiddleCodes.CodeOf(game.Riddles.CurrentRiddleContext)!;
        // Plain C is tried first, while the clipboard is still empty, so the null below shows that
        // the key copies nothing without Control.
        game.Host.PressKeys(new KeyPress(Key.C));
        Assert.Null(game.Services.Clipboard.GetText());

        game.Host.PressKeys(new KeyPress(Key.C, Control: true));
        Assert.Equal(code, game.Services.Clipboard.GetText());
        Assert.Equal("Copied code " + RiddleCodes.Readable(code), CodeText());
    }

    private string CodeText() => game.Host.Get(RiddleCodeLabel.ObjectName).GetComponent<TextLabel>()!.Text;
}
