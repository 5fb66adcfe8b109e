using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>The fixed list of picture riddles; a picture's number is its position here.</summary>
public static class SingleRiddleList
{
    private static List<SingleRiddleModel>? singleRiddleList;

    /// <summary>The list, built on the first call; later calls return the same list.</summary>
    public static IReadOnlyList<SingleRiddleModel> GetAllSingleRiddles() => singleRiddleList ?? GenerateRiddles();

    /// <summary>Builds the list anew and keeps it for later calls.</summary>
    public static IReadOnlyList<SingleRiddleModel> GenerateRiddles()
    {
        var answers = GetListOfAnswer();
        var riddles = new List<SingleRiddleModel>(RiddleConstants.SingleRiddleCount);
        for (var i = 0; i < RiddleConstants.SingleRiddleCount; i++)
        {
            riddles.Add(new SingleRiddleModel(ResourcePath.SingleRiddleBasePath + i, answers[i]));
        }

        singleRiddleList = riddles;
        return riddles;
    }

    /// <summary>A new list of the pictures' answers, in picture order.</summary>
    public static List<int> GetListOfAnswer() =>
    [
        8, 20, 1, 4, 2, 1, 10, 2, 7, 40,
        14, 22, 10, 1, 19, 84, 47, 2, 5, 59,
        21104, 1, 4, 1, 15, 112, 111221, 41312432, 154,
    ];
}
