using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Handset;

/// <summary>
/// The advertising service, simulated: rewarded videos for the default placement "rewardedVideo". After
/// <see cref="Initialize"/> the placement becomes ready <see cref="ReadyDelaySeconds"/> later; showing it
/// plays a full-screen overlay of its own above the game (a countdown of <see cref="VideoSeconds"/> with
/// a progress bar and a skip control) and reports start, then finished or skipped. After a show the next
/// video is ready again after the same delay. <see cref="Mode"/> makes it unavailable or failing.
/// Notifications are queued and delivered to the listeners inside the frame loop.
/// </summary>
public static class Advertising
{
    /// <summary>The placement that <see cref="IsReady()"/> asks about.</summary>
    public const string DefaultPlacementId = "rewardedVideo";

    /// <summary>Seconds from initialising, and from the end of each video, until the placement is ready, unless a host sets another.</summary>
    public const float DefaultReadyDelaySeconds = 1f;

    /// <summary>The length of a simulated video in seconds, unless a host sets another.</summary>
    public const float DefaultVideoSeconds = 5f;

    private static readonly List<AdListener> listeners = [];
    private static readonly List<Action<AdListener>> notifications = [];
    private static double readyInSeconds = double.PositiveInfinity;
    private static bool ready;

    /// <summary>Setting: available (default), unavailable or failing.</summary>
    public static AdvertisingMode Mode { get; set; } = AdvertisingMode.Available;

    /// <summary>Setting: seconds from initialisation, or from the end of a show, until a video is ready.</summary>
    public static float ReadyDelaySeconds { get; set; } = DefaultReadyDelaySeconds;

    /// <summary>Setting: the length of a simulated video in seconds.</summary>
    public static float VideoSeconds { get; set; } = DefaultVideoSeconds;

    /// <summary>Setting: the words of the video, in the language on show; without them the video shows no captions.</summary>
    public static IAdTexts? Texts { get; set; }

    /// <summary>True once <see cref="Initialize"/> was called.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>The game identifier given at initialisation, or null.</summary>
    public static string? GameId { get; private set; }

    /// <summary>The test flag given at initialisation.</summary>
    public static bool TestMode { get; private set; }

    /// <summary>True on the handset identities, where the service exists.</summary>
    public static bool IsSupported => Platform.IsHandset;

    /// <summary>True while the video overlay is on the screen; the game below gets no pointer input then.</summary>
    public static bool IsShowing => AdOverlay.IsOpen;

    /// <summary>The seconds left of the video on show, or 0.</summary>
    public static float SecondsLeft => AdOverlay.SecondsLeft;

    /// <summary>Where the overlay's skip control is on the screen, for a pointer (or a test) to press.</summary>
    public static ScreenRect SkipControlBounds => AdOverlay.SkipBounds;

    /// <summary>The listeners, in the order they were added.</summary>
    public static IReadOnlyList<AdListener> Listeners => listeners;

    /// <summary>Starts the service with the store's game identifier; the default placement gets ready soon after.</summary>
    public static void Initialize(string gameId, bool testMode)
    {
        ArgumentNullException.ThrowIfNull(gameId);
        IsInitialized = true;
        GameId = gameId;
        TestMode = testMode;
        ScheduleReady();
    }

    /// <summary>True when the default placement can be shown now.</summary>
    public static bool IsReady() => IsReady(DefaultPlacementId);

    /// <summary>True when <paramref name="placementId"/> can be shown now.</summary>
    public static bool IsReady(string placementId) => ready && placementId == DefaultPlacementId && !IsShowing;

    /// <summary>
    /// Shows a video of <paramref name="placementId"/>. When it is not ready, or the service is failing,
    /// the listeners hear an error and a failed finish instead.
    /// </summary>
    public static void Show(string placementId)
    {
        ArgumentNullException.ThrowIfNull(placementId);
        if (!IsReady(placementId))
        {
            Fail(placementId, $"The placement \"{placementId}\" is not ready.");
            return;
        }

        ready = false;
        if (Mode == AdvertisingMode.Failing)
        {
            Fail(placementId, $"The video of \"{placementId}\" could not be played.");
            ScheduleReady();
            return;
        }

        AdOverlay.Open(placementId, VideoSeconds, Texts);
        GameTrace.Line("video started", placementId);
        Notify(listener => listener.OnAdsDidStart(placementId));
    }

    /// <summary>Adds a listener; adding one twice has no effect.</summary>
    public static void AddListener(AdListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    /// <summary>Removes a listener; it hears nothing more, not even notifications already queued.</summary>
    public static void RemoveListener(AdListener listener) => listeners.Remove(listener);

    /// <summary>Advances the simulation and delivers the queued notifications; the frame loop calls it.</summary>
    internal static void Update(float frameSeconds)
    {
        if (IsInitialized && !ready && !IsShowing && Mode != AdvertisingMode.Unavailable)
        {
            readyInSeconds -= frameSeconds;
            if (readyInSeconds <= 0)
            {
                ready = true;
                readyInSeconds = double.PositiveInfinity;
                GameTrace.Line("ads ready", DefaultPlacementId);
                Notify(listener => listener.OnAdsReady(DefaultPlacementId));
            }
        }

        AdOverlay.Advance(frameSeconds);
        Deliver();
    }

    /// <summary>The overlay reports how the video ended.</summary>
    internal static void VideoEnded(string placementId, AdShowResult result)
    {
        GameTrace.Line("video finished", $"{placementId} {result}");
        Notify(listener => listener.OnAdsDidFinish(placementId, result));
        ScheduleReady();
    }

    /// <summary>
    /// A screen is about to replace the one the video plays over: the video ends as skipped and the
    /// listeners of the old screen hear it before they go, so no video plays on over another screen.
    /// </summary>
    internal static void EndVideoBeforeScreenChange()
    {
        if (!IsShowing)
        {
            return;
        }

        AdOverlay.Abandon();
        Deliver();
    }

    internal static void Reset()
    {
        listeners.Clear();
        notifications.Clear();
        AdOverlay.Reset();
        Mode = AdvertisingMode.Available;
        ReadyDelaySeconds = DefaultReadyDelaySeconds;
        VideoSeconds = DefaultVideoSeconds;
        Texts = null;
        IsInitialized = false;
        GameId = null;
        TestMode = false;
        ready = false;
        readyInSeconds = double.PositiveInfinity;
    }

    private static void ScheduleReady() => readyInSeconds = ReadyDelaySeconds;

    private static void Fail(string placementId, string message)
    {
        GameTrace.Line("video finished", $"{placementId} {AdShowResult.Failed}");
        Notify(listener => listener.OnAdsDidError(message));
        Notify(listener => listener.OnAdsDidFinish(placementId, AdShowResult.Failed));
    }

    private static void Notify(Action<AdListener> notification) => notifications.Add(notification);

    private static void Deliver()
    {
        if (notifications.Count == 0)
        {
            return;
        }

        var batch = notifications.ToArray();
        notifications.Clear();
        foreach (var notification in batch)
        {
            foreach (var listener in listeners.ToArray())
            {
                if (listeners.Contains(listener))
                {
                    notification(listener);
                }
            }
        }
    }
}
