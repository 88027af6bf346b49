/*
 * Starts the game under awkward conditions and checks that it still comes up playable: a failed
 * dependency check, remote values that are missing, malformed or out of range, and stored nonsense
 * under several cultures. Remote values reach the driver as an address, answered by Serve on a
 * local port, or as a temporary file, written by Served. Either way they have to be read before
 * the lobby is examined, so both ways end in Boot. The remaining tests cover rewarded videos, the
 * sound clips and the dressing of a rig.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Shell;
using Kelvo.Playtest;
using Kelvo.Playtest.Driving;
using Kelvo.Services;
using MyGame.Manager;

namespace Kelvo.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void A_failed_dependency_check_leaves_the_built_in_values_and_no_tracking()
    {
        // The failed check logs an error that the test expects, so errors have to be allowed here.
        using var driver = new Driver(Saves.Returning()) { AllowsErrors = true };
        driver.Platform.CheckDependencies = () => Task.FromResult(DependencyStatus.Unavailable);
        driver.Boot();
        // Sent after the failure, this event must not turn up in the list below, where login
        // stands alone.
        ManagerAnalytics.TrackConversion("unheard");

        Assert.Equal("Could not resolve all service dependencies: Unavailable", Assert.Single(driver.Log.Errors));
        // The flag is false here, while the test of the remote values finds it true after every
        // completed start, even when nothing is served.
        Assert.Equal((false, true), (Remote.Is_Active_Ad_Interstitial_Start_2_Player, ManagerAds.RewardedReady));
        Assert.Equal(["login"], driver.Events.Select(sent => sent.Name));
    }

    /// <summary>
    /// What counts is the order in which the game reads the values, not their order in the JSON. In
    /// the second case first_login_coins is written first yet stays at 5000, while
    /// LB_free_coins_reward still becomes 7 before the malformed price ends the reading. The first
    /// case shows that a number given as text is accepted.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "first_login_coins": 3000, "LB_free_coins_reward": "7", "ads_config": "{ \"ads\": [{}] }" }""",
        3000,
        7
    )]
    [InlineData(
        """{ "first_login_coins": 3000, "LB_free_coins_reward": 7, "LB_roulette_spin_price": "lots" }""",
        5000,
        7
    )]
    [InlineData("not JSON", 5000, 1000)]
    [InlineData(null, 5000, 1000)]
    public void The_remote_values_apply_up_to_the_first_malformed_one(string? served, int coins, int reward)
    {
        // Port 0 lets the system choose a free port, so that parallel runs do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var driver = new Driver(remoteConfig: $"http://{server.LocalEndpoint}/");
        // The address has already been handed to the driver, so stopping the listener now leaves a
        // fetch that nobody answers.
        if (served is null)
            server.Stop();
        // Serve blocks this thread until a client connects, so a frame has to run first to start
        // the fetch.
        driver.Step();
        if (served is not null)
            Serve(server, served);
        // The fetch takes real time, which frames do not measure.
        driver.Until(() => ServiceLocator.initializeStatus == InitializeStatus.Done, 1e7f);
        driver.Boot();

        Assert.Equal((coins, reward), (driver.Game.Coins, Remote.LB_free_coins_reward));
        Assert.True(Remote.Is_Active_Ad_Interstitial_Start_2_Player && ManagerAds.RewardedReady);
    }

    /// <summary>
    /// Each case gives the served JSON, the number of values refused, and what the properties then
    /// hold in the order of the JSON. Zero may be fine for one value and not for another:
    /// first_login_coins takes 0, a revive price of 0 falls back to 500. The skin chances also
    /// count together: a single 0 is accepted, but four zeros are all refused and return to 70, 15,
    /// 10 and 5.
    /// </summary>
    [Theory]
    [InlineData("""{ "LB_roulette_spin_price": -5000, "LB_free_coins_reward": 7 }""", 1, "5000 7")]
    [InlineData(
        """{ "GM_pay_coin_to_retry_price": -500, "GM_pay_coin_to_revive_price": 0, "first_login_coins": 0 }""",
        2,
        "500 500 0"
    )]
    [InlineData(
        """{ "LB_roulette_slider_value": 0, "LB_free_coins_count_max": -1, "GM_roulette_free_ticket": 0 }""",
        2,
        "10 5 0"
    )]
    [InlineData(
        """{ "LB_roulette_common_skin": 0, "LB_roulette_rare_skin": 0, "LB_roulette_epic_skin": 0, "LB_roulette_legendary_skin": 0 }""",
        4,
        "70 15 10 5"
    )]
    [InlineData(
        """{ "LB_roulette_common_skin": 0, "LB_roulette_rare_skin": -3, "LB_roulette_legendary_skin": 100 }""",
        1,
        "0 15 100"
    )]
    [InlineData(
        """{ "GM_roulette_slot0_500_coins": 0, "GM_roulette_slot1_1500_coins": 0, "GM_roulette_slot2_100_coins": 0, "GM_roulette_slot3_common_chest": 0, "GM_roulette_slot4_rare_chest": 0, "GM_roulette_slot5_100_coins": 0, "GM_roulette_slot6_400_coins": 0, "GM_roulette_slot7_common_chest": 0 }""",
        8,
        "20 16 15 11 5 5 17 11"
    )]
    public void A_remote_value_out_of_its_range_is_refused_alone_and_its_built_in_value_holds(
        string served,
        int refused,
        string expected
    )
    {
        using var driver = Served(served);

        var keys = JsonDocument.Parse(served).RootElement.EnumerateObject().Select(member => member.Name);
        // The JSON keys are also the names of static properties of Remote, which lets reflection
        // read back just the served ones.
        Assert.Equal(expected, string.Join(' ', keys.Select(key => typeof(Remote).GetProperty(key)!.GetValue(null))));
        Assert.Equal(refused, driver.Log.Warnings.Count(line => line.StartsWith("The remote ")));
    }

    [Fact]
    public void A_wheel_with_a_refused_price_and_meter_charges_the_built_in_price_and_holds_its_chest()
    {
        using var driver = Served("""{ "LB_roulette_spin_price": -5000, "LB_roulette_slider_value": 0 }""");
        driver.Press("Spin");
        driver.Wait(0.4f);
        driver.Press("Spin");
        driver.Step();

        // The built-in price of 5000 has been taken. A price of -5000 would have added coins
        // instead.
        Assert.Equal(15_000, driver.Game.Coins);
        Assert.False(driver.CanPress("Open treasure"));
    }

    static Driver Served(string json)
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, json);
        try
        {
            // Boot has read the file by the time it returns, so it can be deleted at once, also
            // when Boot throws.
            return new Driver(Saves.Returning(), remoteConfig: file).Boot();
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData(
        true,
        "ad_start track_soft_curency track_soft_curency ad_done conversion_complete_rewarded conversion_complete_rewarded_times_1"
    )]
    [InlineData(false, "ad_start ad_cancel")]
    public void A_video_stops_the_game_and_rewards_only_when_it_is_watched(bool watched, string expected)
    {
        using var driver = Driver.InLobby();
        driver.Events.Clear();
        driver.Press("Free coins");
        float began = Time.Real;
        driver.Wait(4);
        // The game's clock must stand still for as long as the video runs, although the driver has
        // gone on for 4 seconds.
        Assert.Equal(began, Time.Real);
        if (!watched)
            driver.Press("Close");
        driver.Wait(2);

        // Ad events share the name track_ad, so their third parameter, such as ad_start or
        // ad_cancel, stands for them in the list.
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                driver.Events.Select(sent => sent.Name == "track_ad" ? sent.Parameters[2].Value : sent.Name)
            )
        );
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Only_the_first_two_watched_videos_of_a_run_are_counted_by_number()
    {
        using var driver = Driver.InLobby();
        driver.Events.Clear();
        driver.Press("Shop");
        // Four videos give two that are numbered and two past the limit, which report only the
        // plain event.
        for (int video = 0; video < 4; video++)
        {
            driver.Wait(0.5f);
            RewardRoad.Watch(driver, "Free coins");
            RewardRoad.CloseRewards(driver);
        }

        Assert.Equal(
            [
                "conversion_complete_rewarded",
                "conversion_complete_rewarded_times_1",
                "conversion_complete_rewarded",
                "conversion_complete_rewarded_times_2",
                "conversion_complete_rewarded",
                "conversion_complete_rewarded",
            ],
            driver.Events.Select(sent => sent.Name).Where(name => name.StartsWith("conversion_"))
        );
    }

    [Theory]
    [InlineData("de-DE", 0)]
    [InlineData("tr-TR", int.MaxValue)]
    [InlineData("sv-SE", int.MinValue)]
    public void Any_culture_and_any_stored_nonsense_can_be_played(string culture, int number)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            // Delegates joined with + run in order, so the nonsense overwrites the returning
            // player's values.
            Assert.False(new MonkeyReport(2).Play(4, Saves.Returning() + (() => StoreNonsense(number))).Stuck);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Every_clip_is_its_own_and_neither_silent_nor_too_loud()
    {
        var clips = SoundLibrary.All.ToList();

        Assert.All(
            clips.AsParallel().Select(SoundReport.Of).ToList(),
            clip => Assert.True(clip is { PeakDb: <= -1, RmsDb: > -40 }, $"{clip}")
        );
        Assert.All(clips.Where(clip => clip.Name.StartsWith("Theme")), theme => Assert.True(theme.Length >= 40));
        // The length and the sum of absolute samples serve as a cheap fingerprint of a clip.
        // Widening to int first matters because Math.Abs throws on the lowest short, and the long
        // keeps the sum of a long clip from overflowing.
        Assert.Equal(
            clips.Count,
            clips
                .DistinctBy(clip => (clip.Samples.Length, clip.Samples.Sum(sample => (long)Math.Abs((int)sample))))
                .Count()
        );
    }

    [Fact]
    public void Dressing_a_rig_many_times_leaves_one_skin_on_it()
    {
        using var driver = Driver.InLobby();
        var portrait = driver.Game.Lobby_Simulator.Player_Avatar;
        List<(int, int)> counts = [];
        foreach (var skin in Cast.Skins)
        {
            // Another skin goes on first, so that showing the next has something to replace.
            // Anything left behind would raise the counts from round to round, and they have to be
            // the same for every skin.
            portrait.Show(Cast.Skins[1]);
            portrait.Show(skin);
            driver.Step();
            counts.Add((driver.World.Scenes.All<Element>().Count, driver.World.Visuals.Renderers.Count));
        }

        Assert.Single(counts.Distinct());
        Assert.Equal(
            [portrait.Rig.Skin_Equipped!.Motion, portrait.Rig.Skin_Equipped.Skin],
            portrait.Rig.BodyParent.Children
        );
    }

    /// <summary>With 0 the numbers are stored as texts.</summary>
    static void StoreNonsense(int number)
    {
        string[] counters =
        [
            "Coins",
            "Map Level",
            "Session",
            "Map Level 1 Star",
            "LB Treasure Current Value",
            "KX Free Coins Value",
            "Minigame The_Clock Ticket Left",
        ];
        // Every key first gets a text that is neither a number nor a real date, as February has no
        // 31st. Unless the number is 0, the counters are then overwritten with it as integers, and
        // the other keys keep the text.
        foreach (
            string key in (string[])
                [
                    .. counters,
                    "Skin",
                    "Music",
                    "Gameplay Difficulty",
                    "Daily Reward Daily Claimed",
                    "KX Daily Skin Time",
                    "Removing Ad Get Coins Time",
                ]
        )
            Prefs.SetString(key, "31.02.2030 lots");
        foreach (string key in number == 0 ? [] : counters)
            Prefs.SetInt(key, number);
        Prefs.SetFloat("Sound", number);
    }

    static void Serve(TcpListener server, string body)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // The request is read up to the blank line that ends its headers, or to the end of the
        // stream, before the answer goes out.
        while (!string.IsNullOrEmpty(request.ReadLine())) { }
        // Content-Length is counted in characters, which equals the number of bytes as long as the
        // body is plain ASCII, so served texts have to stay within it.
        client
            .GetStream()
            .Write(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"
                )
            );
    }
}
