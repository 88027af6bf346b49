/*
 * Runs the same race twice through Measure and prints the figures of the second run only, as the
 * first is the warm-up. Measure loads the race, waits until it is being played, then lets the
 * pilot decide before each timed step. With a window, one display and one renderer serve both runs
 * and drawing is timed too; without one, both are null and Draw does nothing.
 */
using System.CommandLine;
using System.Diagnostics;
using Kelvo.Desktop.Devices;
using Kelvo.Desktop.Drawing;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

/// <summary>Times the frames of one race, without the pilot's own work.</summary>
sealed class BenchVerb : IVerb
{
    /// <summary>
    /// The most frames that are measured; a race that ends sooner gives fewer.
    /// </summary>
    const int Frames = 2400;

    public Command Command()
    {
        Option<bool> window = new("--window") { Description = "Also draw each frame, in a 1280x720 window" };
        Option<int> level = new("--level") { DefaultValueFactory = _ => 20 };
        var command = new Command("bench", "Level 20 on Nightmare, after a warm-up") { window, level };
        command.SetAction(given =>
        {
            using var display = given.GetValue(window) ? new Display(1280, 720) : null;
            display?.WaitForRefresh(false);
            var renderer = display is null ? null : new FrameRenderer(display.Gl);
            Measure(given.GetValue(level), display, renderer, display is null ? Frames : 300);
            Sweep.Print(Measure(given.GetValue(level), display, renderer, Frames));
        });
        return command;
    }

    static Dictionary<string, double> Measure(int level, Display? display, FrameRenderer? renderer, int frames)
    {
        using var driver = Driver.InLobby(RaceRoad.Save(level, Gameplay_Difficulty.Nightmare));
        driver.Press("PLAY");
        driver.Wait(0.5f);
        // The load time runs from the press to the end of the first picture that has some map in
        // it.
        long began = Stopwatch.GetTimestamp();
        driver.Press("Play");
        driver.Until(() => driver.Race().Map_Created_List.Count > 0);
        Draw();
        double load = Since(began);
        driver.Until(() => driver.Race().Stage == Enum_Stage_Game.Playing);
        var pilot = new RunnerPilot(driver, Seat.One, PilotKind.Careful, 1);
        // Given their full capacity at once, so that adding to steps, which happens inside the
        // counted stretch, allocates nothing.
        List<double> steps = new(frames),
            pictures = new(frames),
            triangles = new(frames),
            calls = new(frames);
        long bytes = 0;
        while (steps.Count < frames && driver.Race().Stage == Enum_Stage_Game.Playing)
        {
            // The pilot and the revival come before the clock and the byte count start, which
            // keeps their cost out of both.
            pilot.Play();
            RaceRoad.ReviveIfAsked(driver);
            // Taking off the count before the step and adding the one after leaves the difference:
            // 1000 before and 1640 after add 640. Only this thread's allocations count.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            began = Stopwatch.GetTimestamp();
            driver.Step();
            steps.Add(Since(began));
            bytes += GC.GetAllocatedBytesForCurrentThread();
            Draw();
            // Still measured from before the step, so a picture's time includes its step.
            pictures.Add(Since(began));
            triangles.Add(renderer?.Counts.Triangles ?? 0);
            calls.Add(renderer?.Counts.DrawCalls ?? 0);
        }
        Dictionary<string, double> line = new()
        {
            ["step_ms"] = Share(steps, 0.5),
            ["step_p99_ms"] = Share(steps, 0.99),
            ["bytes_per_step"] = bytes / steps.Count,
            ["load_ms"] = Math.Round(load),
            ["rss_mb"] = Environment.WorkingSet >> 20,
            ["errors"] = driver.Log.Errors.Count,
        };
        if (display is not null)
            (line["frame_ms"], line["frame_p99_ms"], line["triangles"], line["draw_calls"]) = (
                Share(pictures, 0.5),
                Share(pictures, 0.99),
                Share(triangles, 0.5),
                Share(calls, 0.5)
            );
        return line;

        void Draw()
        {
            renderer?.Draw(driver.World, 1280, 720);
            renderer?.Present();
            display?.Swap();
        }
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Picks a value by rank, without interpolating: of 2400 values, 0.5 takes index 1200 and 0.99
    /// index 2376. The share must be below 1 and the list not empty.
    /// </summary>
    static double Share(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 3);
}
