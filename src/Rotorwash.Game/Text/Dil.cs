using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Text;

/// <summary>A label's seven translations; it shows the one of the player's language.</summary>
/// <remarks>The array may be shared with an item record, so a change of language reaches every row that shows it.</remarks>
public sealed class Dil : Component
{
    /// <summary>The seven texts, index = language code - 1.</summary>
    public string[] Diller { get; set; } = Enumerable.Repeat("", Languages.Count).ToArray();

    /// <summary>The label written; found on the same object when not set.</summary>
    public UiLabel? Text { get; set; }

    /// <summary>A label object's translations, taken from an entry of the text table.</summary>
    public static Dil On(SceneObject label, string[] translations) => label.AddComponent(new Dil { Diller = translations });

    protected override void OnEnable() => DileGoreYaz();

    /// <summary>Writes the text of the current language into the label.</summary>
    public void DileGoreYaz()
    {
        Text ??= Get<UiLabel>();
        if (Text is null) return;
        Text.Text = Languages.Current(Store).Pick(Diller);
    }

    /// <summary>Shows another holder's translations: the same array, not a copy.</summary>
    public void DisKaynakKullan(Dil diskaynak) => DisKaynakKullan(diskaynak.Diller);

    /// <summary>Shows the given translations, such as an item record's names.</summary>
    public void DisKaynakKullan(string[] diller)
    {
        Diller = diller;
        Text = Get<UiLabel>();
        DileGoreYaz();
    }

    /// <summary>Rewrites every translated label of a scene, after the language changed.</summary>
    public static void RefreshAll(Scene scene)
    {
        foreach (var label in scene.FindObjectsOfType<Dil>().ToList()) label.DileGoreYaz();
    }
}
