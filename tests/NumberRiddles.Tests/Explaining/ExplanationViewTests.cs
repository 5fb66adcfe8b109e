/*
 * Drives the explanation view inside a running game and checks what it shows, what it traces and
 * what it leaves behind. The constructor switches on the shared GameTrace and points it at this
 * instance's writer, and Dispose turns it off again, so the class belongs to the shared-state
 * collection. A test opens a level, opens the view, lets the host take a step so that input and
 * layout are handled, and then reads the result through the helpers at the bottom. Those look the
 * objects up afresh on every call, so they follow the view as it changes or closes.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Explaining;

/// <summary>
/// The explanation view over the game screen: stepping marks the numbers each step names and shows the answer at the
/// end, every way of closing leaves the level exactly as it was, and the pad beneath cannot be used meanwhile.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class ExplanationViewTests : IDisposable
{
    // Level 1 is a sequence of five terms, the last one hidden.
    private static readonly Explanation threeSteps = new(
    [
        new ExplanationStep("The first two terms show the rule.", [0, 1], false),
        new ExplanationStep("The middle terms follow it.", [2, 3], false),
        new ExplanationStep("So the last term is the answer.", [3], true),
    ]);

    private readonly HelpGame help = new();
    private readonly StringWriter trace = new();

    /// <summary>
    /// GameTrace is static, so its output must be redirected before a test opens a view; otherwise
    /// TraceSteps would miss the first step's line.
    /// </summary>
    public ExplanationViewTests()
    {
        GameTrace.Enabled = true;
        GameTrace.Output = trace;
    }

    public void Dispose()
    {
        GameTrace.Enabled = false;
        GameTrace.Output = Console.Out;
        help.Dispose();
    }

    /// <summary>
    /// Null once the view is closed, which is how the tests tell that a way of closing worked.
    /// </summary>
    private static ExplanationView? View => ScreenObject.FindComponent<ExplanationView>();

    /// <summary>
    /// Needs an open level: the lookup is by name, and without the task section the first use of
    /// the result throws.
    /// </summary>
    private static ScreenObject Task => ScreenObject.Find(RiddleRenderer.TaskSectionName)!;

    [Fact]
    public void EachStepMarksItsNumbersAndTheLastShowsTheAnswerInTheHiddenBox()
    {
        help.Open(1);
        var view = ExplanationView.Open(help.Context, threeSteps);
        help.Game.Host.Step();
        // Single also asserts that exactly one number is hidden; its index 4 is the fifth term,
        // counted from zero.
        var hidden = Task.GetComponentsInChildren<RiddleNumber>().Single(number => number.Hidden);
        Assert.Equal(4, hidden.Index);

        Assert.Equal(("Step 1 of 3", "0 1", true, "Next"), (Counter(), Marked(), BackDisabled(), NextCaption()));
        Assert.Null(ShownAnswer());

        view.Next();
        Assert.Equal(("Step 2 of 3", "2 3", false), (Counter(), Marked(), BackDisabled()));

        // The third step names only index 3, yet 4 is marked too: the step that shows the answer
        // also marks the hidden box it is shown in.
        view.Next();
        Assert.Equal(("Step 3 of 3", "3 4", "Done"), (Counter(), Marked(), NextCaption()));
        Assert.Equal(help.Game.Answer, ShownAnswer());
        Assert.True(hidden.Owner.Scale.X > 1f, "a marked number is lifted, not only coloured");

        // Going back from the last step has to undo both effects on the hidden box, the answer
        // text and the enlarged scale.
        view.Back();
        Assert.Equal(("Step 2 of 3", "2 3"), (Counter(), Marked()));
        Assert.Null(ShownAnswer());
        Assert.Equal(Vector2.One, hidden.Owner.Scale);

        // The view is on its second step here, so the first call returns to step 0 and the second
        // has nowhere to go and must change nothing.
        view.Back();
        view.Back();
        Assert.Equal(0, view.Step);

        // Six calls, five lines: opening, two steps forward and two back are traced, while the
        // Back at the first step is not.
        Assert.Equal(["1/3", "2/3", "3/3", "2/3", "1/3"], TraceSteps());
    }

    [Theory]
    [InlineData("close key")]
    [InlineData("Escape")]
    [InlineData("gamepad B")]
    [InlineData("Done")]
    public void EveryWayOfClosingLeavesTheLevelAsItWas(string way)
    {
        help.Open(1);
        // A half-typed answer gives the view something to lose, so the comparison after closing
        // covers the input field as well as the saved progress.
        help.Game.Type("12");
        var progress = File.ReadAllBytes(help.Game.ProgressFile);
        var flags = (help.Context.HasHelp, help.Context.HasSolution);
        // Both snapshots are taken before opening, because marking a number changes its scale and
        // the view adds texts of its own to the drawing.
        var scales = Task.GetComponentsInChildren<ScreenObject>().Select(node => node.Scale).ToList();
        var drawnBefore = Texts(help.Game.Host.Draw());

        var view = ExplanationView.Open(help.Context, threeSteps);
        // Two steps forward reach the last one, where the answer is on show and the Next button
        // closes the view; the "Done" case depends on this.
        view.Next();
        view.Next();
        help.Game.Host.Step();
        Close(way);
        help.Game.Host.Step();

        Assert.Null(View);
        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.Equal("12", help.Game.FieldText);
        Assert.Equal(flags, (help.Context.HasHelp, help.Context.HasSolution));
        Assert.Equal(progress, File.ReadAllBytes(help.Game.ProgressFile));
        Assert.Equal(scales, Task.GetComponentsInChildren<ScreenObject>().Select(node => node.Scale).ToList());
        Assert.Empty(Marked());
        Assert.Null(ShownAnswer());
        Assert.Equal(drawnBefore, Texts(help.Game.Host.Draw()));
    }

    [Fact]
    public void ThePadBeneathTakesNoKeyAndNoClickWhileTheViewIsOpen()
    {
        help.Open(1);
        ExplanationView.Open(help.Context, threeSteps);
        help.Game.Host.Step();

        // Digits and Backspace go in as raw keys and then through the Type helper, the one that
        // fills the field when no view is open, so both routes are covered.
        help.Game.Host.PressKeys(Key.Digit4, Key.Digit2, Key.Backspace);
        help.Game.Type("7");
        help.Game.Host.Step();

        Assert.Null(help.Game.FieldText);
        Assert.NotNull(View);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void TheStepsAreReachedAndClosedWithTheFocusAlone(string device)
    {
        help.Open(1);
        ExplanationView.Open(help.Context, threeSteps);
        help.Game.Host.Step();

        // The focus starts on Next: pressing it steps to the end, where Next has become Done and closes.
        var press = device == "keyboard" ? () => help.Game.Host.PressKey(Key.Enter) : Pad(GamepadButton.A);
        var left = device == "keyboard" ? () => help.Game.Host.PressKey(Key.Left) : Pad(GamepadButton.Left);
        var right = device == "keyboard" ? () => help.Game.Host.PressKey(Key.Right) : Pad(GamepadButton.Right);
        // Two presses go from step 1 to 3, Left moves the focus to Back and a press returns to 2,
        // then Right and two presses reach 3 and close. The closing press adds no trace line,
        // hence five entries.
        press();
        press();
        Assert.Equal("Step 3 of 3", Counter());
        left();
        press();
        Assert.Equal("Step 2 of 3", Counter());
        right();
        press();
        press();
        help.Game.Host.Step();

        Assert.Null(View);
        Assert.Equal(["1/3", "2/3", "3/3", "2/3", "3/3"], TraceSteps());
    }

    [Fact]
    public void AnOpenViewAtRestDrawsNothing()
    {
        help.Open(1);
        var view = ExplanationView.Open(help.Context, threeSteps);
        view.Next();
        // The first steps and the draw use up the redraws that opening and stepping asked for. If
        // one is pending after 30 more idle steps, the view is asking for frames by itself.
        help.Game.Host.Step(3);
        help.Game.Host.Draw();
        help.Game.Host.Step(30);

        Assert.False(Redraw.IsPending);
    }

    [Fact]
    public void AnUnlockedAnswerOffersWhyWhichOpensTheViewInPlaceOfTheWindow()
    {
        help.Open(1, context => context.HasSolution = true);
        help.Help();
        help.Game.Host.Step();
        Assert.NotNull(ScreenObject.Find(WhyButton.ObjectName));

        // The button sits in the help window, so the click must close that window and open the
        // view in one go, without hiding the riddle's holder.
        help.Game.Host.Click(WhyButton.ObjectName);
        help.Game.Host.Step();

        Assert.Equal(0, help.OpenWindows);
        Assert.True(help.Game.Host.Get(DialogManager.holderName).ActiveInTree, "the riddle stays in sight");
        Assert.NotNull(View);
    }

    [Fact]
    public void WhyIsOfferedOnTheGameScreenOnlyOnALevelAlreadySolvedAndInPractice()
    {
        help.Open(2);
        Assert.Null(ScreenObject.Find(FreeWhyButton.ObjectName));

        help.Open(1);
        Assert.NotNull(ScreenObject.Find(FreeWhyButton.ObjectName));

        help.Game.Services.OpenPractice(RiddleType.Cube);
        help.Game.Host.LoadScreen(PracticeScreens.PracticeRiddle);
        help.Game.Host.Click(FreeWhyButton.ObjectName);
        help.Game.Host.Step();
        Assert.NotNull(View);
        // Only the last explanation line counts, and it must name the practised type, Cube, rather
        // than the Sequence of level 1.
        Assert.StartsWith(GameTrace.Prefix + "explanation Cube ", trace.ToString().Split('\n').Last(line => line.Contains("explanation", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    // The indexes of the marked numbers, as "0 1".
    private static string Marked() =>
        string.Join(' ', Task.GetComponentsInChildren<RiddleNumber>()
            .Where(number => number.Owner.FindDescendant("Highlight") is not null)
            .Select(number => number.Index)
            .Order());

    /// <summary>
    /// Null both when the answer object is absent and when it has no label, so it can be asked
    /// after the view has closed.
    /// </summary>
    private static string? ShownAnswer() => Task.FindDescendant("ExplainedAnswer")?.GetComponent<TextLabel>()?.Text;

    private static string Counter() => Part(parts => parts.Counter.Text);

    private static string NextCaption() => Part(parts => parts.NextCaption.Text);

    private static bool BackDisabled() => Part(parts => parts.BackLook.DisabledButton);

    /// <summary>
    /// Needs an open view, and throws without one; Marked and ShownAnswer read the task section
    /// instead and work after closing.
    /// </summary>
    private static T Part<T>(Func<ExplanationViewParts, T> read) => read(View!.Owner.GetComponent<ExplanationViewParts>()!);

    private static List<string> Texts(DrawingRecorder drawn) => [.. drawn.Calls.Where(call => call.Kind == DrawKind.Text).Select(call => call.Text!)];

    /// <summary>
    /// Keeps the last word of each matching line, such as "2/3". Trim comes first because splitting
    /// at the line feed can leave a carriage return at the end.
    /// </summary>
    private string[] TraceSteps() =>
        [.. trace.ToString().Split('\n').Where(line => line.StartsWith(GameTrace.Prefix + "explanation Sequence ", StringComparison.Ordinal)).Select(line => line.Trim().Split(' ')[^1])];

    /// <summary>
    /// The raw press is only queued as input, so the returned action also steps the host, which
    /// makes it interchangeable with the keyboard actions.
    /// </summary>
    private Action Pad(GamepadButton button) => () =>
    {
        RawInput.GamepadButtonDown(new GamepadPress(button));
        help.Game.Host.Step();
    };

    /// <summary>
    /// Does not wait for the view to go: the caller steps the host afterwards. An unlisted way
    /// lands in the default branch and clicks Next, which closes only on the last step.
    /// </summary>
    private void Close(string way)
    {
        switch (way)
        {
            case "close key":
                help.Game.Host.Click(ExplanationViewLayout.CloseButtonName);
                break;
            case "Escape":
                help.Game.Host.PressKey(Key.Escape);
                break;
            case "gamepad B":
                RawInput.GamepadButtonDown(new GamepadPress(GamepadButton.B));
                break;
            default:
                help.Game.Host.Click(ExplanationViewLayout.NextButtonName);
                break;
        }
    }
}
