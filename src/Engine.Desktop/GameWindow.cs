using System.Diagnostics;
using Raylib_cs;
using SizzleStreet.Engine.Desktop.Drawing;
using SizzleStreet.Engine.Desktop.OpenGl;
using Texture = SizzleStreet.Engine.Rendering.Texture;

namespace SizzleStreet.Engine.Desktop;

/// <summary>The desktop window: it draws a world, plays its sound and feeds it input. It holds no game state.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MinimisedFrameRate = 10;

    /// <summary>
    /// Loading and drawing leave free pages behind in the native heap, which this often go back. Time rather than
    /// frames, so that a game drawn now and then holds no more than one drawn in full.
    /// </summary>
    private const double SecondsBetweenTrims = 2;

    private readonly SceneRenderer _renderer;
    private readonly DeviceReader _devices = new();
    private readonly Action _draw;
    private readonly Action _drawSample;
    private SoundOutput? _sound;
    private Framebuffer _surface;
    private double _trimmedAt;

    /// <summary>Only the first run lends: a driver keeps on disk the shaders that it made for all the runs after.</summary>
    private bool _hasLentContexts;

    /// <param name="still">Shown as soon as the window is open, until the first frame replaces it.</param>
    /// <exception cref="DesktopException">This machine cannot show a window.</exception>
    public GameWindow(string title, int width, int height, bool isHidden = false, Texture? still = null)
    {
        NativeHeap.KeepLean();
        DisplayCheck.EnsureUsable();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new DesktopException("No window could be opened: the game needs OpenGL 3.3.");
        }

        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (still is not null)
        {
            ShowStill(still);
        }

        _renderer = new SceneRenderer();
        _surface = Framebuffer.Window(width, height);
        _draw = () => _renderer.Draw(_surface);
        _drawSample = () => _renderer.Draw(_surface, isSample: true);
    }

    public FrameStats Stats => _renderer.Stats;

    public static unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(
                new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format });
        }
    }

    /// <summary>Sends a world's sound to the device. Sounds that began before this call are not heard.</summary>
    public void Listen(World world) => (_sound ??= new SoundOutput()).Play(world.Get<Mixer>());

    /// <summary>Plays the world in real time until the window is closed or the token is cancelled.</summary>
    public void Run(World world, CancellationToken stop)
    {
        var scene = world.Get<RenderScene>();
        var (width, height) = (ShaderPrimer.Miniature(_surface.Width), ShaderPrimer.Miniature(_surface.Height));
        var side = _hasLentContexts ? null : SideContext.OfCurrent(width, height);
        _hasLentContexts = true;

        // Two where cores abound.
        using var primer = new ShaderPrimer(side, Environment.ProcessorCount >= 8 ? 2 : 1, scene.Quality);
        var last = Stopwatch.GetTimestamp();
        while (!stop.IsCancellationRequested && !Raylib.WindowShouldClose())
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            last = start;
            ReadDevices(world);
            world.SetPaused(Raylib.IsWindowMinimized());
            world.SetFocused(Raylib.IsWindowFocused());
            if (world.IsPaused)
            {
                world.Step(seconds);
            }
            else
            {
                Show(world, seconds);

                // The first frame waits for its pictures, to be no less than the still that it replaces.
                scene.IsLive = true;
                if (!_renderer.DrewHiddenWorld)
                {
                    primer.Advance(world, _drawSample, _renderer.PutOffHiddenWorld);
                }
            }

            // Where the clicks cannot be counted, looking twice a frame halves the shortest one that is seen.
            ReadDevices(world);
            Pace(world, start);
        }
    }

    /// <summary>Runs one frame of the world and shows it, without reading the devices.</summary>
    public void Show(World world, float seconds)
    {
        world.MakeCurrent();
        var (width, height) = (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
        if ((width, height) != (_surface.Width, _surface.Height))
        {
            _surface = Framebuffer.Window(width, height);
        }

        Screen.Size = new Vector2(width, height);
        world.Step(seconds, _draw);
        Raylib.SwapScreenBuffer();
        var now = Time.Clock.UnscaledNow;
        if (Math.Abs(now - _trimmedAt) >= SecondsBetweenTrims)
        {
            _trimmedAt = now;
            NativeHeap.GiveBack();
        }
    }

    /// <summary>
    /// Shows a picture in place of the game, such as the reason it cannot start, until the player closes the window,
    /// clicks the picture's button or presses Enter, Space or Esc. The picture is painted anew at each size.
    /// </summary>
    /// <param name="paint">Gives the picture at a size, and its button in pixels from the bottom left.</param>
    public unsafe void ShowNotice(Func<int, int, (Texture Picture, Rect Button)> paint, CancellationToken stop)
    {
        const int Rate = 30;
        KeyboardKey[] dismissing = [KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Space, KeyboardKey.Escape];
        using var presses = new ButtonPresses();
        GpuTexture? shown = null;
        var (width, height, button) = (0, 0, default(Rect));
        try
        {
            while (!stop.IsCancellationRequested && !Raylib.WindowShouldClose())
            {
                var size = (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
                if (shown is null || size != (width, height))
                {
                    shown?.Dispose();
                    (width, height) = size;
                    (var picture, button) = paint(width, height);
                    shown = GpuTexture.For(picture, filtersFinely: false);
                }

                // Drawn every time round: the window may have been covered and uncovered meanwhile.
                using (var source = Framebuffer.Around(shown, width, height))
                {
                    source.StretchOnto(Framebuffer.Window(width, height));
                }

                Gl.BindFramebuffer(Gl.Framebuffer, 0);
                Raylib.SwapScreenBuffer();
                presses.Read(Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen());
                Raylib.PollInputEvents();
                var isKeyed = false;
                for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
                {
                    isKeyed |= dismissing.Contains((KeyboardKey)key);
                }

                var isClicked = presses.Take(0) > 0 || Raylib.IsMouseButtonPressed(MouseButton.Left);
                if (isKeyed || (isClicked && button.Contains(Pointer(width, height))))
                {
                    return;
                }

                Raylib.WaitTime(1.0 / Rate);
            }
        }
        finally
        {
            shown?.Dispose();
        }
    }

    /// <summary>Where the mouse is, in the pixels of a picture that fills the window, from the bottom left.</summary>
    private static Vector2 Pointer(int width, int height)
    {
        var window = new Vector2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        var fraction = Raylib.GetMousePosition() / window;
        return new Vector2(fraction.X, 1 - fraction.Y) * new Vector2(width, height);
    }

    /// <summary>Copies a picture onto the screen with no shader, whose making would keep the window black.</summary>
    private static unsafe void ShowStill(Texture still)
    {
        using var picture = GpuTexture.For(still, filtersFinely: false);
        using var source = Framebuffer.Around(picture, still.Width, still.Height);
        source.StretchOnto(Framebuffer.Window(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Runs one frame of the world and gives its picture, at the world's screen size.</summary>
    public Texture Capture(World world, float seconds)
    {
        world.MakeCurrent();
        using var target = Framebuffer.Offscreen((int)Screen.Width, (int)Screen.Height);
        world.Step(seconds, () => _renderer.Draw(target));
        var pixels = target.ReadPixels();
        return new Texture("Capture", target.Width, target.Height, () => pixels);
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _devices.Dispose();
        Raylib.CloseWindow();
    }

    private static void Pace(World world, long frameStart)
    {
        var scene = RenderScene.Current;
        if (scene.VerticalSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        var rate = world.IsPaused ? MinimisedFrameRate : scene.TargetFrameRate;
        var spare = rate > 0 ? 1.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalSeconds : 0;
        if (spare > 0)
        {
            Raylib.WaitTime(spare);
        }
    }

    private void ReadDevices(World world) => _devices.Poll(world.Get<InputDevices>(), Input.IsPointerCaptured);
}
