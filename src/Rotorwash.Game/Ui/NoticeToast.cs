using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Ui;

/// <summary>Tells the player what happened to the save: a banner that drops in at the top of the screen for a few seconds.</summary>
/// <remarks>Lives across scenes, and runs in real time so that it also shows while the game is paused.</remarks>
internal sealed class NoticeToast : Component
{
    private const float ShowSeconds = 5;
    private readonly Queue<StoreNotice> _waiting = new();
    private SceneObject? _shown;
    private double _hideAt;

    public Widgets Ui { get; set; } = null!;

    public static void Install(Runtime runtime, Widgets ui)
    {
        var canvas = ui.Canvas(runtime.Scenes.Persistent, "Notices", order: 90);
        runtime.Scenes.KeepAcrossLoads(canvas);
        canvas.AddComponent(new NoticeToast { Ui = ui });
    }

    protected override void Update()
    {
        while (Store.TryTakeNotice(out var notice)) _waiting.Enqueue(notice);
        if (_shown is not null && Time.UnscaledTime >= _hideAt)
        {
            _shown.Destroy();
            _shown = null;
        }
        if (_shown is null && _waiting.TryDequeue(out var next)) Show(next);
    }

    private void Show(StoreNotice notice)
    {
        _shown = Widgets.Place(Object, "Notice", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(1100, 110), new Vector2(0.5f, 0));
        Ui.Panel(_shown, tint: notice.Kind == StoreNoticeKind.SaveFailed ? Rgba.Hex("#ffb3a8") : Rgba.White);
        Ui.Icon(_shown, notice.Kind == StoreNoticeKind.SaveFailed ? "Close" : "Settings", new Vector2(0, 0.5f), new Vector2(70, 0), 64);
        var text = Widgets.Place(_shown, "Text", new Vector2(0.5f), new Vector2(40, -2), new Vector2(920, 80));
        Widgets.Label(text, notice.Message, 30, TextAlign.Left, stroke: 3);
        _shown.Require<UiRect>().SlideIn(new Vector2(0, -160));
        _hideAt = Time.UnscaledTime + ShowSeconds;
    }
}
