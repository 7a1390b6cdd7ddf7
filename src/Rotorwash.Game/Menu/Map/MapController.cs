using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Menu.Map;

/// <summary>
/// The level map: unlocks the buttons from the stored progress, shows their stars, starts a level through the
/// map's loading screen and scrolls to the active button. Story level n is scene n + 4.
/// </summary>
public sealed class MapController : Component
{
    public const float ScrollDelay = 0.1f;

    private static int _currentLevel = 1;

    public static MapController? Instance => Single<MapController>.Instance;

    /// <summary>The story level last clicked on the map; it lasts until the game closes.</summary>
    public static int currentLevel { get => _currentLevel; set => _currentLevel = value; }

    /// <summary>The highest passed story level, read at every map start.</summary>
    public static int topPassedLevel { get; private set; }

    public List<LevelButton> MapLevelButtons { get; set; } = [];
    public LevelButton? ActiveButton { get; set; }
    public Canvas? parentCanvas { get; private set; }
    public MapLayoutBuilder? Layout { get; set; }
    public UiScrollView? sRect { get; private set; }
    public UiRect? content { get; private set; }
    /// <summary>The coming-soon label.</summary>
    public SceneObject? yakindatxt { get; set; }
    public bool scrollToActiveButton { get; set; } = true;

    /// <summary>Resets the run's memory of the last clicked level, as a fresh start of the game does.</summary>
    public static void ForgetRun() => _currentLevel = 1;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Object.Destroy();
            return;
        }
        Single<MapController>.Instance = this;
    }

    protected override void Start()
    {
        if (currentLevel + 4 > 10) yakindatxt?.SetActive(true);
        Log.Info("Map controller started");
        Layout ??= Get<MapLayoutBuilder>();
        content = Get<UiRect>();
        if (Layout?.Sections is not { } sections || content is null)
        {
            Log.Error("The map has no layout, no sections or no rectangle.");
            return;
        }
        var ordered = sections.Where(s => s is not null).Select(s => s!).ToList();
        if (Layout.MapType == MapType.Vertical) ordered.Reverse();
        MapLevelButtons = [.. ordered.SelectMany(s => s.LevelButtons)];
        topPassedLevel = Store.GetInt(FlowKeys.Gecilenseviye);
        for (var k = 0; k < MapLevelButtons.Count; k++)
        {
            var level = k + 1;
            var button = MapLevelButtons[k];
            if (button.button is { } control) control.Clicked += () => Clicked(level);
            SetButtonActive(level, level == currentLevel || level == topPassedLevel + 1, topPassedLevel >= level);
            button.ShowNumber(level);
        }
        parentCanvas = Object.GetInParent<Canvas>();
        sRect = Object.GetInParent<UiScrollView>();
        if (scrollToActiveButton) SetMapPositionToAciveButton();
    }

    public void SetButtonActive(int sceneNumber, bool active, bool isPassed) =>
        MapLevelButtons[sceneNumber - 1].SetActive(active, Store.GetInt(FlowKeys.Stars(sceneNumber)), isPassed);

    public void SetMapPositionToAciveButton() => StartRoutine(ScrollToActive());

    public void SetControlActivity(bool activity)
    {
        foreach (var button in MapLevelButtons) button.Interactable = activity;
    }

    private void Clicked(int level)
    {
        MapSounds.Instance?.PlayClick();
        currentLevel = level;
        Log.Info("load scene : " + level.ToString(CultureInfo.InvariantCulture));
        SceneLoader.Instance?.LoadScene(level + 4, () => { });
    }

    private IEnumerator<Wait?> ScrollToActive()
    {
        yield return Wait.Seconds(ScrollDelay);
        if (sRect is null)
        {
            Log.Info("no scrolling rect");
            yield break;
        }
        if (ActiveButton?.Get<UiRect>() is not { } target || content is null || Layout?.Sections is null) yield break;
        var sections = Layout.Sections.Count;
        var p = content.FromCanvas(target.CanvasRect.Center);
        var view = sRect.View.Rect;
        if (Layout.MapType == MapType.Horizontal)
        {
            sRect.HorizontalNormalizedPosition = Normalized(p.X, content.Rect.Width, sections);
            // A map taller than the screen also brings the button to mid-height.
            if (content.Rect.Height > view.Height) sRect.VerticalNormalizedPosition = 1 - Math.Clamp((p.Y - view.Height / 2) / (content.Rect.Height - view.Height), 0, 1);
        }
        else
            sRect.VerticalNormalizedPosition = Normalized(p.Y, content.Rect.Height, sections);
    }

    /// <summary>Where along the content a point sits, for a map of equal sections; a single section stays put.</summary>
    public static float Normalized(float at, float length, int sections)
    {
        var span = (sections - 1) * length / sections;
        return span <= 0 ? 0 : Math.Clamp((at - span / (2 * sections)) / span, 0, 1);
    }
}
