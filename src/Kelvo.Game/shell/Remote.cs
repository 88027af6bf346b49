/*
 * Keeps the tunable numbers and switches in one table of integers and answers typed questions from
 * it. Each row of Tunables names a property and carries its built-in value, the default registered
 * with the configuration service, a reader and its limits. State fills its dictionary from the
 * built-in values, Overwrite replaces single entries, and a property finds its entry through its
 * own name. Lesson flags and level completions live in Prefs instead; the lesson flags are copied
 * into State by ReadLessons, which must run before they mean anything.
 */
using System.Globalization;
using Kelvo.Services;

namespace Kelvo.Game.Shell;

/// <summary>The tunables: built-in values, overwritten once a launch by the remote configuration.</summary>
public static class Remote
{
    public const string Notification_Free_Skin_Channel = "notification_free_skin";
    public const string Notification_Daily_Reward_Channel = "notification_daily_reward";

    /// <summary>
    /// Weights that carry the same text belong to one wheel. The built-in odds add up to 100 on
    /// both: 70 + 15 + 10 + 5 in the lobby, and 20 + 16 + 15 + 11 + 5 + 5 + 17 + 11 in the race.
    /// </summary>
    const string LobbyWheel = "the lobby wheel",
        RaceWheel = "the race's wheel";

    /// <summary>In the order they are copied. The key is the property's name.</summary>
    internal static readonly Tunable[] Tunables =
    [
        Amount(nameof(LB_free_coins_reward), 1000),
        Count(nameof(LB_free_coins_count_max), 5),
        new(
            nameof(Is_Active_Ad_Zigzag_Start_2_Player),
            0,
            "False",
            static (config, key) => config.GetBool(key) ? 1 : 0
        ),
        Switch(nameof(Is_Active_Ad_Interstitial_Start_2_Player), builtIn: false, registered: true),
        Switch(nameof(Is_Active_Ad_Interstitial_End_2_Player), builtIn: true, registered: false),
        Amount(nameof(LB_roulette_spin_price), 5000),
        Amount(nameof(LB_roulette_slider_value), 10),
        Count(nameof(LB_roulette_slider_chest_epic), 60),
        Count(nameof(LB_roulette_slider_chest_legendary), 40),
        Weight(nameof(LB_roulette_common_skin), 70, LobbyWheel),
        Weight(nameof(LB_roulette_rare_skin), 15, LobbyWheel),
        Weight(nameof(LB_roulette_epic_skin), 10, LobbyWheel),
        Weight(nameof(LB_roulette_legendary_skin), 5, LobbyWheel),
        Count(nameof(GM_roulette_ad_ticket_get_free_ticket), 2),
        Count(nameof(GM_roulette_free_ticket), 1),
        Weight(nameof(GM_roulette_slot0_500_coins), 20, RaceWheel),
        Weight(nameof(GM_roulette_slot1_1500_coins), 16, RaceWheel),
        Weight(nameof(GM_roulette_slot2_100_coins), 15, RaceWheel),
        Weight(nameof(GM_roulette_slot3_common_chest), 11, RaceWheel),
        Weight(nameof(GM_roulette_slot4_rare_chest), 5, RaceWheel),
        Weight(nameof(GM_roulette_slot5_100_coins), 5, RaceWheel),
        Weight(nameof(GM_roulette_slot6_400_coins), 17, RaceWheel),
        Weight(nameof(GM_roulette_slot7_common_chest), 11, RaceWheel),
        Amount(nameof(GM_pay_coin_to_retry_price), 500),
        Amount(nameof(GM_pay_coin_to_revive_price), 500),
        Amount(nameof(GM_pay_coin_to_play_price), 500),
        Count(nameof(first_login_coins), 5000),
        Switch(nameof(GM_pay_coin_to_retry), builtIn: true, registered: true),
    ];

    /// <summary>Copies of the stored flags, renewed while the lobby shows.</summary>
    public static bool Is_Tutorial_Completed => World.Global<State>().TutorialDone;

    public static bool Is_RunLesson_Completed => World.Global<State>().RunLessonDone;

