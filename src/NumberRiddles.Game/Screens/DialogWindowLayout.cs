using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Screens;

/// <summary>The plain dialog: a title and a text on the panel, and the close control.</summary>
public static class DialogWindowLayout
{
    private const float DescriptionCentre = -0.025f;
    private const float DescriptionHeight = 0.3f;

    public static void Register() => ResourceLoader.RegisterTemplate(DialogManager.dialogModalPath, Build);

    public static ScreenObject Build() => WindowParts.Build("DialogWindow", DescriptionCentre, DescriptionHeight).Root;
}
