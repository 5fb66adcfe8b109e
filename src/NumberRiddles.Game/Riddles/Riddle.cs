namespace NumberRiddles.Game.Riddles;

/// <summary>The content of one level's riddle: its numbers, the answer, and a picture or text where the family uses one.</summary>
[Serializable]
public class Riddle
{
    private List<int> numbers = [];

    /// <summary>0-based level index; also the position of the owning context in the progress file.</summary>
    public int Index { get; set; }

    /// <summary>The numbers in the family's layout; the hidden slot holds <see cref="Constants.RiddleConstants.HiddenAnswer"/>. Never null.</summary>
    public List<int> Numbers
    {
        get => numbers;
        set => numbers = value ?? throw new ArgumentNullException(nameof(value), $"{nameof(Numbers)} is never null; use an empty list.");
    }

    public int Answer { get; set; }

    public string? ImagePath { get; set; }

    public string? Text { get; set; }

    /// <summary>The level number the player sees.</summary>
    public int Level => Index + 1;

    public void Reset()
    {
        Numbers.Clear();
        Index = 0;
        Answer = 0;
        ImagePath = null;
        Text = null;
    }
}
