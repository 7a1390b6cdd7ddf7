/*
 * Builds a scene with one canvas inside a TestHost and gives the UI tests short ways to place
 * elements, work the pointer and collect draw items. Press, DragTo and Release run frames after
 * changing the pointer, so handlers have run when they return. PointerAt only sets the position
 * and leaves running frames to the caller. Draw asks the scene's draw sources directly and runs no
 * frame.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

/// <summary>A windowless game with one screen canvas, a scripted pointer and a way to read what it draws.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        Host = new TestHost();
        Root = Host.Scene.CreateObject("Canvas");
        Canvas = Root.AddComponent(new Canvas());
    }

    public TestHost Host { get; }
    public SceneObject Root { get; }
    public Canvas Canvas { get; }

    /// <summary>An element whose top-left corner sits at (x, y) of its parent's rectangle.</summary>
    public SceneObject Box(float x, float y, float width, float height, SceneObject? parent = null, string name = "Box")
    {
        var box = Host.Scene.CreateObject(name, parent ?? Root);
        // With anchors and pivot at zero, the position is the offset of the top-left corner and
        // the size delta is the whole size. A box at (10, 10) in a parent at (100, 100) thus
        // starts at (110, 110).
        box.AddComponent(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        });
        return box;
    }

    public SceneObject Button(float x, float y, float width, float height, SceneObject? parent = null, string name = "Button")
    {
        var box = Box(x, y, width, height, parent, name);
        box.AddComponent(new UiImage());
        box.AddComponent(new UiButton());
        return box;
    }

    public void PointerAt(float x, float y) => Host.Input.PointerAt(new Vector2(x, y));

    public void Press(float x, float y)
    {
        PointerAt(x, y);
        Host.Input.PointerHold();
        Host.Frames();
    }

    public void DragTo(float x, float y, int steps = 4)
    {
        // Read once before the loop, so the steps are evenly spaced; with no pointer yet the drag
        // starts from zero.
        var from = Host.Runtime.Input.Pointer ?? Vector2.Zero;
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 makes the last step land exactly on the target: four steps give
            // 0.25, 0.5, 0.75 and 1. Without the cast, integer division would give 0 until the
            // last step.
            Host.Input.PointerAt(Vector2.Lerp(from, new Vector2(x, y), i / (float)steps));
            Host.Frames();
        }
    }

    public void Release()
    {
        Host.Input.PointerRelease();
        Host.Frames();
    }

    public void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>The frame's draw list, sorted as the window draws it.</summary>
    public IReadOnlyList<DrawItem> Draw()
    {
        var list = new DrawList();
        // The rectangle spans two million units around the origin, so nothing the tests place
        // falls outside it.
        var context = new DrawContext(list, 0, new RectF(-1e6f, -1e6f, 2e6f, 2e6f), new EstimatedTextMeasure());
        Host.Scene.DrawSources.ForEach(source => source.Draw(context));
        list.Sort();
        return list.Items;
    }

    /// <summary>An item's local bounds carried to the screen.</summary>
    public static RectF OnScreen(DrawItem item) => item.Bounds.Transformed(item.Transform);
}
