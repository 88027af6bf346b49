using System.CommandLine;
using System.Diagnostics;
using Kelvo.Desktop.Drawing;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Display = Kelvo.Desktop.Devices.Display;

namespace Kelvo.Playtest.Races;

/// <summary>
/// Opens every page of the lobby, every skin, every mode and a race in a window, twice, and times each picture, frame
/// and drawing together. Whatever is made on first use shows as a picture that is slower the first time.
/// </summary>
sealed class HitchVerb : IVerb
{
    /// <summary>Two frames at 60 Hz: a picture slower than this is a visible hitch.</summary>
    const double HitchMs = 33.4;

    public Command Command()
    {
        var command = new Command(
            "hitches",
            "Every page, skin and mode, and a race, twice in a window: what is slower the first time"
        );
        command.SetAction(_ =>
        {
            using var display = new Display(1280, 720);
            display.WaitForRefresh(false);
            var renderer = new FrameRenderer(display.Gl);
            using var driver = Driver.InLobby(Saves.Returning(5, 200_000) + Saves.OwningSkins(_ => true));
            // As the program does at launch.
            Kelvo.Content.Kit.Sound.SoundLibrary.Prepare();
            Kelvo.Content.MeshLibrary.Prepare();
            List<(double Ms, string At, int Pass)> pictures = [];
            var (at, pass) = ("lobby", 0);
            driver.Stepped += step =>
            {
                long began = Stopwatch.GetTimestamp();
                renderer.Draw(driver.World, 1280, 720);
                renderer.Present();
                display.Swap();
                pictures.Add((step.TotalMilliseconds + Stopwatch.GetElapsedTime(began).TotalMilliseconds, at, pass));
            };
            // The first pictures make the atlas and the lobby: that is the launch, not a hitch.
            driver.Wait(1);
            pictures.Clear();
            for (pass = 1; pass <= 2; pass++)
                Tour(driver, page => at = page);
            var (first, again) = (Worst(pictures, 1), Worst(pictures, 2));
            foreach (
                var (page, ms) in first.OrderByDescending(page => page.Value).Select(page => (page.Key, page.Value))
            )
                Console.Error.WriteLine($"{page, -24} first {ms, 6:0.0} ms   again {again[page], 6:0.0} ms");
            var slowest = first.MaxBy(page => page.Value - again[page.Key]);
            Sweep.Print(
                new Dictionary<string, object>
                {
                    ["frame_ms"] = Math.Round(
                        pictures.Select(picture => picture.Ms).Order().ElementAt(pictures.Count / 2),
                        2
                    ),
                    ["first_worst_ms"] = Math.Round(first.Values.Max(), 1),
                    ["again_worst_ms"] = Math.Round(again.Values.Max(), 1),
                    ["most_added_ms"] = Math.Round(slowest.Value - again[slowest.Key], 1),
                    ["most_added_at"] = slowest.Key,
                    ["hitches"] = first.Count(page =>
                        page.Value > HitchMs && page.Value > again[page.Key] + HitchMs / 2
                    ),
                    ["errors"] = driver.Log.Errors.Count,
                }
            );
        });
        return command;
    }

    /// <summary>Each page, each mode's first page and a race's start, and back to the main menu from each.</summary>
    static void Tour(Driver driver, Action<string> at)
    {
        void Visit(string page, Action open)
        {
            at(page);
            open();
            driver.Wait(1);
            driver.Tap(Key.Escape);
            driver.Wait(0.6f);
        }
        Visit(
            "skins",
            () =>
            {
                driver.Press("Skins");
                driver.Wait(0.5f);
                while (driver.CanPress("Next page"))
                    driver.Press("Next page");
            }
        );
        Visit("shop", () => driver.Press("Shop"));
        Visit("daily", () => driver.Press("Daily"));
        Visit("spin", () => driver.Press("Spin"));
        Visit("settings", () => driver.Press("Settings"));
        foreach (var mode in Enum.GetValues<Mode_2_Players>())
            Visit(mode.ToString(), () => Duels.DuelRoad.Choose(driver, mode));
        driver.Tap(Key.Escape);
        driver.Wait(0.6f);
        at("race");
        RaceRoad.Enter(driver);
        driver.Wait(6);
        driver.Press("Pause");
        driver.Wait(0.4f);
        driver.Press("Give up");
        driver.Until(() => driver.CanPress("PLAY"), 10, "the main menu");
        at("lobby");
    }

    /// <summary>The slowest picture of each page in one pass of the tour.</summary>
    static Dictionary<string, double> Worst(List<(double Ms, string At, int Pass)> pictures, int pass) =>
        pictures
            .Where(picture => picture.Pass == pass)
            .GroupBy(picture => picture.At)
            .ToDictionary(page => page.Key, page => page.Max(picture => picture.Ms));
}
