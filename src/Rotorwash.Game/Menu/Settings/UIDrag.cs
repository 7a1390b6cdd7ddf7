using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>A control of the layout editor: dragged to a new place, sized by its slider, both kept under the control's own keys.</summary>
public sealed class UIDrag : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag
{
    public required ControlKeys Keys { get; init; }
    /// <summary>Which size slider this control shows when touched (see <see cref="KontrollerSizeSliderSetting"/>).</summary>
    public int secim { get; set; }
    public UiSlider? slidersize { get; set; }
    /// <summary>Where the control hangs between drags: its scheme's panel.</summary>
    public UiRect? Home { get; set; }

    public Vector2 startPosition { get; private set; }
    public Vector2 diffPosition { get; private set; }
    private UiRect ButonTrans => Require<UiRect>();

    protected override void Start()
    {
        Keys.Restore(Store, ButonTrans);
        if (slidersize is not null) slidersize.ValueChanged += _ => { if (Store.GetInt(SettingsKeys.Sizesecim) == secim) ButonSizeSet(); };
    }

    public void OnPointerDown(PointerEvent e)
    {
        startPosition = ControlPlace.Centre(ButonTrans);
        diffPosition = e.Position - startPosition;
        UiEvents.Of(Runtime).Selected = Object;
        // Drawn behind the others while it moves, so that a drop lands on the control beneath the pointer.
        if (Home is not null) ControlPlace.Reparent(ButonTrans, Home, siblingIndex: 0);
        Store.SetInt(SettingsKeys.Sizesecim, secim);
        slidersize?.SetValueWithoutNotify(ButonTrans.Scale.X);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) => ControlPlace.MoveCentre(ButonTrans, e.Position - diffPosition);

    public void OnEndDrag(PointerEvent e)
    {
        if (Home is not null) ControlPlace.Reparent(ButonTrans, Home);
        Keys.KeepPlace(Store, ButonTrans);
        Store.Save();
    }

    /// <summary>The size slider moved: the control takes its value and keeps it.</summary>
    public void ButonSizeSet()
    {
        if (slidersize is null) return;
        var v = slidersize.Value;
        ControlPlace.Resize(ButonTrans, v);
        Store.SetFloat(Keys.SizeTag, v);
        Store.Save();
    }
}
