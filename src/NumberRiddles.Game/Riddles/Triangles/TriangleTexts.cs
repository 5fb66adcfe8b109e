namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>The sentences of the triangle explanations, one format method each.</summary>
public static class TriangleTexts
{
    public static string TopPlusLeftLessRight => "The number above each triangle is its top plus its left corner, minus its right corner.";

    public static string HalfTheCorners => "The number above each triangle is half the sum of its three corners.";

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(string clauses) => $"{clauses}.";
}
