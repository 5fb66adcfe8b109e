using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// The play button of the ads window: starts the rewarded video when one can be shown, and turns a failed
/// video into a plain message in place of the window.
/// </summary>
public sealed class AdsButton(Catalogue texts) : Component, IReleaseHandler, AdListener
{
    public const string placementId = Advertising.DefaultPlacementId;

    private DialogManager? dialogManager;
    private bool listenerAdded;

    // Both questions are asked every time: the answer can change while the window is open.
    public void OnPointerRelease(PointerEvent pointer)
    {
        var supported = Advertising.IsSupported;
        var ready = Advertising.IsReady();
        if (supported && ready)
        {
            Advertising.Show(placementId);
        }
    }

    public void OnAdsDidError(string message)
    {
        var dialogs = Dialogs();
        dialogs.CloseModal();
        dialogs.CreateDialogModal(texts[TextKey.Help], texts[TextKey.AdError]);
    }

    protected override void OnActivation() => AddListener();

    protected override void OnRemoval()
    {
        if (listenerAdded)
        {
            Advertising.RemoveListener(this);
            listenerAdded = false;
        }
    }

    private void AddListener()
    {
        if (!listenerAdded)
        {
            Advertising.AddListener(this);
            listenerAdded = true;
        }
    }

    private DialogManager Dialogs() =>
        dialogManager ??= ScreenObject.FindComponent<DialogManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(DialogManager)} for the ads window.");
}
