using System.Numerics;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>How a menu's panels come and go: they pop or slide in and shrink or slide away, in real time.</summary>
/// <remarks>A panel called back while it leaves stops leaving, so that the end of its exit doesn't hide it again.</remarks>
public sealed class PanelMotion
{
    /// <summary>How far a sliding panel travels: one virtual screen height.</summary>
    public const float SlideDistance = 1080;

    private readonly Dictionary<UiRect, (UiTween Motion, Vector2 Home)> _leaving = [];

    public bool IsLeaving(UiRect panel) => _leaving.ContainsKey(panel);

    public void Enter(UiRect? panel, bool slide = false)
    {
        if (panel is null) return;
        if (_leaving.Remove(panel, out var leaving))
        {
            leaving.Motion.Stop();
            panel.AnchoredPosition = leaving.Home;
        }
        panel.Object.SetActive(true);
        if (slide) panel.SlideIn(new Vector2(0, SlideDistance), 0.35f);
        else panel.PopIn(0.3f);
    }

    public void Exit(UiRect? panel, bool slide = false)
    {
        if (panel is not { Object.ActiveSelf: true } || _leaving.ContainsKey(panel)) return;
        var home = panel.AnchoredPosition;
        var motion = slide
            ? panel.MoveTo(home + new Vector2(0, SlideDistance), 0.3f, Ease.CubicIn)
            : panel.ScaleTo(Vector2.Zero, 0.2f, Ease.QuadIn);
        _leaving[panel] = (motion, home);
        motion.OnComplete(() =>
        {
            _leaving.Remove(panel);
            panel.Object.SetActive(false);
            panel.AnchoredPosition = home;
            panel.Scale = Vector2.One;
        });
    }
}
