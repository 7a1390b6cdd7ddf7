/*
 * Builds the objects that keep a run's statistics, together with their part of the interface.
 * StoryStats and SurvivalStats each make a canvas and call Record, which adds the combo label and
 * a separate scene object for the record itself. The story version then adds a distance meter and
 * a timer on the same canvas and links their labels to the record.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public sealed partial class LootBuilder
{
    /// <summary>The story level's record with its interface: the combo counter, the timer and the distance meter.</summary>
    public MesafeVeSure StoryStats(Scene scene, Widgets ui, Transform hero, Transform levelEnd)
    {
        var canvas = ui.Canvas(scene, "Run statistics", order: 12);
        var record = Record<MesafeVeSure>(scene, canvas, ui);
        // The hero and the level's end are set after Record has added the component, so they
        // aren't there yet when it is attached.
        record.karakter = hero;
        record.levelbitis = levelEnd;
        var meter = Widgets.Place(canvas, "Distance", new Vector2(0.5f, 0), new Vector2(0, 124), new Vector2(220, 56));
        ui.Panel(meter);
        record.msfolcrtxt = Widgets.Label(Widgets.Place(meter, "Metres", new Vector2(0.5f), Vector2.Zero, new Vector2(190, 44)), "", 32);
        var timer = Widgets.Place(canvas, "Time", new Vector2(0, 0), new Vector2(28, 150), new Vector2(150, 56));
        ui.Panel(timer);
        record.zmnsyctxt = Widgets.Label(Widgets.Place(timer, "Seconds", new Vector2(0.5f), Vector2.Zero, new Vector2(120, 44)), "00", 32);
        return record;
    }

    /// <summary>The survival record with its combo counter.</summary>
    public SonsuzModStatsEfekt SurvivalStats(Scene scene, Widgets ui) =>
        Record<SonsuzModStatsEfekt>(scene, ui.Canvas(scene, "Run statistics", order: 12), ui);

    private T Record<T>(Scene scene, SceneObject canvas, Widgets ui) where T : KillRecord, new()
    {
        var label = Widgets.Place(canvas, "Combo", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(520, 80), new Vector2(0.5f, 0));
        var text = Widgets.Label(label, "", 54, stroke: 6);
        text.StrokeColor = Rgba.Hex("#171225");
        var motion = label.AddComponent<ComboLabel>();
        // The label starts hidden, and the record gets both its text and its ComboLabel.
        label.SetActive(false);
        var holder = scene.CreateObject(typeof(T).Name);
        // Added before the record, so the record finds an audio source on its object from the
        // start.
        holder.AddComponent(new AudioSource());
        return holder.AddComponent(new T
        {
            Tuning = _tuning.Combo,
            Words = ComboWord.Load(_content),
            combotxt = text,
            ComboAnim = motion,
        });
    }
}
