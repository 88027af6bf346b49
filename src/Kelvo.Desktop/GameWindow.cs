/*
 * Runs the main loop: pump events, step the world as many times as the elapsed time calls for,
 * feed the speaker, then draw and swap. Pictures between steps are blended only when the display
 * is clearly faster than the step rate.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kelvo.Desktop.Devices;
using Kelvo.Desktop.Drawing;

namespace Kelvo.Desktop;

/// <summary>Shows a world and feeds it input until the window is closed.</summary>
static class GameWindow
{
    public static void Run(Display display, World world)
    {
        using var speaker = new Speaker();
        var renderer = new FrameRenderer(display.Gl);
        var events = new EventPump(display, world);
        var pacer = new FramePacer();
        // Being told to stop closes the game the usual way, with its last save.
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        void Close(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before the loop
            // could leave and its callers clean up.
            signal.Cancel = true;
            stop.Cancel();
        }

        long last = Stopwatch.GetTimestamp();
        while (events.Pump() && !stop.IsCancellationRequested)
        {
            var (width, height) = display.Pixels;
            world.Ui.Resize(width, height);
            long now = Stopwatch.GetTimestamp();
            int frames = pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            bool smooth = display.RefreshRate > Time.FramesPerSecond + 5;
            for (int i = 0; i < frames; i++)
            {
                // Has to run before the step, while the world still holds the earlier state; only
                // the last step of a batch can matter for blending.
                renderer.Motion.Remember(world, smooth && i == frames - 1);
                world.Step();
            }
            speaker.Feed(world);
            // Without a new step or blending the picture would be the same as the last, so the
            // loop sleeps briefly.
            if (display.IsMinimised || (frames == 0 && !smooth))
            {
                Thread.Sleep(display.IsMinimised ? 10 : 1);
                continue;
            }
            renderer.Motion.Share = pacer.Share;
            renderer.Draw(world, width, height);
            if (display.IsLost)
                break;
            renderer.Present();
            display.Swap();
        }
    }
}
