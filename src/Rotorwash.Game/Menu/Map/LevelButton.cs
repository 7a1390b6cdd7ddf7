/*
 * Shows one level's state as MapController.Start hands it over, calling SetActive and then
 * ShowNumber; the button registered here as active is the one AvatarMarker and the map's scroll
 * follow.
 */
using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Map;

/// <summary>One story level's button on the map: its number, lock and up to three stars.</summary>
public sealed class LevelButton : Component
{
    public SceneObject? LeftStar { get; set; }
    public SceneObject? MiddleStar { get; set; }
    public SceneObject? RightStar { get; set; }
    public SceneObject? Lock { get; set; }
    public UiButton? button { get; set; }
    public UiLabel? numberText { get; set; }

    public bool Interactable
    {
        get => button?.Interactable ?? false;
        set { if (button is not null) button.Interactable = value; }
    }

    public void SetActive(bool active, int activeStarsCount, bool isPassed)
    {
        // Stars fill from the middle, then left, then right, so a count of 2 lights middle and
        // left.
        MiddleStar?.SetActive(isPassed && activeStarsCount >= 1);
        LeftStar?.SetActive(isPassed && activeStarsCount >= 2);
        RightStar?.SetActive(isPassed && activeStarsCount >= 3);
        Interactable = active || isPassed;
        // The last to register wins: with level 2 clicked and 4 passed, buttons 2 and 5 both do,
        // and 5 stays.
        if (active && MapController.Instance is { } map) map.ActiveButton = this;
        Lock?.SetActive(!Interactable);
    }

    public void ShowNumber(int level) => numberText?.Text = level.ToString(CultureInfo.InvariantCulture);
}
