using System.Globalization;
using Kelvo.Game.Shell;

namespace MyGame.Manager;

/// <summary>Builds the structured events. They are dropped until <see cref="Initialize"/>; plain events are not.</summary>
public sealed class ManagerAnalytics
{
    bool initCompleted;

    public static void Initialize() => World.Global<ManagerAnalytics>().initCompleted = true;

    /// <summary>A plain event with one parameter, whose name and value may be empty.</summary>
    public static void LogEvent(string name, string parameter = "", object? value = null) =>
        Host.Platform.Analytics.Log(name, (parameter, value ?? ""));

    public static void TrackPlay(
        category categoryId,
        string level,
        level_result levelResult,
        game_mode gameMode,
        string skinName
    )
    {
        if (levelResult == level_result.level_completed && level is "1" or "2")
            TrackConversion($"conversion_complete_level_{level}");
        else if (levelResult == level_result.level_start)
            TrackConversion("conversion_play");
        Track(
            "track_play",
            ("category", categoryId),
            ("level", level),
            ("level_result", levelResult),
            ("game_mode", gameMode),
            ("skin_name", SkinParameter(skinName))
        );
    }

    /// <summary>A play event in player 1's skin. Two-player games have no level.</summary>
    public static void TrackPlay(category categoryId, int? level, level_result levelResult, game_mode gameMode) =>
        TrackPlay(
            categoryId,
            level?.ToString(CultureInfo.InvariantCulture) ?? "null",
            levelResult,
            gameMode,
            KelvoGameManager.Instance!.Player_1_Skin.Name
        );

    public static void TrackAd(category categoryValue, ad_format adFormat, ad_result adResult) =>
        Track("track_ad", ("category", categoryValue), ("ad_format", adFormat), ("ad_result", adResult));

    public static void TrackSoftCurrencySink(
        category categoryId,
        double id,
        sink_type sinkType,
        int sinkValue,
        reason reasonId
    ) => TrackCurrency(categoryId, id, ("sink_type", sinkType), sinkValue, reasonId);

    public static void TrackSoftCurrencySource(
        category categoryId,
        double id,
        source_type sourceType,
        int sourceValue,
        reason reasonId
    ) => TrackCurrency(categoryId, id, ("source_type", sourceType), sourceValue, reasonId);

    /// <summary>What was gained, then what was given for it, under one id.</summary>
    public static void TrackGain(
        category categoryId,
        source_type source,
        int gained,
        sink_type sink,
        int given,
        reason reasonId
    ) => TrackExchange(categoryId, source, gained, sink, given, reasonId, givenFirst: false);

    /// <summary>What was given, then what was gained by it, under one id.</summary>
    public static void TrackPurchase(
        category categoryId,
        sink_type sink,
        int given,
        source_type source,
        int gained,
        reason reasonId
    ) => TrackExchange(categoryId, source, gained, sink, given, reasonId, givenFirst: true);

    /// <summary>Both sides of one exchange under one id, in the order that tells which side came first.</summary>
    static void TrackExchange(
        category categoryId,
        source_type source,
        int gained,
        sink_type sink,
        int given,
        reason reasonId,
        bool givenFirst
    )
    {
        double id = GetId();
        if (givenFirst)
            TrackSoftCurrencySink(categoryId, id, sink, given, reasonId);
        TrackSoftCurrencySource(categoryId, id, source, gained, reasonId);
        if (!givenFirst)
            TrackSoftCurrencySink(categoryId, id, sink, given, reasonId);
    }

    public static void TrackBooster(
        category categoryId,
        booster_name boosterName,
        booster_result boosterResult,
        int value
    ) =>
        Track(
            "track_booster",
            ("category", categoryId),
            ("booster_name", boosterName),
            ("booster_result", boosterResult),
            ("value", value)
        );

    /// <summary>The three events of two extra hearts for a video.</summary>
    public static void TrackExtraHearts(category categoryId)
    {
        TrackBooster(categoryId, booster_name.extra_life, booster_result.booster_rewarded_ad, 2);
        TrackGain(
            categoryId,
            source_type.source_booster,
            2,
            sink_type.sink_rewarded_ad,
            1,
            reason.get_extra_life_by_rewarded_ad
        );
    }

    public static void TrackSkin(category categoryId, skin_result skinResult, string skinName) =>
        Track(
            "track_skin",
            ("category", categoryId),
            ("skin_result", skinResult),
            ("skin_name", SkinParameter(skinName))
        );

    public static void TrackClick(category categoryValue, string btnName) =>
        Track("track_click", ("category", categoryValue), ("button_name", btnName));

    public static void TrackConversion(string conversionName) => Track(conversionName);

    /// <summary>Ties a source to its sink: the local date, minute and second, and three random digits.</summary>
    public static double GetId()
    {
        var now = Time.LocalNow;
        return double.Parse(
            FormattableString.Invariant($"{now.Year}{now.Month}{now.Day}{now.Minute}{now.Second}{Rng.Range(100, 999)}"),
            CultureInfo.InvariantCulture
        );
    }

    static string SkinParameter(string skinName) => skinName.ToLowerInvariant().Replace(' ', '_');

    static void TrackCurrency(category categoryId, double id, (string, object) type, int value, reason reasonId) =>
        Track(
            "track_soft_curency",
            ("category", categoryId),
            ("id", id.ToString("0", CultureInfo.InvariantCulture)),
            type,
            ("value", value),
            ("reason", reasonId)
        );

    static void Track(string name, params (string Name, object Value)[] parameters)
    {
        if (World.Global<ManagerAnalytics>().initCompleted)
            Host.Platform.Analytics.Log(
                name,
                [.. parameters.Select(p => (p.Name, p.Value is Enum member ? member.ToString() : p.Value))]
            );
    }
}

/// <summary>Reports a click of the button that it is bound to.</summary>
public sealed class ManagerTrackClick(category categoryID, string btnName) : Component
{
    public void Track() => ManagerAnalytics.TrackClick(categoryID, btnName);
}
