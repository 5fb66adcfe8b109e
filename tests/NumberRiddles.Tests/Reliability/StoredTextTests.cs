using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A stored text is put into its label in one step, with exactly the buffer that typing it character by character
/// gives, so a long text costs its length and not its square.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class StoredTextTests
{
    public static TheoryData<string> Texts =>
    [
        "8",
        "15 - X = 8",
        "5 * (6X - 7) = 85",
        "123456789",
        "12345678901",
        "-123456789012",
        "+12345678",
        "99999999999",
        "5-",
        "123456789-12",
        "12345678 - X = 90123",
    ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void SettingATextHoldsWhatTypingItCharacterByCharacterHolds(string text)
    {
        using var host = new HeadlessHost();
        var typed = new ScreenObject("Typed").AddComponent<SymbolContainer>();
        foreach (var symbol in text)
        {
            typed.AddChar(symbol);
        }

        var set = new ScreenObject("Set").AddComponent<SymbolContainer>();
        set.SetText(text);

        Assert.Equal(Label(typed), Label(set));
        Assert.Equal(typed.Input, set.Input);
    }

    private static string Label(SymbolContainer symbols) =>
        symbols.Owner.FindDescendant("Text")!.GetComponent<TextLabel>()!.Text;
}
