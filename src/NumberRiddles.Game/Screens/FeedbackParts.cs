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
    public const string SolvedAnswerName = "SolvedAnswer";

    private const float SparkleHeight = 0.014f;
    private const int Sparkles = 14;
    private const int PlaceholderFontSize = 36;

    // As large as the typed answer it stands for.
    private const int SolvedAnswerFontSize = 50;

    // The placeholder is dimmed on purpose and still reads at 3:1 against the field's face.
    private static readonly Color placeholderColour = new(0.58f, 0.66f, 0.8f);

    /// <summary>
    /// The success moment of the answer <paramref name="field"/>, last under <paramref name="holder"/> so that its
    /// sparkles lie over the pad and a window hides it with the rest; the new riddle of <paramref name="taskArea"/>
    /// slides in when it has held.
    /// </summary>
    public static SuccessMoment SuccessMoment(ScreenObject holder, ScreenObject field, ScreenObject taskArea)
    {
        var solved = ScreenParts.Label(field, SolvedAnswerName, string.Empty, SolvedAnswerFontSize, AnswerFieldFeedback.SuccessColour);
        var root = ScreenParts.Element(holder, SuccessMomentName);

        // The field's rim alone, which grows out of the field and fades.
        var halo = ScreenParts.Element(root, "Halo");
        var haloImage = halo.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + "FieldFrame"), Color = AnswerFieldFeedback.SuccessColour, PointerTarget = false });
        var sparkles = new Image[Sparkles];
        for (var i = 0; i < Sparkles; i++)
        {
            sparkles[i] = Decoration(root, "Sparkle", "Sparkle", SparkleHeight, i % 3 == 0 ? ScreenParts.Amber : Color.White);
        }

        return root.AddComponent(new SuccessMoment { field = field, halo = haloImage, solvedAnswer = solved, sparkles = sparkles, taskArea = taskArea });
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
