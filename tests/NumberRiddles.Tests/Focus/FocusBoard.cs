using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Tests.Focus;

/// <summary>A bare headless screen to place buttons on by centre and size, for the focus service alone.</summary>
internal sealed class FocusBoard : IDisposable
{
    public HeadlessHost Host { get; } = new(1080, 1920);

    public string? FocusedName => FocusService.Focused?.Name;

    /// <summary>A clickable rectangle centred at (<paramref name="x"/>, <paramref name="y"/>) on the screen.</summary>
    public ScreenObject Button(string name, float x, float y, float width = 100f, float height = 60f, ScreenObject? parent = null)
    {
        var node = new ScreenObject(name) { Size = new Vector2(width, height) };
        node.SetParent(parent);
        node.AbsolutePosition = new Vector2(x, y);
        node.AddComponent<Clickable>();
        return node;
    }

    /// <summary>A full-screen window root that keeps the focus while it is shown.</summary>
    public ScreenObject Window(string name)
    {
        var root = new ScreenObject(name) { Size = new Vector2(1080, 1920) };
        root.AddComponent<FocusLayer>();
        return root;
    }

    /// <summary>The names Tab visits from the current focus, <paramref name="presses"/> times.</summary>
    public List<string?> Tab(int presses, bool backwards = false)
    {
        var visited = new List<string?>();
        for (var i = 0; i < presses; i++)
        {
            if (backwards)
            {
                FocusService.Previous();
            }
            else
            {
                FocusService.Next();
            }

            visited.Add(FocusedName);
        }

        return visited;
    }

    public void Dispose() => Host.Dispose();

    internal sealed class Clickable : Component, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }

    /// <summary>A switch that makes its button inert, as a play button without a video.</summary>
    internal sealed class Inert : Component, IDisableable
    {
        public bool IsDisabled { get; set; } = true;
    }
}
