using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Lobbies;

public class KeyFocusTests
{
    /// <summary>Holds up, and jumps when the lesson asks and once a second, until the race is over.</summary>
    static void RunTheLessonByKeys(Driver driver)
    {
        var race = driver.Race();
        driver.Until(
            () => race.Stage == Enum_Stage_Game.Result,
            120,
            "the finish",
            () =>
            {
                driver.Hold(Key.W, race.Stage == Enum_Stage_Game.Playing);
                if (race.Screen.Tutorial_Jump.Active || driver.World.Clock.Frame % 60 == 0)
                    driver.Tap(Key.Space);
            }
        );
        driver.ReleaseKeys();
    }

    /// <summary>From the result board to the lobby: the coins, every free spin and its prize, and on.</summary>
    static void LeaveTheRaceByKeys(Driver driver)
    {
        var wheel = driver.Race().Roulette;
        driver.Until(() => driver.CanPress("Claim") || wheel.IsActive(), 10, "the result board");
        if (!wheel.IsActive())
            driver.PressByKeys("Claim");
        driver.Until(() => wheel.IsActive());
        driver.Wait(0.4f);
        while (wheel.Free_Tickets > 0)
        {
            driver.PressByKeys("Spin");
            driver.Until(() => !wheel.IsBusy, 8, "the wheel's prize");
            // A chest comes up a moment after the wheel stops, and declining it leaves no reward to close.
            driver.Wait(0.5f);
            if (driver.Lobby.Gameplay_Claim_Skin.IsActive())
                driver.PressByKeys("Decline");
            else
                driver.PressByKeys("OK");
            driver.Wait(0.5f);
        }
        driver.PressByKeys("Next");
        driver.Until(() => !wheel.IsActive());
        driver.Wait(0.5f);
    }

    /// <summary>Walks the mover's own cursor onto a cell with their direction keys, and marks it with their action key.</summary>
    static void MarkByKeys(Driver driver, TicTacToe_Manager duel, int x, int y)
    {
        var cursor = driver.Cursor(Seat.Of(duel.Mover).Number);
        for (int taps = 0; !driver.StepCursor(cursor, (Widget)duel.slots[y][x].Node); taps++)
        {
            Assert.True(taps < 20, $"The cursor did not reach cell {x},{y}.");
            driver.Step();
        }
        driver.Step();
    }

