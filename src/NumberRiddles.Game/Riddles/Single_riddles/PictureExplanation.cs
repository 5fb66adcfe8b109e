using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>
/// A picture's explanation: the steps the pictures' data file keeps for it, worded in the catalogue's language. When
/// the file cannot be read, or says nothing true about the picture, the explanation says it is unavailable and the
/// file is named once on standard error.
/// </summary>
public static class PictureExplanation
{
    public static Explanation Explain(RiddleContext riddleContext, IResourceStore store, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var picture = riddleContext.RiddleIndex;
        var answer = riddleContext.Riddle.Answer;
        string problem;
        try
        {
            if (!PictureNotes.Read(store).TryGetValue(picture, out var note))
            {
                problem = $"it has no steps for picture {picture}";
            }
            else if (note.Answer != answer)
            {
                problem = $"its answer to picture {picture} is {note.Answer}, where the picture's is {answer}";
            }
            else
            {
                return new Explanation([.. note.Steps.Select((sentence, step) => new ExplanationStep(sentence.In(texts), [], step == note.Steps.Count - 1))]);
            }
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            problem = unreadable.Message;
        }
        catch (FormatException)
        {
            problem = $"a sentence of picture {picture} has fewer numbers than its text asks for";
        }

        ResourceProblems.Report(PictureNotes.FilePath, $"The pictures' explanations at resource path \"{PictureNotes.FilePath}\" cannot be used: {problem}.");
        return new StepList().Add(PictureTexts.Unavailable(texts)).Answer(PictureTexts.TheAnswerIs(answer, texts));
    }
}
