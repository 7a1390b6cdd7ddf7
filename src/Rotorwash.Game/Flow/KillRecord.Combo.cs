using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Flow;

public abstract partial class KillRecord
{
    /// <summary>The label's colour for a combo length: yellow, green from the first tier, red from the second.</summary>
    public static string Opening(int length, int[] tiers) => length switch
    {
        _ when length >= tiers[1] => "<color=#FF1900> <b>",
        _ when length >= tiers[0] => "<color=#09FF00> <b>",
        _ => "<color=#FFDB00> <b>",
    };

    /// <summary>The label's text: the coloured word, then the count after an x in white.</summary>
    public string ComboText(int length) =>
        $"{Opening(length, Tuning.Tiers)}{combo}</color> </b><color=#FFFFFF> <b>x{length}</color> </b>";

    private int _slowing;

    // A scene left in the middle of a slow motion must not hand the slow clock to the next scene.
    protected override void OnDestroy()
    {
        if (_slowing > 0) Time.TimeScale = 1;
    }

    private void RunWindow()
    {
        if (!comboaktifmi) return;
        comboBeklemeSuresi -= Time.DeltaTime;
        if (comboBeklemeSuresi > 0) return;
        if (comboadet > 1) sescal.PlayOnce(bitissound);
        comboadet = 0;
        comboaktifmi = hitkontrol = false;
        birkezgir = birkezgir2 = true;
        ComboAnim?.SetBool(ComboLabel.Active, false);
        ComboAnim?.SetBool(ComboLabel.Hit, false);
        ComboAnim?.SetBool(ComboLabel.Passive, true);
    }

    private void Grow()
    {
        comboaktifmi = true;
        var before = comboadet;
        comboadet = before + 1;
        comboBeklemeSuresi = before < Tuning.LateFrom ? Tuning.Window : Tuning.LateWindow;
        OnComboKill(before);
        makscombo = Math.Max(makscombo, comboadet);
        if (comboadet < 2) return;
        ComboAnim?.SetBool(ComboLabel.Passive, false);
        if (!hitkontrol)
        {
            sescal.PlayOnce(girissound);
            ComboAnim?.SetBool(ComboLabel.Active, true);
            hitkontrol = true;
        }
        else ComboAnim?.SetBool(ComboLabel.Hit, true);
        if (comboadet >= Tuning.Tiers[1])
        {
            if (birkezgir2) StartRoutine(ZamaniYavaslat());
            birkezgir2 = false;
        }
        else if (comboadet >= Tuning.Tiers[0])
        {
            if (birkezgir) StartRoutine(ZamaniYavaslat());
            birkezgir = false;
        }
        if (combotxt is not null) combotxt.Text = ComboText(comboadet);
    }

    /// <summary>The slow motion of a combo tier: zoom in and slow time, hold, then back to full speed.</summary>
    public IEnumerator<Wait?> ZamaniYavaslat()
    {
        var slow = Tuning.SlowMotion;
        var zoom = FollowCamera.Main(Scene)?.Zoom;
        zoom?.DollyTo(slow.FieldOfView, slow.EaseSeconds, Ease.Linear);
        zoom?.By(-slow.Zoom, slow.EaseSeconds, Ease.Linear);
        Time.TimeScale = slow.TimeScale;
        _slowing++;
        yield return Wait.Seconds(slow.Seconds);
        _slowing--;
        zoom = FollowCamera.Main(Scene)?.Zoom;
        zoom?.DollyTo(slow.FieldOfView, slow.EaseSeconds, Ease.CubicInOut);
        zoom?.By(slow.Zoom, slow.EaseSeconds, Ease.CubicInOut);
        Time.TimeScale = 1;
    }
}
