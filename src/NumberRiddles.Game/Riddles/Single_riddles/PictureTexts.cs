using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>The sentences the game adds to a picture's explanation, one format method each.</summary>
public static class PictureTexts
{
    public static string Unavailable => "The explanation of this picture is not available.";

    public static string TheAnswerIs(long answer) => $"The answer is {Of(answer)}.";
}
