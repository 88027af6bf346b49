/*
 * Defines the fixed vocabulary in which screens, rounds, rewards and advertisements are reported
 * to analytics. The names themselves are sent, so renaming a member splits its statistics. In
 * game_mode the order counts as well, because Modes casts numbers into it.
 */
namespace MyGame.Manager;

// Every member is sent by its name.

public enum category
{
    scene_play_1player,
    scene_play_2player,
    scene_lucky_spin_ingame,
    scene_lucky_spin_home,
    scene_inventory,
    scene_home,
    scene_2players,
    scene_1player,
    dialog_victory,
    dialog_shop,
    dialog_settings,
    dialog_revive,
    dialog_rate,
    dialog_pause,
    dialog_daily_gift,
    dialog_daily_skin,
    dialog_chest,
    dialog_reward,
    dialog_result,
    dialog_defeat,
}

public enum level_result
{
    level_start,
    level_completed,
    level_revive,
    level_quit,
    level_failed,
}

/// <summary>The difficulties in their order, then the two-player modes in theirs.</summary>
public enum game_mode
{
    /// <summary>
    /// Gameplay_Difficulty is cast straight to these four, so both enums must keep the same order
    /// from 0.
    /// </summary>
    _1p_easy,
    _1p_medium,
    _1p_hard,
    _1p_nightmare,
    /// <summary>
    /// Two-player modes arrive as their own number plus 3: Racing is 1 and lands on 4 here,
    /// The_Keyboard is 14 and lands on 17. A new mode must take the same place in both enums.
    /// </summary>
    _2p_racing,
    _2p_maze_arena,
    _2p_bomb_storm,
    _2p_death_wheel,
    _2p_block_party,
    _2p_math_duel,
    _2p_tic_tac_toe,
    _2p_matching_cards,
    _2p_onet_battle,
    _2p_cup_battle,
    _2p_red_light_green_light,
    _2p_tug_of_war,
    _2p_the_clock,
    _2p_the_keyboard,
}

public enum sink_type
{
    sink_coins,
    sink_free,
    sink_rewarded_ad,
}

public enum source_type
{
    source_booster,
    source_coins,
    source_revive,
    source_ticket,
    source_chest,
    source_minigame,
}

public enum reason
{
    revive_by_hard_currency,
    revive_by_ads,
    spin_by_hard_currency,
    complete_level,
    complete_level_x5_soft_currency_by_ads,
    FTUE,
    get_hard_currency_by_rewarded_ad,
    get_chest_daily_skin,
    get_chest_lucky_spin,
    get_hard_currency_lucky_spin,
    get_booster_by_ads,
    get_tickets_by_ads,
    get_coins_daily_gift,
    get_chest_daily_gift,
    get_extra_life_by_rewarded_ad,
    get_minigame_tickets_by_ads,
    unlock_minigame_tickets_by_hard_currency,
}

public enum booster_name
{
    extra_life,
}

public enum booster_result
{
    booster_rewarded_ad,
}

public enum skin_result
{
    skin_rewarded,
}

public enum ad_format
{
    /// <summary>
    /// The name becomes part of the conversion events, as in
    /// "conversion_complete_rewarded_times_2".
    /// </summary>
    interstitial,
    rewarded,
}

public enum ad_result
{
    /// <summary>
    /// Sent for each request, before it is known whether an advertisement can be shown; the outcome
    /// follows as a second event.
    /// </summary>
    ad_start,
    ad_not_loaded,
    ad_no_internet,
    ad_done,
    ad_cancel,
    ad_error,
    ad_not_initialized,
}
