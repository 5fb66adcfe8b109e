/*
 * Writes the step font size, the line width and two sample sentences, wrapped by StepFit, to a
 * text file for reading; it asserts nothing.
 */
namespace NumberRiddles.Tests.Explanations;

[Collection(SharedStateCollection.Name)]
public sealed class TmpDump
{
    [Fact]
    public void Dump()
    {
        var t = "Multiply the top and bottom numbers: the two middle numbers are the digits of the product.";
        File.WriteAllLines("/tmp/a1-fit.txt", [$"{StepFit.FontSize} {StepFit.Width}", .. StepFit.Lines(t), .. StepFit.Lines("All numbers but one end in an even digit: 622, 662, 244, 972, 650, 386, 206, 970, 992.")]);
    }
}
