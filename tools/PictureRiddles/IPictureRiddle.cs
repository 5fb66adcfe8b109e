using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// One picture riddle: its data, the rule that turns the data into the answer, and the picture, its
/// explanation and its spoken description built from the same data, so none of them can drift apart.
/// </summary>
public interface IPictureRiddle
{
    /// <summary>The picture number, which is also its file name.</summary>
    int Index { get; }

    /// <summary>The answer by the riddle's own rule; throws when the data allow no single answer.</summary>
    int Solve();

    Scene Draw();

    /// <summary>The intended reasoning in two to six short sentences with their arithmetic, the last one arriving at the answer.</summary>
    IReadOnlyList<Sentence> Explain();

    /// <summary>What a narrator reads, sentence by sentence, so that a listener who cannot see the picture can solve it.</summary>
    IReadOnlyList<Sentence> Describe();
}
