using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>The stored keys of one movable on-screen control: its centre on the virtual screen and its size.</summary>
/// <remarks>Kept in virtual pixels, so a control stays where it was put whatever the window's size.</remarks>
public sealed record ControlKeys(string ButonPrefsX, string ButonPrefsY, string SizeTag)
{
    /// <summary>The keys of a control of the first (button) or second (stick) list, by its index there.</summary>
    public static ControlKeys Of(int list, int index)
    {
        var i = index.ToString(CultureInfo.InvariantCulture);
        return list == 1 ? new("Buton1x" + i, "Buton1y" + i, "Buton1size" + i) : new("Buton2x" + i, "Buton2y" + i, "Buton2size" + i);
    }

    /// <summary>Puts a control where the store says; a missing coordinate reads 0, and without both it stays.</summary>
    public void Restore(SaveStore store, UiRect control)
    {
        if (store.HasKey(SizeTag)) ControlPlace.Resize(control, store.GetFloat(SizeTag));
        if (store.HasKey(ButonPrefsX) || store.HasKey(ButonPrefsY))
            ControlPlace.MoveCentre(control, new Vector2(store.GetFloat(ButonPrefsX), store.GetFloat(ButonPrefsY)));
    }

    public void KeepPlace(SaveStore store, UiRect control)
    {
        var centre = ControlPlace.Centre(control);
        store.SetFloat(ButonPrefsX, centre.X);
        store.SetFloat(ButonPrefsY, centre.Y);
    }
}

/// <summary>Where a control's centre stands on the virtual screen.</summary>
public static class ControlPlace
{
    public static Vector2 Centre(UiRect control) => control.CanvasRect.Center;

    public static void MoveCentre(UiRect control, Vector2 centre) => control.CanvasPosition += centre - Centre(control);

    /// <summary>Hangs a control from another element, keeping its centre where it stands on the screen.</summary>
    public static void Reparent(UiRect control, UiRect parent, int? siblingIndex = null)
    {
        var centre = Centre(control);
        control.Object.Transform.SetParent(parent.Object.Transform, keepWorldPose: false);
        if (siblingIndex is { } index) control.Object.Transform.SiblingIndex = index;
        control.AnchorMin = control.AnchorMax = Vector2.Zero;
        control.MarkChanged();
        MoveCentre(control, centre);
    }

    /// <summary>Scales a control about its centre, as the editor shows it, whatever its pivot.</summary>
    public static void Resize(UiRect control, float scale)
    {
        var centre = Centre(control);
        control.Scale = new Vector2(scale);
        MoveCentre(control, centre);
    }
}
