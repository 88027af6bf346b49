using System.CommandLine;
using System.Diagnostics;
using Kelvo.Desktop.Drawing;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Display = Kelvo.Desktop.Devices.Display;

namespace Kelvo.Playtest.Races;

/// <summary>
/// Opens every page of the lobby, every skin, every mode and a race for the first time in a window, and times each
/// picture, frame and drawing together. Whatever is made on first use shows here as a slow picture.
/// </summary>
sealed class HitchVerb : IVerb
{
    /// <summary>Two frames at 60 Hz: a picture slower than this is a visible hitch.</summary>
    const double HitchMs = 33.4;

    public Command Command()
    {
        var command = new Command("hitches", "Every page, skin and mode, and a race, for the first time, in a window");
        command.SetAction(_ =>
        {
            using var display = new Display(1280, 720);
            display.WaitForRefresh(false);
            var renderer = new FrameRenderer(display.Gl);
            using var driver = Driver.InLobby(Saves.Returning(5, 200_000) + Saves.OwningSkins(_ => true));
            List<(double Ms, string At)> pictures = [];
            string at = "lobby";
            driver.Stepped += step =>
            {
                long began = Stopwatch.GetTimestamp();
                renderer.Draw(driver.World, 1280, 720);
                renderer.Present();
                display.Swap();
                pictures.Add((step.TotalMilliseconds + Stopwatch.GetElapsedTime(began).TotalMilliseconds, at));
            };
            // The first pictures make the atlas and the lobby: that is the launch, not a hitch.
            driver.Wait(1);
            pictures.Clear();
            void Visit(string page, Action open)
            {
                at = page;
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
            at = "race";
            RaceRoad.Enter(driver);
            driver.Wait(6);
            var worst = pictures.MaxBy(picture => picture.Ms);
            Sweep.Print(
                new Dictionary<string, object>
                {
                    ["pictures"] = pictures.Count,
                    ["frame_ms"] = Math.Round(
                        pictures.Select(picture => picture.Ms).Order().ElementAt(pictures.Count / 2),
                        2
                    ),
                    ["worst_ms"] = Math.Round(worst.Ms, 1),
                    ["worst_at"] = worst.At,
                    ["hitches"] = pictures.Count(picture => picture.Ms > HitchMs),
                    ["hitches_at"] = string.Join(
                        ",",
                        pictures.Where(picture => picture.Ms > HitchMs).Select(picture => picture.At).Distinct()
                    ),
                    ["errors"] = driver.Log.Errors.Count,
                }
            );
        });
        return command;
    }
}