    /// <summary>
    /// Switches share the integer table as 1 and 0. This one is read with GetBool, so its reader
    /// never returns null, unlike those made by Switch.
    /// </summary>
    public static bool Is_Active_Ad_Zigzag_Start_2_Player => Value() != 0;
    /// <summary>
    /// Here and in the next switch the built-in value and the registered default differ: this one
    /// starts as false but is registered as "True", the next starts as true but is registered as
    /// "False". Neither can stand in for the other.
    /// </summary>
    public static bool Is_Active_Ad_Interstitial_Start_2_Player => Value() != 0;
    public static bool Is_Active_Ad_Interstitial_End_2_Player => Value() != 0;
    public static int LB_free_coins_count_max => Value();
    public static int LB_free_coins_reward => Value();
    public static int LB_roulette_spin_price => Value();
    public static int LB_roulette_slider_value => Value();
    public static int LB_roulette_slider_chest_epic => Value();
    public static int LB_roulette_slider_chest_legendary => Value();
    /// <summary>
    /// The four lobby odds are weights and may be 0 one by one, but not all together.
    /// </summary>
    public static int LB_roulette_common_skin => Value();
    public static int LB_roulette_rare_skin => Value();
    public static int LB_roulette_epic_skin => Value();
    public static int LB_roulette_legendary_skin => Value();
    public static int GM_roulette_ad_ticket_get_free_ticket => Value();
    public static int GM_roulette_free_ticket => Value();
    /// <summary>
    /// The result is the sector's weight and not its prize: this one gives 20 of a built-in total
    /// of 100, while the 500 appears only in the name.
    /// </summary>
    public static int GM_roulette_slot0_500_coins => Value();
    public static int GM_roulette_slot1_1500_coins => Value();
    public static int GM_roulette_slot2_100_coins => Value();
    public static int GM_roulette_slot3_common_chest => Value();
    public static int GM_roulette_slot4_rare_chest => Value();
    public static int GM_roulette_slot5_100_coins => Value();
    public static int GM_roulette_slot6_400_coins => Value();
    public static int GM_roulette_slot7_common_chest => Value();
    public static int GM_pay_coin_to_retry_price => Value();
    public static int GM_pay_coin_to_revive_price => Value();
    public static int GM_pay_coin_to_play_price => Value();
    /// <summary>
    /// Read when the lobby is first linked on a fresh store, so a value that arrives after that
    /// moment no longer changes the coins granted.
    /// </summary>
    public static int first_login_coins => Value();
    public static bool GM_pay_coin_to_retry => Value() != 0;

    /// <summary>
    /// Writes only the stored flag, as does Set_Tutorial. The matching property follows at the next
    /// ReadLessons, which the game manager calls on each lobby frame.
    /// </summary>
    public static void Set_Run_Lesson(bool isCompleted) => Prefs.SetBool("IsRunLessonCompleted", isCompleted);

    public static void Set_Tutorial(bool isCompleted) => Prefs.SetBool("IsTutorialCompleted", isCompleted);

    /// <summary>
    /// Read the bonus for a win before marking it here. A first win on Nightmare pays 1000, but
    /// once the mark is set the same question gives 200.
    /// </summary>
    public static void Set_Single_Mode_Level_Completed_With_Difficult(Map_Level map, Gameplay_Difficulty difficulty) =>
        Prefs.SetBool(CompletedKey(map, difficulty), true);

    public static bool If_Single_Mode_Level_Completed_With_Difficult(Map_Level map, Gameplay_Difficulty difficulty) =>
        Prefs.GetBool(CompletedKey(map, difficulty));

    /// <summary>The higher bonuses are paid only for the first win of a level at a difficulty.</summary>
    public static int Bonus_Coin_Single_Mode_Level_Completed_With_Difficult(
        Map_Level map,
        Gameplay_Difficulty difficulty
    ) =>
        If_Single_Mode_Level_Completed_With_Difficult(map, difficulty)
            ? 200
            : difficulty switch
            {
                Gameplay_Difficulty.Medium => 400,
                Gameplay_Difficulty.Hard => 500,
                Gameplay_Difficulty.Nightmare => 1000,
                _ => 200,
            };

