using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.Constants;

/// <summary>Font sizes are authored for a screen 1920 pixels high and scaled by the real height.</summary>
public static class RatioConstants
{
    public const int TargetHeight = ScreenSize.ReferenceHeight;

    /// <summary>The factor every authored font size is multiplied by: screen height ÷ 1920.</summary>
    public static float TextRatio => ScreenSize.ReferenceScale;

    /// <summary>An authored font size on this screen: times <see cref="TextRatio"/>, truncated toward zero.</summary>
    public static int ScaledFontSize(int authoredSize) => (int)(authoredSize * TextRatio);
}
