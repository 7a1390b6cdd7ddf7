using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Desktop.Drawing;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;
using GameTime = Microsoft.Xna.Framework.GameTime;
using Rotorwash.Game;

namespace Rotorwash.Desktop;

/// <summary>The game's window: steps the runtime once a frame and draws its draw list.</summary>
internal sealed class WindowHost : Microsoft.Xna.Framework.Game
{
    private readonly LaunchOptions _launch;
    private readonly SaveStore _store;
    private readonly GraphicsDeviceManager _graphics;
    private readonly DrawList _drawList = new();
    private Runtime? _runtime;
    private DrawListRenderer? _renderer;
    private Fonts? _fonts;
    private readonly WindowBench? _bench;
    private readonly GameContent _content;
    private readonly Task _preload;
    private readonly Task<Fonts> _typefaces = Task.Run(() => new Fonts(Path.Combine(AppContext.BaseDirectory, "fonts")));
    private bool _sceneChanged;

    public WindowHost(LaunchOptions launch, SaveStore store, GameContent content, Task preload)
    {
        _launch = launch;
        _store = store;
        _content = content;
        _preload = preload;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Rotorwash";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1 / 60.0);
        if (!launch.Bench) return;
        // Measured frames run as fast as they can.
        // The console is opened when the first figure is printed, after it is measured: it is the bench's, not the game's.
        _bench = new WindowBench(() => Console.Out);
        _graphics.SynchronizeWithVerticalRetrace = false;
        IsFixedTimeStep = false;
    }

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game has not started.");

    protected override void LoadContent()
    {
        // A fault of the read is met again below, where the content is first used.
        try { _preload.Wait(); }
        catch (AggregateException) { }
        ILog log = new ConsoleLog();
        _fonts = _typefaces.GetAwaiter().GetResult();
        var textures = new TextureCache(GraphicsDevice, _content.Baked, log.Warning);
        _renderer = new DrawListRenderer(GraphicsDevice, textures, _fonts);
        var options = new RuntimeOptions
        {
            Input = _bench?.Input(new DesktopInput(this)) ?? new DesktopInput(this),
            Store = _store,
            Seed = _launch.Seed ?? (ulong)Environment.TickCount64,
            Log = log,
            FailOnFault = _launch.FailOnFault,
        };
        _runtime = GameSetup.Start(options, _content, _launch.Scene,
            SpeakerOut.TryOpen(_content.File("audio")) ?? new SilentAudioOut());
        _runtime.Scenes.Changed += scene =>
        {
            _sceneChanged = true;
            // A scene's pictures are read while its first frame is being made.
            foreach (var texture in ScenePictures.Of(scene)) textures.Prepare(texture);
        };
    }

    protected override void Update(GameTime gameTime)
    {
        _bench?.BeforeFrame(Runtime);
        if (_bench is { Finished: true }) Exit();
        if (_bench is not { DrawsFloor: true }) Runtime.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        if (Runtime.QuitRequested) Exit();
        // The frame that built a scene took long: show the scene next, rather than first play a burst of frames to catch up.
        if (_sceneChanged) ResetElapsedTime();
        _sceneChanged = false;
        if (Runtime.TargetFrameRate > 0 && _bench is null) TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Runtime.TargetFrameRate);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_bench is { DrawsFloor: true }) _bench.FillFloor(_drawList);
        else Runtime.BuildDrawList(_drawList, _fonts!);
        var viewport = GraphicsDevice.PresentationParameters;
        _renderer!.Render(_drawList, viewport.BackBufferWidth, viewport.BackBufferHeight);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _bench?.Presented(Runtime, _drawList);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _runtime?.Shutdown();
        base.OnExiting(sender, args);
    }
}
