using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Screens;

/// <summary>The elements of the feedback: the success moment and the answer field's rim, flash, mark and placeholder.</summary>
internal static class FeedbackParts
{
    public const string SuccessMomentName = "SuccessMoment";
    public const string PlaceholderName = "AnswerPlaceholder";

    private const float BadgeHeight = 0.11f;
    private const float HaloHeight = 0.16f;
    private const float SparkleHeight = 0.014f;
    private const int Sparkles = 14;
    private const int PlaceholderFontSize = 36;

    // The placeholder is dimmed on purpose and still reads at 3:1 against the field's face.
    private static readonly Color placeholderColour = new(0.58f, 0.66f, 0.8f);

    /// <summary>
    /// The success moment, <paramref name="centreY"/> (fraction of the screen height) above the centre of
    /// <paramref name="parent"/>, which should be the screen's canvas so that the moment lies above everything else.
    /// </summary>
    public static SuccessMoment SuccessMoment(ScreenObject parent, float centreY, bool followsRiddles)
    {
        var root = ScreenParts.Element(parent, SuccessMomentName);
        root.LocalPosition = new Vector2(0f, centreY * ScreenSize.Height);
        var visual = ScreenParts.Element(root, "Visual");
        var halo = Decoration(visual, "Halo", "Halo", HaloHeight, AnswerFieldFeedback.SuccessColour);
        var sparkles = new Image[Sparkles];
        for (var i = 0; i < Sparkles; i++)
        {
            sparkles[i] = Decoration(visual, "Sparkle", "Sparkle", SparkleHeight, i % 3 == 0 ? ScreenParts.Amber : Color.White);
        }

        var badge = Decoration(visual, "Badge", "Check", BadgeHeight, Color.White);
        // Activated after the screen's other parts, so that what they build (the level grid's pages) lies beneath it.
        return root.AddComponent(new SuccessMoment { visual = visual, badge = badge, halo = halo, sparkles = sparkles, followsRiddles = followsRiddles, ActivationOrder = 1 });
    }

    /// <summary>Adds the rim, flash, mark and placeholder to the answer field, which carries its <see cref="SymbolContainer"/> already.</summary>
    public static void AnswerField(ScreenObject field, Catalogue texts)
    {
        var flash = Overlay(field, "Flash", "FieldFlash");
        var frame = Overlay(field, "Frame", "FieldFrame");
        var mark = ScreenParts.Element(field, "Mark");
        var markImage = mark.AddComponent(new Image { PreserveAspect = true, PointerTarget = false });
        field.AddComponent(new AnswerFieldFeedback
        {
            frame = frame,
            flash = flash,
            mark = markImage,
            checkSprite = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + "Check"),
            crossSprite = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + "Cross"),
        });

        var hint = ScreenParts.Label(field, PlaceholderName, texts[TextKey.AnswerPlaceholder], PlaceholderFontSize, placeholderColour);
        field.AddComponent(new AnswerPlaceholder { hint = hint.Owner });
    }

    private static Image Decoration(ScreenObject parent, string name, string sprite, float height, Color colour)
    {
        var node = ScreenParts.Element(parent, name);
        var side = height * ScreenSize.Height;
        node.Size = new Vector2(side, side);
        return node.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + sprite), PreserveAspect = true, Color = colour, PointerTarget = false });
    }

    // Sized to the field by the feedback once the layout has sized the field: the sprites share its sprite's size.
    private static Image Overlay(ScreenObject field, string name, string sprite)
    {
        var node = ScreenParts.Element(field, name);
        return node.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + sprite), PreserveAspect = true, PointerTarget = false });
    }
}
