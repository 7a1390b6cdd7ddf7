using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Store;

/// <summary>A currency pack's row ("item holder"): icons, name, bonus, what it gives, its buy button and its decoration.</summary>
public sealed class OgetutucuCoiDia : Component
{
    public int ogeID { get; set; }
    public UiImage? coidiaicon { get; set; }
    public UiImage? coidiaicon2 { get; set; }
    public UiLabel? coidiaismitxt { get; set; }
    public UiLabel? coidiabonustxt { get; set; }
    public UiLabel? coidiahakkindatxt { get; set; }
    public SceneObject? satinalbuton { get; set; }
    /// <summary>The row's decoration by index: 0 the frame, 1, 2 and 4 tinted panels, 7 an upright piece,
    /// 9 and 11 highlights, 10 the sparkles, 12 the bonus badge, 13 and 14 the second icon's pieces.</summary>
    public List<UiRect> itemDizayn { get; set; } = [];
    /// <summary>The sparkles on element 10, scaled by the layout.</summary>
    public UiRect? Particles { get; set; }
    public bool DiamondsPaketmi { get; set; }
    public bool KarmaPaketmi { get; set; }
    public bool AltinPaketmi { get; set; }

    public Dil? NameTranslations => coidiaismitxt?.Get<Dil>();
}