    /// <summary>
    /// Copies both flags in one go, so reading them during a race or duel does not touch the store.
    /// </summary>
    internal static void ReadLessons()
    {
        var state = World.Global<State>();
        (state.TutorialDone, state.RunLessonDone) = (
            Prefs.GetBool("IsTutorialCompleted"),
            Prefs.GetBool("IsRunLessonCompleted")
        );
    }

    /// <summary>
    /// Stores the value as it comes. Least and Weights are not looked at here, so the caller has to
    /// apply them first.
    /// </summary>
    internal static void Overwrite(string key, int value) => World.Global<State>().Values[key] = value;

    /// <summary>
    /// The difficulty goes in by its enum name, as in a key ending with "_WithDifficult_Hard".
    /// Renaming a map or a difficulty therefore loses the wins already stored.
    /// </summary>
    static string CompletedKey(Map_Level map, Gameplay_Difficulty difficulty) =>
        $"IfCompleted_{map.Map_Name}_WithDifficult_{difficulty}";

    /// <summary>
    /// The compiler passes the calling property's name, so LB_roulette_spin_price looks up that
    /// very key and starts at 5000. A property without a row in Tunables throws here, and renaming
    /// one also changes the key asked of the remote configuration.
    /// </summary>
    static int Value([System.Runtime.CompilerServices.CallerMemberName] string key = "") =>
        World.Global<State>().Values[key];

    /// <summary>A price, a prize or the size of something: less than one would give coins away or open it for free.</summary>
    static Tunable Amount(string key, int value) => Number(key, value, least: 1);

    /// <summary>How many of something, where none is a fair choice.</summary>
    static Tunable Count(string key, int value) => Number(key, value, least: 0);

    /// <summary>One of the odds of a wheel's sectors, which must not all be 0.</summary>
    static Tunable Weight(string key, int value, string wheel) => Number(key, value, least: 0) with { Weights = wheel };

    /// <summary>
    /// Takes plain whole numbers, with a sign or surrounding spaces allowed. "12.5", "1,000" and
    /// anything beyond the int range give null. Least is only recorded here: a price of "0" still
    /// reads as 0, and its limit of 1 has to be applied afterwards.
    /// </summary>
    static Tunable Number(string key, int value, int least) =>
        new(
            key,
            value,
            value.ToString(CultureInfo.InvariantCulture),
            static (config, key) =>
                int.TryParse(config.GetString(key), CultureInfo.InvariantCulture, out int read) ? read : null
        )
        {
            Least = least,
        };

    /// <summary>
    /// Accepts only the words true and false, in either case of letters; "1" or "yes" counts as
    /// malformed and gives null.
    /// </summary>
    static Tunable Switch(string key, bool builtIn, bool registered) =>
        new(
            key,
            builtIn ? 1 : 0,
            registered.ToString(),
            static (config, key) => bool.TryParse(config.GetString(key), out bool read) ? (read ? 1 : 0) : null
        );

    /// <param name="Registered">The default that the remote-configuration service is given.</param>
    /// <param name="Read">Null for a malformed value.</param>
    internal sealed record Tunable(string Key, int BuiltIn, string Registered, Func<RemoteConfig, string, int?> Read)
    {
        /// <summary>A smaller value is refused, and the built-in one stays.</summary>
        public int Least { get; init; } = int.MinValue;

        /// <summary>The wheel whose odds this is one of. Odds that add up to nothing are refused together.</summary>
        public string? Weights { get; init; }
    }

    sealed class State
    {
        /// <summary>
        /// Keys must be unique, since a repeated one makes ToDictionary throw. Every key exists
        /// from the start, so Value works before any remote configuration has arrived.
        /// </summary>
        public readonly Dictionary<string, int> Values = Tunables.ToDictionary(
            tunable => tunable.Key,
            tunable => tunable.BuiltIn
        );
        /// <summary>
        /// Both stay false until the first ReadLessons, even if the store says true.
        /// </summary>
        public bool TutorialDone,
            RunLessonDone;
    }
}
