using System.Diagnostics;
using Pellmore.SDK.Core;

namespace Mudpaw.Desktop;

/// <summary>The window and its main loop: hands the engine input and time, then shows and plays what it made.</summary>
internal sealed class DesktopHost : Xna.Game
{
    public const string Title = "Mudpaw";

    // Half the design size: any smaller and the smallest texts, Chinese and Japanese above all, can no longer be read.
    private const int SmallestWidth = Screen.Width / 2;
    private const int SmallestHeight = Screen.Height / 2;
    private const double LongestNapSeconds = 0.008;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly QuitSignals signals;
    private readonly Stopwatch running = Stopwatch.StartNew();
    private readonly FramePacer pacer = new();
    private readonly WindowInput input;
    private readonly FramePainter painter;
    private Speaker? speaker;
    private bool hasOpenedTheRest;

    /// <summary>The game or a signal has asked to quit, which is not for the game to hold back.</summary>
    private bool isLeaving;

    private DesktopHost(QuitSignals signals)
    {
        this.signals = signals;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        CreateDevice();
        painter = new FramePainter(GraphicsDevice);
        input = new WindowInput(Window);
    }

    /// <summary>A frame is in the window, and the wait for the next has not begun.</summary>
    public event Action? FrameShown;

    /// <summary>
    /// Draws each frame in place of the game's, through the same loop, while the game stands still; the game does not
    /// see the time that goes by meanwhile. Lets a measurement compare the game with what the window costs anyway.
    /// </summary>
    internal Action? StandIn
    {
        get;
        set
        {
            field = value;
            pacer.SkipTo(Now);
        }
    }

    /// <summary>
    /// Lets every frame stand for this many seconds, however long it took: a measurement plays far more than its own
    /// time that way, as the game without a window does.
    /// </summary>
    internal float? FixedStep { get; set; }

    /// <summary>A picture of the game's own has gone to the window, and it is no longer a black one.</summary>
    internal bool HasShownPicture { get; private set; }

    private double Now => running.Elapsed.TotalSeconds;

    public static DesktopHost Open(QuitSignals signals)
    {
        if (!Sdl.StartVideo())
            throw new StartupException("There is no display to open the window on.");

        try
        {
            return new DesktopHost(signals);
        }
        catch (Exception error) when (error is Gpu.NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException($"The display has no usable OpenGL driver: {error.GetBaseException().Message}");
        }
    }

    /// <summary>Runs the game until the window is closed, and leaves it saved if it can.</summary>
    /// <returns>Why the game could not be saved at the end, or null.</returns>
    public string? Play(EngineSetup setup)
    {
        Engine.Start(setup);
        LogFile.Start();
        Engine.IsWatched = true;
        try
        {
            MudpawGame.Launch();
            Run();
        }
        finally
        {
            Engine.Shutdown();
        }

        return Engine.UnsavedBecause?.Invoke();
    }

    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
        pacer.SkipTo(Now);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (signals.Received || Engine.QuitRequested)
        {
            isLeaving = true;
            Exit();
            return;
        }

        Engine.SetPaused(Sdl.IsMinimised(Window.Handle));
        if (Engine.IsPaused)
        {
            SuppressDraw();
            Thread.Sleep(MinimisedNap);
            pacer.SkipTo(Now);
            return;
        }

        // The game moves on in Draw, once the last picture is on its way.
    }

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        // The close button: the game may want the player to know what would be lost first.
        if (!isLeaving && !Engine.MayClose())
        {
            args.Cancel = true;
            return;
        }

        base.OnExiting(sender, args);
    }

    /// <summary>
    /// Hands the driver the picture that the last tick made, then ticks while the driver draws it. A driver that
    /// draws on threads of its own, as on a computer without a graphics card, draws while the game works, and a frame
    /// takes about the longer of the two in place of both; a picture is shown a frame after its tick.
    /// </summary>
    protected override void Draw(Xna.GameTime gameTime)
    {
        if (StandIn is { } standIn)
        {
            standIn();
            return;
        }

        painter.Paint(Renderer.Frame);
        Sdl.SendDrawing();

        // The tick after the first picture builds the loading screen, which takes a while: the player looks at the
        // picture meanwhile, and not at a black window, when it goes to the window before that tick.
        if (!HasShownPicture && Renderer.Frame.Commands.Length > 0)
        {
            HasShownPicture = true;
            return;
        }

        Engine.Tick(FixedStep ?? pacer.BeginFrame(Now, Device.FrameRateCap));
        speaker?.TopUp();
    }

    // Waiting here, and not before the tick, lets the next frame see the newest input.
    protected override void EndDraw()
    {
        base.EndDraw();

        // The icon's page of sprites and the sound device take a while to open, which the first picture does not wait
        // for: nothing plays before it.
        if (HasShownPicture && !hasOpenedTheRest)
        {
            hasOpenedTheRest = true;
            WindowIcon.Set(Window.Handle, Assets.Sprite("common/app_icon"));
            speaker = Speaker.Open();
        }

        FrameShown?.Invoke();
        while (pacer.DueAt(Device.FrameRateCap) - Now is > 0 and var left)
        {
            speaker?.TopUp();
            Thread.Sleep((int)Math.Ceiling(Math.Min(left, LongestNapSeconds) * TimeSpan.MillisecondsPerSecond));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            speaker?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void CreateDevice()
    {
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };

        // The picture must still be there after a detour to the veil.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                Gpu.RenderTargetUsage.PreserveContents;
        graphics.ApplyChanges();
    }
}