    [Fact]
    public void A_new_player_reaches_the_lessons_a_race_and_a_duel_by_keys_alone()
    {
        using var driver = new Driver().Boot();
        // The first lesson starts by itself; the second is on the level list.
        driver.Until(() => driver.Race().Stage == Enum_Stage_Game.Playing, 30, "the first lesson");
        RunTheLessonByKeys(driver);
        LeaveTheRaceByKeys(driver);
        driver.PressByKeys("TUTORIAL");
        driver.PressByKeys("Play tutorial");
        Assert.Equal(Gameplay_Mode.Tutorial, driver.Game.Gameplay_Mode);
        RaceRoad.Run(driver);
        LeaveTheRaceByKeys(driver);
        Assert.True(Remote.Is_Tutorial_Completed);

        driver.Until(() => !driver.Lobby.Gameplay_Reward.IsActive(), 10, "the gift", () => driver.PressByKeys("OK"));
        driver.PressByKeys("PLAY");
        // Enter already plays the level that the list opens on.
        driver.Wait(0.5f);
        driver.Tap(Key.Enter);
        driver.Step();
        Assert.Equal((Gameplay_Mode.Single, 1), (driver.Game.Gameplay_Mode, driver.Game.Playing_Map.Level));
        RaceRoad.Run(driver);
        LeaveTheRaceByKeys(driver);

        driver.PressByKeys("2 PLAYERS");
        driver.PressByKeys(Mode_2_Players.Tic_Tac_Toe.Title());
        driver.PressByKeys("Start");
        var duel = driver.Find<TicTacToe_Manager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing, 10, "the count-down");
        var first = duel.Mover;
        foreach (var (x, y) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1), (2, 0)])
            MarkByKeys(driver, duel, x, y);
        Assert.Equal(Enum_Stage_Game.Result, duel.Stage);
        driver.Until(() => driver.Lobby.UI_Result_2P.IsActive(), 3, "the result");
        Assert.Equal(first, driver.Lobby.UI_Result_2P.Winner);
    }

    [Fact]
    public void A_popup_takes_the_focus_and_gives_it_back_and_a_pointer_hides_it()
    {
        using var driver = Driver.InLobby(Saves.Returning());
        var focus = driver.World.Ui.Focus;
        Assert.False(focus.Shown);
        // The first key only brings the focus out, on the main action.
        driver.Tap(Key.Down);
        driver.Step();
        Assert.Equal(("PLAY", true), (focus.Current?.Name, focus.Shown));

        driver.PressByKeys("Settings");
        driver.Wait(0.5f);
        Assert.True(driver.Lobby.UI_Setting.IsActive());
        Assert.Same(focus.Current, driver.Control(focus.Current!.Name));
        Assert.NotEqual("Settings", focus.Current.Name);
        // Nothing the popup covers can be reached by the keys.
        for (int i = 0; i < 8; i++)
        {
            driver.Tap(i % 2 == 0 ? Key.A : Key.S);
            driver.Step();
            Assert.True(driver.World.Ui.CanReach(focus.Current!));
        }
        driver.Tap(Key.Escape);
        driver.Wait(0.5f);
        Assert.False(driver.Lobby.UI_Setting.IsActive());
        Assert.Equal("Settings", focus.Current?.Name);

        driver.World.Input.PointerMove(InputQueue.Mouse, new(300, 200));
        driver.Step();
        Assert.False(focus.Shown);
    }

    [Fact]
    public void Along_the_level_list_the_focus_scrolls_the_levels_into_view_and_Enter_opens_one()
    {
        using var driver = Driver.InLobby(Saves.Returning(12));
        driver.Press("PLAY");
        driver.Wait(0.5f);
        var list = driver.Lobby.Lobby_Panel_Stage_Select.Scroll_Rect;
        float start = list.NormalizedPosition;
        foreach (var key in (Key[])[Key.Down, Key.Down, .. Enumerable.Repeat(Key.Left, 12)])
        {
            driver.Tap(key);
            driver.Step();
        }
        var tile = driver.World.Ui.Focus.Current!;
        Assert.Equal("Level 3", tile.Name);
        Assert.True(list.NormalizedPosition < start);
        Assert.True(driver.World.Ui.CanReach(tile));

        driver.Tap(Key.Space);
        driver.Step();
        Assert.Equal(3, driver.Lobby.lobby_Panel_Stage_Select_Detail.Stage_Slot.Map_Level.Level);
    }

    [Fact]
    public void In_a_race_the_keys_steer_and_jump_and_the_menu_focus_keeps_away()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(5));
        driver.Tap(Key.Down);
        driver.Step();
        RaceRoad.Enter(driver);
        var race = driver.Race();
        driver.Until(() => race.Stage == Enum_Stage_Game.Playing, 10, "the start");
        var start = race.Player_1_Controller.Node.Position;
        driver.Hold(Key.W);
        driver.Wait(1);
        driver.Tap(Key.Space);
        driver.Step(3);
        Assert.True(race.Player_1_Controller.VerticalSpeed > 0);
        driver.Wait(1);
        driver.ReleaseKeys();
        Assert.True(Vector3.Distance(start, race.Player_1_Controller.Node.Position) > 3);
        Assert.False(driver.World.Ui.Focus.Shown);

        // A jump pressed as the pause ends is a jump: the panel that has just gone shields no control of play.
        driver.Tap(Key.Escape);
        driver.Wait(0.3f);
        driver.Tap(Key.Escape);
        driver.Step();
        Assert.False(race.Pause.IsActive());
        driver.Tap(Key.Space);
        driver.Step(3);
        Assert.True(race.Player_1_Controller.VerticalSpeed > 0);
        driver.Wait(1);

        // The pause panel covers the stick, so there the keys work the menu.
        driver.Tap(Key.Escape);
        driver.Wait(0.3f);
        driver.PressByKeys("Settings");
        driver.Wait(0.3f);
        Assert.True(race.Setting.IsActive());
    }

    /// <summary>
    /// A runner who holds up and taps the jump through the line and on, as the board comes up, claims nothing and
    /// starts no video: after play Space keeps out of the menus until another of their keys is used.
    /// </summary>
    [Fact]
    public void Jumps_tapped_on_past_the_finish_start_no_video_and_claim_nothing()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(1));
        RaceRoad.Enter(driver);
        var race = driver.Race();
        driver.Until(() => race.Stage == Enum_Stage_Game.Playing, 10, "the start");
        driver.Hold(Key.W);
        driver.Until(() => race.Stage == Enum_Stage_Game.Result, 60, "the finish", eachFrame: TapNowAndThen);
        int coins = driver.Game.Coins;
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            TapNowAndThen();
            driver.Step();
            // A video stands the game still while it plays.
            Assert.False(driver.World.Suspended, "a video started");
        }
        Assert.Equal(coins, driver.Game.Coins);
        Assert.False(driver.World.Ui.Focus.Shown);

        // Asked for on purpose, the video still comes: the focus starts on Claim, never on a video.
        driver.ReleaseKeys();
        driver.Tap(Key.Up);
        driver.Step();
        Assert.Equal("Claim", driver.World.Ui.Focus.Current?.Name);
        driver.Tap(Key.Right);
        driver.Step();
        Assert.Equal("Claim x5", driver.World.Ui.Focus.Current?.Name);
        driver.Tap(Key.Enter);
        driver.Step(2);
        Assert.True(driver.World.Suspended);

        // The game stands still under the video, but the ring does not stay behind on the button that started it.
        var ring = driver.World.Ui.Canvases.Single(canvas => canvas.Name == "Focus").Children.OfType<Image>().Single();
        var (shown, at) = (ring.Shown, ring.LocalPosition);
        driver.Step(3);
        Assert.True(!ring.Shown || ring.LocalPosition != at, $"the ring stood still (shown {shown})");

        void TapNowAndThen()
        {
            if (driver.World.Clock.Frame % 20 == 0)
                driver.Tap(Key.Space);
        }
    }

    /// <summary>Each player's keys move only their own cursor, and only while it is their turn.</summary>
    [Fact]
    public void Only_the_mover_s_keys_move_and_mark_and_the_other_s_do_nothing()
    {
        using var driver = Driver.InLobby();
        DuelRoad.Enter(driver, Mode_2_Players.Tic_Tac_Toe);
        var duel = driver.Find<TicTacToe_Manager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        var (mover, other) = (Seat.Of(duel.Mover), Seat.Of(duel.Mover) == Seat.One ? Seat.Two : Seat.One);
        var (own, theirs) = (driver.Cursor(mover.Number), driver.Cursor(other.Number));
        var centre = duel.slots[1][1].Node;
        Assert.Same(centre, own.Current);

        foreach (var key in (Key[])[other.Move.Up, other.Move.Left, other.Action[0]])
        {
            driver.Tap(key);
            driver.Step();
        }
        Assert.Same(centre, theirs.Current);
        Assert.All(duel.slots.SelectMany(row => row), slot => Assert.Null(slot.Mark));

        foreach (var key in (Key[])[mover.Move.Up, mover.Move.Left, mover.Action[0]])
        {
            driver.Tap(key);
            driver.Step();
        }
        Assert.Equal(mover.Player, duel.slots[0][0].Mark);
        Assert.Equal(other.Player, duel.Mover);
        // The mark is taken back with the number key on the undo button, not with the key that marks.
        driver.Tap(other.Answers[0]);
        driver.Step();
        Assert.Null(duel.slots[0][0].Mark);

        // Over the board the pause panel takes the menu focus, which the cursors leave alone.
        driver.Tap(Key.Escape);
        driver.Wait(0.5f);
        driver.PressByKeys("Resume");
        driver.Wait(0.3f);
        Assert.False(driver.Lobby.UI_Pause_2P.IsActive());
        Assert.Equal(Enum_Stage_Game.Playing, duel.Stage);
        Assert.Same(duel.slots[0][0].Node, own.Current);
    }
}
