using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Tests.Reliability;

/// <summary>The named controls a player can reach on the current screen, found by walking the shown tree.</summary>
internal static class PlayControls
{
    /// <summary>The names of the controls that the game's help and window flows use, wherever they exist.</summary>
    public static readonly string[] FlowControls = ["HelpButton", "AdsPlayButton", "CloseButton", "BackButton"];

    /// <summary>Every shown object that reacts to the pointer, in search order.</summary>
    public static List<ScreenObject> Shown()
    {
        var found = new List<ScreenObject>();
        foreach (var root in ScreenManager.SearchRoots())
        {
            Collect(root, found);
        }

        return found;
    }

    private static void Collect(ScreenObject node, List<ScreenObject> found)
    {
        if (!node.Active)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component.Enabled && component is IPressHandler or IReleaseHandler or IClickHandler)
            {
                found.Add(node);
                break;
            }
        }

        foreach (var child in node.Children)
        {
            Collect(child, found);
        }
    }
}
