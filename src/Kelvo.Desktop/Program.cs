/*
 * Reads the command line, builds the game and its window side by side, and runs the game until it
 * closes. Main turns the parsed options into launch options for Play, whose result becomes the
 * exit code: 0 after a normal run, 1 when the display or the data folder fails. Play makes the
 * game on a pool thread while the calling thread opens the window, and joins the two before the
 * loop starts.
 */
using System.CommandLine;
using Kelvo.Content;
using Kelvo.Desktop.Devices;
using Kelvo.Desktop.Drawing;
using Kelvo.Services.Storage;
using Microsoft.Extensions.Logging;

namespace Kelvo.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Option<string> dataDir = new("--data-dir")
        {
            Description = "The folder that holds the save",
            HelpName = "folder",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var seating = SeatingOption.Create();
        // Nullable, so that a given seed of 0 differs from no seed, which draws a random one.
        Option<long?> seed = new("--seed")
        {
            Description = "Fixes everything that is left to chance",
            HelpName = "number",
        };
        Option<string?> remoteConfig = new("--remote-config")
        {
            Description = "A JSON file or http(s) address with tuning values",
            HelpName = "file|address",
        };
        Option<string?> storePage = new("--store-page")
        {
            Description = "The http(s) address that a good rating opens",
            HelpName = "address",
        };
        var command = new RootCommand("Kelvo: obstacle races and fourteen duels for two.")
        {
            dataDir,
            seating,
            seed,
            remoteConfig,
            storePage,
        };
        command.SetAction(given =>
        {
            // The trace threshold sends log lines of all levels to standard error, keeping them
            // out of standard output.
            using var logging = LoggerFactory.Create(log =>
                log.SetMinimumLevel(LogLevel.Warning)
                    .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            );
            return Play(
                new()
                {
                    DataFolder = given.GetRequiredValue(dataDir),
                    Seating = given.GetValue(seating),
                    Seed = given.GetValue(seed) ?? Random.Shared.NextInt64(),
                    RemoteConfig = given.GetValue(remoteConfig),
                    StorePage = given.GetValue(storePage),
                    OpenAddress = Display.OpenAddress,
                    Calendar = TimeProvider.System,
                    Logger = logging.CreateLogger("Kelvo"),
                }
            );
        });
        // Null turns off the command-line library's own handling of termination signals, leaving
        // them to the handlers that the game loop registers.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            // The game is made, and the lettering readied, while the window opens; each takes about as long.
            var making = Task.Run(() => new KelvoApp(options));
            // Nothing waits for this task. A caller that needs the typeface sooner blocks until
            // its static fields are ready.
            _ = Task.Run(Typeface.Prepare);
            using var display = Open(making);
            // GetResult rethrows the task's own exception, unwrapped, so the filter below can
            // recognise a data folder failure. The game is declared after the display and is
            // therefore disposed before it.
            using var game = making.GetAwaiter().GetResult();
            // The world was made on another thread; this one takes it over before running it.
            game.World.Adopt();
            SoundLibrary.Prepare();
            MeshLibrary.Prepare();
            GameWindow.Run(display, game.World);
            return 0;
        }
        catch (Exception error) when (error is DisplayException or DataFolderException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>A window; or, where there can be none, the game closed unplayed.</summary>
    static Display Open(Task<KelvoApp> making)
    {
        try
        {
            return new Display(1280, 720);
        }
        catch (DisplayException)
        {
            try
            {
                // Waits for the game even though it will not be played, since it can only be
                // disposed once it is made.
                making.GetAwaiter().GetResult().Dispose();
            }
            catch (DataFolderException)
            {
                // The window's fault is the one to tell.
            }
            // Rethrows the display failure with its stack trace, and Play turns it into a message
            // and exit code 1.
            throw;
        }
    }
}
