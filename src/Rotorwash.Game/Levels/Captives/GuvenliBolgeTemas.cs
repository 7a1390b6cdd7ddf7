using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Captives;

/// <summary>The safe zone ("safe zone contact"): the first captive whose body touches it is rescued, and the marker goes.</summary>
public sealed class GuvenliBolgeTemas : Component, IContactHandler
{
    public void OnContactEnter(in Contact contact)
    {
        if (contact.OtherTag != CaptiveKeys.Esir || contact.OtherObject.Get<EsirKiz>() is not { } captive) return;
        captive.KurtuldumMu = true;
        Object.Destroy();
    }
}
