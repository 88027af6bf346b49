using Kelvo.Content;
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using Kelvo.Services;
using Kelvo.Services.Storage;

namespace Kelvo.Playtest.Driving;

/// <summary>The game did not do what a test or a pilot waited for, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>Runs the real game without a window, in a data folder of its own, and plays it only through input.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly LaunchOptions options;
    KelvoApp app = null!;

    /// <summary>Launches the game; no frame has run yet.</summary>
    /// <param name="save">Prepares the stored values.</param>
    public Driver(Action? save = null, long seed = 1, Seating seating = default, string? remoteConfig = null)
    {
        options = new()
        {
            DataFolder = Directory.CreateTempSubdirectory("kelvo-").FullName,
            Calendar = Calendar,
            Logger = Log,
            Seed = seed,
            Seating = seating,
            RemoteConfig = remoteConfig,
            StorePage = "https://kelvo.example/",
            OpenAddress = OpenedAddresses.Add,
        };
        Launch();
        save?.Invoke();
    }

    public Calendar Calendar { get; } = new();
    public ErrorLog Log { get; } = new();
    public List<AnalyticsEvent> Events { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every clip that has started, in order.</summary>
    public List<AudioClip> Sounds { get; } = [];

    /// <summary>After each frame, with how long the frame took.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>A logged error ends the run, unless a test expects one.</summary>
    public bool AllowsErrors { get; set; }

    public string DataFolder => options.DataFolder;
    public World World => app.World;
    public Platform Platform => app.Platform;
    public KelvoGameManager Game => KelvoGameManager.Instance!;
    public Lobby Lobby => Game.Lobby_Simulator.Lobby;

    /// <summary>Seconds of frames since the launch.</summary>
    public float Seconds => World.Clock.Frame * Time.RealDelta;

    /// <summary>Launches the game and waits for the lobby; by default as a returning player.</summary>
    public static Driver InLobby(Action? save = null, long seed = 1, Seating seating = default) =>
        new Driver(save ?? Saves.Returning(), seed, seating).Boot();

    public Driver Boot()
    {
        Until(() => World.Scenes.IsLoaded("Lobby"), 20, "the lobby");
        Wait(0.5f);
        return this;
    }

    /// <summary>Closes the game and starts it again on the same folder.</summary>
    /// <param name="meanwhile">Changes the files in the data folder while the game is closed.</param>
    public void Restart(TimeSpan away = default, Action<string>? meanwhile = null)
    {
        app.Dispose();
        meanwhile?.Invoke(DataFolder);
        Calendar.Advance(away);
        held.Clear();
        Launch();
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(FrameLength);
            long began = System.Diagnostics.Stopwatch.GetTimestamp();
            World.Step();
            Stepped?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(began));
            if (Log.Errors.Count > 0 && !AllowsErrors)
                throw new PlayException(Log.Errors[0]);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <param name="eachFrame">A pilot's move before each frame.</param>
    public void Until(
        Func<bool> done,
        float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "",
        Action? eachFrame = null
    )
    {
        for (float deadline = Seconds + withinSeconds; !done(); Step())
        {
            if (Seconds > deadline)
                throw new PlayException(
                    $"Waited {withinSeconds} s in vain for {what}. Shown: {string.Join(" | ", Texts)}"
                );
            eachFrame?.Invoke();
        }
    }

    /// <summary>The one element of a type on an active node.</summary>
    public T Find<T>()
        where T : Element => World.Scenes.Find<T>() ?? throw new PlayException($"No {typeof(T).Name} is active.");

    /// <summary>Of where everything that is active stands, and of the coins.</summary>
    public string Hash()
    {
        ulong hash = (ulong)Game.Coins;
        foreach (var node in World.Scenes.All<Node>().Where(node => node.Active))
            for (int axis = 0; axis < 3; axis++)
                hash = (hash ^ BitConverter.SingleToUInt32Bits(node.LocalPosition[axis])) * 0x100000001B3;
        return hash.ToString("x16");
    }

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Launch()
    {
        app = new(options);
        Platform.Analytics.Logged += Events.Add;
        World.Audio.Started += Sounds.Add;
    }
}
