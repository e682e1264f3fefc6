using System.Diagnostics;
using Cindermarch.Desktop.Art;
using Cindermarch.Desktop.Rendering;
using Cindermarch.Game.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Windowing;

/// <summary>The game's window and its loop.</summary>
public sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    readonly ArtLibrary library;
    readonly GraphicsDeviceManager graphics;
    readonly StepPacer pacer = new();
    readonly Stopwatch sinceFrame = new();
    readonly Sdl.EventWatch watch;
    readonly Task<Stage> launch;
    DesktopHost host = null!;
    Stage stage = null!;
    StageView view = null!;
    InputRelay relay = null!;
    WarmUp? warmUp;
    Task<float?>? doubleClickTime = SystemDoubleClick.AskAsync();
    Task? sounds;
    Point windowedSize;
    bool togglesFullScreen;

    public MainWindow(Options options, ArtLibrary library, QuitSignals signals)
    {
        this.library = library;
        watch = OnEvent;

        // The save and the tables are read while this thread sets up the graphics.
        launch = Task.Run(() => App.Launch((host = new DesktopHost(options, signals)).Host));
        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = options.Size.Width,
            PreferredBackBufferHeight = options.Size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Cindermarch";
    }

    /// <summary>A frame is on the screen, and this is how long it took without its rest.</summary>
    public event Action<TimeSpan>? FrameShown;

    public bool IsArtReady => view.IsReady && warmUp is { IsDone: true };

    protected override void BeginRun()
    {
        Sdl.SetMinimumSize(Window.Handle, SizeOption.Smallest.Width, SizeOption.Smallest.Height);
        // Some drivers learn the window's size only as a frame is presented, and would crop the first one.
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();
        view = new StageView(GraphicsDevice, library);
        stage = launch.GetAwaiter().GetResult();
        stage.SceneChanged += _ => TidyUp();

        relay = new InputRelay(stage.Input);
        relay.FullScreenToggled += () => togglesFullScreen = true;
        Deactivated += (_, _) => host.Save();
        Deactivated += (_, _) => App.SetFocus(false);
        Activated += (_, _) => App.SetFocus(true);
        Sdl.AddEventWatch(watch, 0);
    }

    protected override void Update(GameTime gameTime)
    {
        if (togglesFullScreen)
            ToggleFullScreen();
        if (doubleClickTime is { IsCompleted: true } asked)
        {
            float? said = asked.IsCompletedSuccessfully ? asked.Result : null;
            stage.Input.DoubleClickTime = said ?? Input.DefaultDoubleClickTime;
            doubleClickTime = null;
        }

        var elapsed = sinceFrame.Elapsed;
        sinceFrame.Restart();
        for (int due = pacer.Advance(elapsed.TotalSeconds, Sdl.RefreshRate(Window.Handle)); due > 0 && !host.HasQuit; due--)
            stage.Step();
        host.Update(elapsed);
        if (host.HasQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        view.Draw(stage, pacer.Blend);
        (warmUp ??= new WarmUp(Assets.Current)).Continue(stage);

        // Art and music each need much room while they are made, so they take turns.
        if (sounds is null && view.IsReady)
        {
            Footprint.Shrink();
            sounds = host.LoadSounds();
        }
    }

    // Where presenting does not wait for the screen, as in a hidden window, the loop must not spin.
    protected override void EndDraw()
    {
        base.EndDraw();
        var work = sinceFrame.Elapsed;
        int spareMilliseconds = (int)(1000.0 / Sdl.RefreshRate(Window.Handle) - work.TotalMilliseconds);
        if (spareMilliseconds > 0)
            Thread.Sleep(spareMilliseconds);
        FrameShown?.Invoke(work);
    }

    // A closed window, the exit popup and a signal to end all come here.
    protected override void EndRun() => host.Leave(stage);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Sdl.RemoveEventWatch(watch, 0);
            host?.Dispose();
            view?.Dispose();
        }
        base.Dispose(disposing);
    }

    int OnEvent(nint context, in SdlEvent happened)
    {
        relay.Relay(happened, new Letterbox(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
        return 0;
    }

    // Between scenes nobody notices the pause.
    void TidyUp()
    {
        view.Renderer?.Textures.DropUnusedBackdrops();
        Footprint.Shrink();
    }

    void ToggleFullScreen()
    {
        togglesFullScreen = false;
        if (!graphics.IsFullScreen)
            windowedSize = Window.ClientBounds.Size;
        graphics.IsFullScreen = !graphics.IsFullScreen;
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) =
            graphics.IsFullScreen ? new Point(display.Width, display.Height) : windowedSize;
        graphics.ApplyChanges();
    }
}
