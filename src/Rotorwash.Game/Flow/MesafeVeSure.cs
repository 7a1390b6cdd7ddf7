using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>The story level's run record: kills and combo, the run timer, the distance to the level end, rescues.</summary>
public sealed class MesafeVeSure : KillRecord
{
    /// <summary>The story level's record while its scene lives.</summary>
    public static MesafeVeSure? msfsr => Single<MesafeVeSure>.Instance;

    /// <summary>Shows the elapsed seconds; may be absent.</summary>
    public UiLabel? zmnsyctxt { get; set; }
    /// <summary>Shows the distance to the level end; may be absent.</summary>
    public UiLabel? msfolcrtxt { get; set; }
    /// <summary>The level-end marker.</summary>
    public Transform? levelbitis { get; set; }
    /// <summary>The hero.</summary>
    public Transform? karakter { get; set; }
    /// <summary>Elapsed seconds of the run.</summary>
    public float saniye { get; set; }
    /// <summary>Metres from the hero to the level end.</summary>
    public float mesafe { get; private set; }
    /// <summary>Captives rescued in this run.</summary>
    public int kurtarilanrehineadeti { get; set; }
    /// <summary>The level has a timed mission, so the timer runs and shows.</summary>
    public bool suresayacaktifmi { get; set; }
    /// <summary>The helicopter has dropped the hero, so the timer may run.</summary>
    public bool saymayabaslasinmi { get; set; }

    protected override void Publish()
    {
        saniye = 0;
        Single<MesafeVeSure>.Instance = this;
    }

    protected override void Update()
    {
        if (suresayacaktifmi && saymayabaslasinmi)
        {
            saniye += Time.DeltaTime;
            if (zmnsyctxt is not null) zmnsyctxt.Text = saniye.ToString("00", CultureInfo.InvariantCulture);
        }
        if (msfolcrtxt is not null && levelbitis is not null && karakter is not null)
        {
            mesafe = (levelbitis.Position.X - karakter.Position.X) / 10;
            msfolcrtxt.Text = mesafe.ToString("0.0", CultureInfo.InvariantCulture) + "m";
        }
        base.Update();
    }
}
