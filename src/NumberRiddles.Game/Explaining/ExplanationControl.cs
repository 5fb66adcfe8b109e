/*
 * Passes a key's release on to the explanation view found at that moment among the key's own
 * object and its ancestors, so a key must sit beneath the view it drives.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Explaining;

/// <summary>A key of the explanation view: on release it steps the view, or closes it.</summary>
public sealed class ExplanationControl : Component, IReleaseHandler
{
    /// <summary>What the key does.</summary>
    public ExplanationAction Action { get; init; }

    public void OnPointerRelease(PointerEvent pointer)
    {
        var view = ViewOf(Owner);
        switch (Action)
        {
            case ExplanationAction.Next:
                view?.Next();
                break;
            case ExplanationAction.Back:
                view?.Back();
                break;
            // Close lands here, as would a value outside the enum.
            default:
                view?.Close();
                break;
        }
    }

    private static ExplanationView? ViewOf(ScreenObject node)
    {
        // Starts at the key itself; past the root the parent is null, and the release then does
        // nothing.
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.GetComponent<ExplanationView>() is { } view)
            {
                return view;
            }
        }

        return null;
    }
}
