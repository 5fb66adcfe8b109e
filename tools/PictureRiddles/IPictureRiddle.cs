using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// One picture riddle: its data, the rule that turns the data into the answer, and the picture
/// drawn from the same data, so the drawn riddle and its checked answer cannot drift apart.
/// </summary>
public interface IPictureRiddle
{
    /// <summary>The picture number, which is also its file name.</summary>
    int Index { get; }

    /// <summary>The answer by the riddle's own rule; throws when the data allow no single answer.</summary>
    int Solve();

    Scene Draw();
}
