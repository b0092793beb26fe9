/*
 * Drives the game from its first frame to its last on the thread that calls Run. Each turn empties
 * SDL's event queue, steps the app by the time since the last frame, draws it onto the window's
 * canvas, presents it and waits on the pacer. While minimised, a turn only idles the app, and the
 * waiting happens inside ReadEvents instead. A quit event, a termination signal or the app itself
 * ends the loop, and Run then returns normally to its caller.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Game;

namespace SkilletStreet.Desktop;

/// <summary>Events in, one step, one picture, until the window is closed. Minimised, it sleeps.</summary>
public sealed unsafe class GameLoop(App app, GameWindow window)
{
    private const int NapMilliseconds = 250;

    private readonly InputTranslator input = new(window, app.Runtime);
    private readonly FramePacer pacer = new(window);
    /// <summary>
    /// Volatile because a signal handler sets it from another thread while the loop reads it.
    /// </summary>
    private volatile bool closed;
    private bool minimised;

    /// <summary>Told of minimising and restoring, after the game.</summary>
    public Action<bool>? Minimised { get; init; }

    /// <param name="start">Runs once the viewport is known, before the first frame.</param>
    public void Run(Action start)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var renderer = new Renderer(window.Gpu) { HurriesFirstFrame = true, SharpensRestingArt = true };
        FitViewport();
        start();
        Play(renderer, 0);
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        // Taken after the first frame, which was stepped by 0 seconds, so that the time spent
        // starting up never reaches a step.
        var last = Stopwatch.GetTimestamp();
        while (!closed && !app.QuitRequested)
        {
            ReadEvents();
            if (minimised)
            {
                app.Idle();
                pacer.Restart();
                continue;
            }
            var now = Stopwatch.GetTimestamp();
            Play(renderer, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            pacer.Pace();
        }
    }

    // A shutdown or Ctrl+C is an orderly quit, so that the game saves.
    private void Close(PosixSignalContext signal) => signal.Cancel = closed = true;

    private void Play(Renderer renderer, float seconds)
    {
        // Checked before each frame, so a resize needs no case of its own in Handle.
        FitViewport();
        app.Step(seconds);
        renderer.Draw(app.Runtime, window.BeginFrame());
        window.Present();
    }

    private void FitViewport()
    {
        var (width, height) = window.PixelSize;
        app.Runtime.Resize(width, height);
    }

    private void ReadEvents()
    {
        // With a null event SDL leaves whatever woke it in the queue, for the poll below to take.
        // The timeout bounds how long a signal, which only sets a flag, can go unnoticed.
        if (minimised)
            SDL_WaitEventTimeout(null, NapMilliseconds);
        input.FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // Maximising a window that was not minimised also lands here; SetMinimised ignores a
            // value that is already set.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.FocusChanged.Raise(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SwitchesFullscreen(next.key):
                window.Fullscreen = !window.Fullscreen;
                break;
            default:
                input.Translate(next);
                break;
        }
    }

    private static bool SwitchesFullscreen(in SDL_KeyboardEvent key) =>
        !key.repeat && (key.key == SDL_Keycode.SDLK_F11 || key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        app.SetBackground(minimised = value);
        Minimised?.Invoke(value);
    }
}
