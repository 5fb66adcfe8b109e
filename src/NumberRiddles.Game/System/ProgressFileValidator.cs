using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Persistence;

/// <summary>
/// Decides whether a progress file read back holds what this game writes. A file that passes can be played
/// level by level without any screen meeting an impossible riddle.
/// </summary>
internal static class ProgressFileValidator
{
    /// <summary>
    /// The longest equation a rule writes is about twenty characters ("9 * (6X - 53) = 459"); a far longer text was
    /// not written by the game and would only slow the screen that lays it out.
    /// </summary>
    internal const int MaxEquationTextLength = 40;

    private const string EquationCharacters = "0123456789X-*()= ";

    /// <summary>The first thing wrong with the container, with the position and value involved; null when it is sound.</summary>
    public static string? FindProblem(FileOperation.Container container)
    {
        if (container.FormatVersion != FileOperation.Container.CurrentFormatVersion)
        {
            return $"format version {container.FormatVersion}, expected {FileOperation.Container.CurrentFormatVersion}.";
        }

        var contexts = container.RiddleContexts;
        for (var position = 0; position < contexts.Count; position++)
        {
            if (FindProblem(contexts[position], position) is { } problem)
            {
                return $"level index {position}: {problem}";
            }
        }

        return null;
    }

    private static string? FindProblem(RiddleContext? context, int position)
    {
        if (context is null)
        {
            return "no context.";
        }

        if (context.Riddle.Index != position)
        {
            return $"{nameof(Riddle.Index)} is {context.Riddle.Index}.";
        }

        if (!Enum.IsDefined(context.RiddleType))
        {
            return $"unknown {nameof(RiddleType)} {(int)context.RiddleType}.";
        }

        return RiddleFamilies.Of(context.RiddleType).FindStoredProblem(context)
            ?? FindLayoutProblem(RiddleService.GetGenerator(context.RiddleType, context.RiddleIndex), context);
    }

    /// <summary>What is wrong with an equation's stored text: too long, or a character no equation writes. Null when sound.</summary>
    internal static string? FindEquationProblem(string? text)
    {
        if (text is null)
        {
            return null;
        }

        if (text.Length > MaxEquationTextLength)
        {
            return $"{nameof(Riddle.Text)} of {text.Length} characters, more than the {MaxEquationTextLength} an equation takes.";
        }

        var stranger = text.AsSpan().IndexOfAnyExcept(EquationCharacters);
        return stranger < 0 ? null : $"{nameof(Riddle.Text)} holds '{text[stranger]}' (U+{(int)text[stranger]:X4}), which no equation writes.";
    }

    private static string? FindLayoutProblem(RiddleGenerator generator, RiddleContext context) =>
        generator.HasValidLayout(context)
            ? null
            : $"the numbers, grid or text do not match {context.RiddleType} rule {context.RiddleIndex}.";
}
