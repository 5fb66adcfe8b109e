using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Riddles.Single_riddles;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>The prepared pictures: one generator shows them all, the rule index being the picture number.</summary>
public sealed class PictureFamily : IRiddleFamily
{
    public RiddleType Type => RiddleType.Single;

    public RiddleRenderer Display { get; } = new SingleRiddleDisplay();

    public int RuleCount => RiddleConstants.SingleRiddleCount;

    // Past the table every level is drawn; the pictures are prepared once and belong to the table.
    public bool DrawnPastTable => false;

    public int GeneratorPosition(int riddleIndex) => 0;

    public IReadOnlyList<RuleCode> Codes => PictureCodes.Rules;

    // A picture shows no numbers to read.
    public BoundReadings? ReadingsOf(RiddleContext riddleContext) => null;

    public string? FindStoredProblem(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var pictureNumber = riddleContext.RiddleIndex;
        if (pictureNumber is < 0 or >= RiddleConstants.SingleRiddleCount)
        {
            return $"picture number {pictureNumber} outside 0 to {RiddleConstants.SingleRiddleCount - 1}.";
        }

        var path = SingleRiddleList.GetAllSingleRiddles()[pictureNumber].Path;
        return riddleContext.Riddle.ImagePath != path
            ? $"{nameof(Riddle.ImagePath)} '{riddleContext.Riddle.ImagePath}' where picture {pictureNumber} is '{path}'."
            : null;
    }

    /// <summary>The steps the pictures' data file keeps for the picture, read from the game's resources.</summary>
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts) => PictureExplanation.Explain(riddleContext, ResourceLoader.Store, texts);

    /// <summary>The picture's written description from the pictures' data file, in the catalogue's language; its number alone when the file cannot say.</summary>
    public string Speak(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        try
        {
            if (PictureNotes.Read(ResourceLoader.Store).TryGetValue(riddleContext.RiddleIndex, out var note) && note.Spoken.Count > 0)
            {
                return RiddleSpeech.Picture(string.Join(" ", note.Spoken.Select(sentence => sentence.In(texts))), texts);
            }
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or FormatException)
        {
            // The explanation names the unreadable file; the narration still says there is a picture.
        }

        return RiddleSpeech.Picture((riddleContext.RiddleIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), texts);
    }
}
