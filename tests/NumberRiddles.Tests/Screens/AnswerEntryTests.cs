/*
 * Plays the number pad through the headless game: the tests click keys, delete and submit, then
 * read the answer field, the level label and the recorded vibrations. Each test opens the game
 * screen with Play before it touches the pad. Solving moves on to level 2 and empties the field,
 * while a wrong answer stays and vibrates.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>The number pad types into the answer field, deletes from it and submits it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AnswerEntryTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a case starts with its own game and no
    /// typed text.
    /// </summary>
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The field takes nine characters and drops the rest, a minus sign included. It keeps leading
    /// zeros, and text that is no whole number, such as 5-1234567, reads as null.
    /// </summary>
    [Theory]
    [InlineData("1234567890", "123456789", 123456789)]
    [InlineData("0000000001", "000000000", 0)]
    [InlineData("007", "007", 7)]
    [InlineData("-42", "-42", -42)]
    [InlineData("-", "-", null)]
    [InlineData("5-1234567890", "5-1234567", null)]
    [InlineData("-----------", "---------", null)]
    [InlineData("12345678-9", "12345678-", null)]
    public void TypingShowsTheKeysAndReadsAsANumber(string typed, string shown, int? value)
    {
        game.Play();

        game.Type(typed);

        Assert.Equal(shown, game.FieldText);
        Assert.Equal(value, AnswerField.Find().Input);
    }

    [Fact]
    public void DeleteRemovesTheLastCharacterAndDoesNothingOnAnEmptyField()
    {
        game.Play();

        game.Host.Click(GameLayout.DeleteInputName);
        // Before the first key the field has no label, hence null; once something was typed and
        // deleted it shows an empty string.
        Assert.Null(game.FieldText);

        game.Type("58");
        game.Host.Click(GameLayout.DeleteInputName);
        Assert.Equal("5", game.FieldText);
        game.Host.Click(GameLayout.DeleteInputName);
        game.Host.Click(GameLayout.DeleteInputName);
        Assert.Equal(string.Empty, game.FieldText);
        Assert.Null(AnswerField.Find().Input);
    }

    [Fact]
    public void ANegativeAnswerCanBeTypedAndSolvesTheLevel()
    {
        game.Play();
        // Replaces the answer of the level in play, so this must come after Play has opened it.
        game.Riddles.CurrentRiddleContext.Riddle.Answer = -12;

        game.Type("-12");
        game.Submit();

        Assert.Equal("Level 2", game.LevelLabel);
        Assert.Equal(string.Empty, game.FieldText);
    }

    [Theory]
    [InlineData(PlatformIdentity.Android, VibrationKind.Duration, 100L)]
    [InlineData(PlatformIdentity.IPhone, VibrationKind.Default, 200L)]
    [InlineData(PlatformIdentity.Desktop, VibrationKind.Default, 0L)]
    public void AWrongAnswerStaysInTheFieldAndVibrates(PlatformIdentity platform, VibrationKind kind, long milliseconds)
    {
        // Set before Play, over the Android identity the fixture started with.
        Platform.Identity = platform;
        game.Play();

        game.Type("9");
        game.Submit();
        // The second submit shows that the wrong answer is still there and vibrates again. The
        // case needs a first riddle whose answer is not 9.
        game.Submit();

        Assert.Equal("9", game.FieldText);
        Assert.Equal([new VibrationRecord(kind, milliseconds, null, -1), new VibrationRecord(kind, milliseconds, null, -1)], Vibration.Records);
    }

    [Fact]
    public void ARightAnswerEmptiesTheFieldWithoutVibrating()
    {
        game.Play();

        game.Type(game.Answer);
        game.Submit();

        Assert.Equal(string.Empty, game.FieldText);
        Assert.Empty(Vibration.Records);
    }
}
