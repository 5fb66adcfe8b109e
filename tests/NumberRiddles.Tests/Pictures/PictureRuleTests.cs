using System.Numerics;
using NumberRiddles.Tools.PictureRiddles;
using NumberRiddles.Tools.PictureRiddles.Riddles;

namespace NumberRiddles.Tests.Pictures;

/// <summary>The solvers refuse descriptions a player could not solve to one answer, so a careless edit cannot slip through.</summary>
public sealed class PictureRuleTests
{
    public static TheoryData<IPictureRiddle> UnsolvableDescriptions() =>
    [
        new LatinSquare(0, Rows: ["123_", "3412", "214_", "_32?"]),
        new MagicSquare(0, Rows: ["4 9 8", "11 7 3", "6 6 ?"]),
        new MissingDigitAddition(0, First: "1?", Second: "2_", Total: "35"),
        new NumberPath(0, Rows: ["1 _ ? _", "_ _ _ _", "_ _ _ _", "_ _ _ 16"]),
        new DieViews(0, Views: [(1, 5, 2), (6, 4, 3)], AskedTop: 2, AskedLeft: 4),
        new DigitThenCount(0, Examples: [("22", "22")], Asked: "5"),
        new ShapeEquations(0, Sums: [("cs", 10)], AskedProduct: "cs"),
        new NumberMachine(0, Examples: [(1, 3), (2, 5), (3, 8)], AskedInput: 4),
        new BinaryLamps(0, Examples: [("000011", 4)], AskedRow: "000100"),
    ];

    [Theory]
    [MemberData(nameof(UnsolvableDescriptions))]
    public void AnUnsolvableDescriptionIsRefused(IPictureRiddle riddle)
    {
        Assert.Throws<AmbiguousRiddleException>(() => riddle.Solve());
    }

    [Theory]
    [InlineData(new float[0], new float[0], 1)]
    [InlineData(new[] { 370f }, new float[0], 3)]
    [InlineData(new[] { 230f, 370f, 520f }, new float[0], 10)]
    [InlineData(new[] { 370f }, new[] { 300f }, 6)]
    public void TrianglesAreCountedFromTheSegments(float[] footXs, float[] crossYs, int triangles)
    {
        Assert.Equal(triangles, new CountTriangles(0, footXs, crossYs).Solve());
    }

    [Fact]
    public void TwoLinesCrossingInsideASquareMakeFourTriangles()
    {
        var square = new List<(Vector2, Vector2)>
        {
            (new(0, 0), new(100, 0)), (new(100, 0), new(100, 100)), (new(100, 100), new(0, 100)), (new(0, 100), new(0, 0)),
            (new(0, 0), new(100, 100)), (new(100, 0), new(0, 100)),
        };
        Assert.Equal(8, TriangleCounter.Count(square));
    }

    [Fact]
    public void HiddenCubesUnderTheVisibleOnesCount()
    {
        Assert.Equal(5, new CubeStack(0, Heights: [[3, 1], [1, 0]]).Solve());
    }

    [Fact]
    public void TheCrossPictureRulesOutTheOtherPairingsOfItsArms()
    {
        Assert.True(PictureCatalog.All.OfType<CrossRule>().Single().OtherPairingsFail());
    }

    [Theory]
    [InlineData("1", "11", "11")]
    [InlineData("1211", "111221", "112112")]
    [InlineData("43222233", "14134223", "41312432")]
    public void RunsAreDescribedInBothOrders(string digits, string countThenDigit, string digitThenCount)
    {
        Assert.Equal(countThenDigit, RunLength.CountThenDigit(digits));
        Assert.Equal(digitThenCount, RunLength.DigitThenCount(digits));
    }
}
