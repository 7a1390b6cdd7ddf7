using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Presses on-screen buttons the way a player does: the pointer goes to the button, holds a frame and lets go.</summary>
internal static class Buttons
{
    /// <summary>Waits for the named button to show, lets its panel settle, and presses it; false when it never showed.</summary>
    public static bool Click(Headless game, string name, float frame, float seconds = 15)
    {
        UiButton? Find() => game.Runtime.Scenes.Active?.Objects
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.Get<UiButton>() is { Interactable: true })?.Get<UiButton>();
        game.Input.Next.Held.Clear();
        for (var t = 0f; t < seconds && Find() is null; t += frame) game.Frame(frame);
        if (Find() is null) return false;
        // Panels slide in; let it settle before pressing.
        for (var t = 0f; t < 0.8f; t += frame) game.Frame(frame);
        if (Find()?.Get<UiRect>()?.CanvasRect.Center is not { } point) return false;
        Press(game, point, frame);
        return true;
    }

    private static void Press(Headless game, Vector2 point, float frame)
    {
        game.Input.Next.Pointer = point;
        game.Frame(frame);
        game.Input.Next.PointerHeld.Add(PointerButton.Primary);
        game.Frame(frame);
        game.Input.Next.PointerHeld.Remove(PointerButton.Primary);
        game.Frame(frame);
    }
}
