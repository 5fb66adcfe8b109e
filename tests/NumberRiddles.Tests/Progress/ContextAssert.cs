/*
 * Compares two riddle contexts one field at a time, so that a failure points to the field that
 * differs. A field added to the context or its riddle needs a line here too, or a difference in it
 * goes unnoticed.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

internal static class ContextAssert
{
    /// <summary>Every stored field of the two contexts and their riddles is equal.</summary>
    public static void FieldsEqual(RiddleContext expected, RiddleContext actual)
    {
        Assert.Equal(expected.Difficulty, actual.Difficulty);
        Assert.Equal(expected.RiddleType, actual.RiddleType);
        Assert.Equal(expected.RiddleIndex, actual.RiddleIndex);
        Assert.Equal(expected.Width, actual.Width);
        Assert.Equal(expected.Height, actual.Height);
        Assert.Equal(expected.HasHelp, actual.HasHelp);
        Assert.Equal(expected.HasSolution, actual.HasSolution);
        Assert.Equal(expected.Riddle.Index, actual.Riddle.Index);
        // xUnit compares collections by their elements, so two separate collections with equal
        // numbers in the same order pass.
        Assert.Equal(expected.Riddle.Numbers, actual.Riddle.Numbers);
        Assert.Equal(expected.Riddle.Answer, actual.Riddle.Answer);
        Assert.Equal(expected.Riddle.ImagePath, actual.Riddle.ImagePath);
        Assert.Equal(expected.Riddle.Text, actual.Riddle.Text);
    }
}
