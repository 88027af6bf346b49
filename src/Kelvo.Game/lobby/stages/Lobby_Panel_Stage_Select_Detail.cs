/*
 * Presents the level of the focused tile and starts it as a race, a race with an extra heart, or a
 * lesson. Active takes the tile and marks the texts stale. Each OnUpdate sets the buttons and
 * stars, but rewrites the texts through ShowRace or ShowLesson only when they are stale. The
 * chosen difficulty is stored by name: the arrows write that name, and Difficulty catches up on
 * the next update. Active has to run before any update or start, since both read Stage_Slot.
 */
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Stages;

/// <summary>The focused level: its stars, the difficulty with its hearts and bonus, and the ways to start it.</summary>
public sealed class Lobby_Panel_Stage_Select_Detail : GameBehaviour
{
    const string DifficultyKey = "Gameplay Difficulty";

    /// <summary>In the order of <see cref="Gameplay_Difficulty"/>.</summary>
    static readonly (string Stored, string Title, Color Color)[] Difficulties =
    [
        ("Easy", "Easy", Color.White),
        ("Medium", "Medium", new(123, 255, 78)),
        ("Hard", "Hard", new(255, 153, 30)),
        ("Nightmare", "Nightmare!", new(233, 97, 255)),
    ];

    /// <summary>
    /// Set by Active and StepDifficulty and cleared by OnUpdate, so the texts are formatted once
    /// per change instead of on each update.
    /// </summary>
    bool stale;

    public Node Board => Node;
    public required Label Level_Name_Text { get; init; }
    public required IReadOnlyList<Node> Stars { get; init; }
    public required Label Difficulty_Text { get; init; }
    public required Label Difficulty_Starting_Heart_Text { get; init; }
    public required Label Difficulty_Reward_Coin_Text { get; init; }

    /// <summary>What a lesson has no use for: the difficulty's arrows and the hearts.</summary>
    public required IReadOnlyList<Node> Race_Only { get; init; }
    public required Button Button_Play { get; init; }

    /// <summary>Takes the place of <see cref="Button_Play"/> from level 3 on.</summary>
    public required Button Button_Play_Coins { get; init; }
    public required Button Button_Plus_Heart { get; init; }
    public required Button Button_Play_Tutorial { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }
    public Stage_Slot Stage_Slot { get; private set; } = null!;
    /// <summary>
    /// Changes only in ShowRace, so it holds the previous choice from an arrow press until the next
    /// OnUpdate.
    /// </summary>
    public Gameplay_Difficulty Difficulty { get; private set; }

    public void Active(Stage_Slot stage_Slot)
    {
        (Stage_Slot, stale) = (stage_Slot, true);
        PlaySound(KelvoAudio.ClickClip);
        // Written only while the stored name is blank, so a difficulty picked earlier survives
        // opening another level.
        if (Prefs.GetString(DifficultyKey) == "")
            Prefs.SetString(DifficultyKey, Difficulties[0].Stored);
        Board.Show();
    }

    /// <summary>
    /// Three steps forward in a ring of four are one step back: from Easy (0), (0 + 3) % 4 = 3 is
    /// Nightmare. Passing -1 would make the index negative there, because % keeps the sign in C#.
    /// </summary>
    public void Previous_Difficulty() => StepDifficulty(Difficulties.Length - 1);

    public void Next_Difficulty() => StepDifficulty(1);

    public void Play_Single()
    {
        PlaySound(KelvoAudio.ClickClip);
        // The level and difficulty are read when the callback runs, not when the button is
        // pressed.
        KelvoGameManager.After_Interstitial(
            Remote.Is_Tutorial_Completed,
            category.scene_1player,
            () => Lobby_Simulator.Play_Single(Stage_Slot.Map_Level, false, Difficulty)
        );
    }

    public void Play_Single_Plus_Heart()
    {
        // The sprite doubles as the button's state: OnUpdate sets Active_Sprite only while a
        // rewarded ad is ready, so a press on the lock does nothing.
        if (Button_Plus_Heart.Sprite != Active_Sprite)
            return;
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(
            category.scene_1player,
            () =>
            {
                ManagerAnalytics.TrackExtraHearts(category.scene_1player);
                Lobby_Simulator.Play_Single(Stage_Slot.Map_Level, true, Difficulty);
                ManagerAnalytics.LogEvent("ad_rewarded_play_heart");
            }
        );
    }

    public void Play_Tutorial() => Lobby_Simulator.Play_Tutorial(Stage_Slot.Map_Level);

    protected override void OnUpdate()
    {
        bool racing = Remote.Is_Tutorial_Completed;
        Race_Only.SetAllShown(racing);
        Button_Play_Tutorial.Shown = !racing;
        // Levels 1 and 2 get Button_Play and level 3 onward Button_Play_Coins. Before the tutorial
        // is done both stay hidden and Button_Play_Tutorial shows instead.
        Button_Play.Shown = racing && KelvoGameManager.Level < 3;
        Button_Play_Coins.Shown = racing && !Button_Play.Shown;
        Button_Plus_Heart.Shown = racing;
        Button_Plus_Heart.Sprite = ManagerAds.RewardedReady ? Active_Sprite : Lock_Sprite;
        // Mirrors the tile's own star nodes, so Stage_Slot.Check decides what appears here. The
        // tile needs at least as many stars as this panel.
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Shown = Stage_Slot.Stars[i].Active;
        if (!stale)
            return;
        stale = false;
        if (racing)
            ShowRace(Stage_Slot.Map_Level);
        else
            ShowLesson(Stage_Slot.Map_Level);
    }

    void StepDifficulty(int steps)
    {
        Prefs.SetString(DifficultyKey, Difficulties[((int)Difficulty + steps) % Difficulties.Length].Stored);
        stale = true;
    }

    /// <summary>A stored difficulty that is none of the four leaves the last one standing.</summary>
    void ShowRace(Map_Level map)
    {
        // The row's index is cast straight to the enum, so "Hard" in row 2 becomes the difficulty
        // with value 2. The search uses Stored because a title may differ from it, as "Nightmare!"
        // does.
        if (Array.FindIndex(Difficulties, row => row.Stored == Prefs.GetString(DifficultyKey)) is var stored and >= 0)
            Difficulty = (Gameplay_Difficulty)stored;
        Level_Name_Text.Format("Level {0}", map.Level);
        (_, Difficulty_Text.Text, Difficulty_Text.Color) = Difficulties[(int)Difficulty];
        // Must follow the line that fills Difficulty_Text, as it copies the colour set there.
        Difficulty_Starting_Heart_Text.Color = Difficulty_Text.Color;
        Difficulty_Starting_Heart_Text.Format("{0}", Difficulty.Hearts());
        Difficulty_Reward_Coin_Text.Format(
            "<color=white>Bonus:</color> +{0:#,0}",
            Remote.Bonus_Coin_Single_Mode_Level_Completed_With_Difficult(map, Difficulty)
        );
    }

    /// <summary>
    /// The heart text is left as it was, since OnUpdate hides the hearts through Race_Only during
    /// lessons.
    /// </summary>
    void ShowLesson(Map_Level map)
    {
        Level_Name_Text.Text = map.Map_Name;
        (Difficulty_Text.Text, Difficulty_Text.Color) = ("", Color.White);
        Difficulty_Reward_Coin_Text.Text = "+500";
    }
}
