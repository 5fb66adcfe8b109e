namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>What the pictures' data file says about one picture: its answer, its explanation steps and its spoken description.</summary>
public sealed record PictureNote(int Index, int Answer, IReadOnlyList<PictureSentence> Steps, IReadOnlyList<PictureSentence> Spoken);
