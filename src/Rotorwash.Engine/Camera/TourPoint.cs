using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Camera;

/// <summary>A stop of a camera tour: glide to the target over the ease-in, stay for the hold.</summary>
/// <param name="Zoom">Magnification at this stop: 1 is the follow's view, below 1 shows more of the world.</param>
/// <param name="Reached">Called when the camera arrives, before the hold.</param>
public sealed record TourPoint(Transform Target, float EaseIn, float Hold, float Zoom = 1, Ease Ease = Ease.CubicOut, Action? Reached = null);
