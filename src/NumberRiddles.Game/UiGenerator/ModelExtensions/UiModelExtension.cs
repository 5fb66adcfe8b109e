using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.UiGenerator;

/// <summary>Turns a model's screen-relative measures into its element's pixel size and position.</summary>
public static class UiModelExtension
{
    private static ScreenObject? canvas;
    private static Screen? canvasScreen;

    /// <summary>
    /// The rectangle of the current screen's first canvas. It is cached, and looked up again once the
    /// cached one has left the screen or another screen is loaded.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the screen has no canvas.</exception>
    public static ScreenObject Canvas
    {
        get
        {
            if (canvas is null || canvas.IsRemoved || canvasScreen != ScreenManager.Active)
            {
                canvas = ScreenObject.FindComponent<Canvas>()?.Owner
                    ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no canvas to lay its elements out on.");
                canvasScreen = ScreenManager.Active;
            }

            return canvas;
        }
    }

    /// <summary>Sizes the element, then places it.</summary>
    public static void Update(this UiModel model)
    {
        model.SetSize();
        model.SetPosition();
    }

    /// <summary>
    /// Gives the element its height in pixels first, so that a sprite's aspect can then give the width
    /// at that height.
    /// </summary>
    public static void SetSize(this UiModel model)
    {
        var canvasSize = Canvas.Size;
        var height = canvasSize.Y * model.height;
        model.Owner.Size = new Vector2(0f, height);
        model.Owner.Size = new Vector2(canvasSize.X * model.Width, height);
    }

    /// <summary>
    /// Places the element at its idents plus either its container's order shifts or, when independent,
    /// the side terms of its <see cref="UiModel.position"/>; then forgets the order shifts.
    /// </summary>
    public static void SetPosition(this UiModel model)
    {
        var canvasSize = Canvas.Size;
        var x = model.horizontalIdent == 0f ? 0f : canvasSize.X * model.horizontalIdent;
        var y = model.verticalIdent == 0f ? 0f : canvasSize.Y * model.verticalIdent;
        if (model.independet)
        {
            var parent = ParentAbsolutePosition(model.Owner);
            var p = model.position;
            if ((p & Position.AllTop) == p)
            {
                y += parent.Y;
            }

            if ((p & Position.AllRight) == p)
            {
                x += parent.X;
            }

            if ((p & Position.AllBottom) == p)
            {
                y -= parent.Y;
            }

            if ((p & Position.AllLeft) == p)
            {
                x -= parent.X;
            }
        }
        else
        {
            x += model.orderShiftWidth;
            y += model.orderShiftHeight;
        }

        model.Owner.LocalPosition = new Vector2(x, y);
        model.orderShiftHeight = 0f;
        model.orderShiftWidth = 0f;
    }

    private static Vector2 ParentAbsolutePosition(ScreenObject node) =>
        node.Parent?.AbsolutePosition ?? new Vector2(ScreenSize.Width / 2f, ScreenSize.Height / 2f);
}
