using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Pictures;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>The sentences the game adds to a picture's explanation, in the language of the catalogue given.</summary>
public static class PictureTexts
{
    public static string Unavailable(Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts[PictureKey.PictureUnavailable];
    }

    public static string TheAnswerIs(long answer, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts.Format(PictureKey.PictureAnswerIs, Of(answer));
    }
}
