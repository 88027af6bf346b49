/*
 * Plays the lobby through a driver that presses buttons by their labels, then compares what the
 * pages show with short strings. Each test seeds a save by adding actions together, opens the
 * lobby on it and reads panels and stored preferences back. Two tests cover skin paging, in the
 * inventory and in the two-player choice, where skins are written as their positions in
 * Cast.Skins. The others cover the level list with its difficulty arrows, and which popup a launch
 * may open.
 */
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Lobbies;

public class LobbyPagesTests
{
    /// <summary>
    /// Gives a save action that owns the first skins of the cast, to be added to another save
    /// action with +. Owning(13) owns positions 0 to 12.
    /// </summary>
    static Action Owning(int count)
    {
        var owned = Cast.Skins.Take(count).ToHashSet();
        return Saves.OwningSkins(owned.Contains);
    }

    /// <summary>
    /// Hidden tiles are left out, so a page that is only partly filled prints fewer numbers: the
    /// last of 13 owned skins prints as "12" alone.
    /// </summary>
    static string Shown(IEnumerable<SkinTile> tiles) =>
        string.Join(' ', tiles.Where(tile => tile.Node.Shown).Select(tile => Cast.Skins.ToList().IndexOf(tile.Skin!)));

    [Fact]
    public void The_inventory_turns_its_pages_and_an_emptied_page_gives_way()
    {
        using var driver = Driver.InLobby(Saves.Returning() + Owning(13));
        var inventory = driver.Lobby.Inventory;
        // A bar beside an arrow means that its lock is shown: "|<>" is the first page, "<>" one in
        // the middle and "<>|" the last.
        string Page(SkinShelf shelf) =>
            $"{shelf.Page_Text.Text}: {Shown(shelf.Slots)} {(shelf.Left.Lock.Shown ? "|<" : "<")}{(shelf.Right.Lock.Shown ? ">|" : ">")}";
        driver.Press("Skins");
        var pages = new List<string> { Page(inventory.Owned) };
        for (int i = 0; i < 2; i++)
        {
            driver.Press("Next page");
            pages.Add(Page(inventory.Owned));
        }
        Assert.Equal(["01: 0 1 2 3 4 5 |<>", "02: 6 7 8 9 10 11 <>", "03: 12 <>|"], pages);

        // With 13 of 32 skins owned, 19 are left at positions 13 to 31. Six to a page makes three
        // full pages and a fourth that holds only 31.
        driver.Press("Not owned");
        for (int i = 0; i < 3; i++)
            driver.Press("Next page");
        Assert.Equal("04: 31 <>|", Page(inventory.Not_Owned));
        var last = Cast.Skins[^1];
        // The label counts tiles on the page in view, so this picks skin 31. Equipping it by a
        // direct call, past the hidden button, must still leave the default skin on.
        driver.Press("Skin 1");
        Assert.Equal((false, true), (inventory.Accept_Skin_Text.Shown, inventory.Avatar_Lock.Shown));
        inventory.Equipping_Skin(last);
        Assert.Equal(Skin.DefaultName, driver.Game.Player_1_Skin.Name);

        // Obtaining the same skin twice must move it once, hence 14 and 18 below. Those 18 fill
        // exactly three pages, so the fourth is gone and the tab must come back on page 03.
        inventory.Obtain_Skin(last);
        inventory.Obtain_Skin(last);
        driver.Press("Owned");
        driver.Press("Not owned");
        Assert.Equal("03: 25 26 27 28 29 30 <>|", Page(inventory.Not_Owned));
        Assert.Equal((14, 18), (driver.Game.SkinHasList.Count, driver.Game.SkinDontHaveList.Count));
    }

    /// <summary>
    /// Four skins fit in a row: six owned make two pages, while four make one page without arrows,
    /// where the expected text stays the same.
    /// </summary>
    [Theory]
    [InlineData(6, "01: 0 1 2 3 >", "02: 4 5 <")]
    [InlineData(4, "01: 0 1 2 3", "01: 0 1 2 3")]
    public void Each_player_pages_the_owned_skins_and_the_second_tick_starts(int owned, string first, string next)
    {
        using var driver = Driver.InLobby(Saves.Returning() + Owning(owned));
        var choice = driver.Lobby.Lobby_Panel_2_Players_Mode_Select_Skin;
        string Page(SkinRow row) =>
            $"{row.Skin_Page_Text.Text}: {Shown(row.Skin_Slots)}{(row.Skin_Page_Left.Shown ? " <" : "")}{(row.Skin_Page_Right.Shown ? " >" : "")}";
        DuelRoad.Choose(driver, Mode_2_Players.Maze_Arena);

        // Both players start with one and the same skin object, and each row must mark exactly one
        // tile as selected.
        Assert.Same(driver.Game.Player_1_Skin, driver.Game.Player_2_Skin);
        Assert.All(
            (SkinRow[])[choice.P1, choice.P2],
            row =>
                Assert.Equal(
                    Skin.DefaultName,
                    Assert.Single(row.Skin_Slots, tile => tile.Selecting_Picture.Shown).Skin!.Name
                )
        );
        Assert.Equal(first, Page(choice.P1));
        Assert.Equal(owned > 4, choice.P1.Skin_Page_Panel.Shown);
        // With four skins there is no arrow to press. With six, only the first player's row may
        // turn, so the second row is still compared with the first page.
        if (driver.CanPress("Next 1"))
            driver.Press("Next 1");
        Assert.Equal((next, first), (Page(choice.P1), Page(choice.P2)));

        // Player 2 takes the second tile of the row. That must change neither player 1's skin nor
        // the stored one, so the preference is read before the press.
        string stored = Prefs.GetString("Skin");
        driver.Press("Skin 2-2");
        Assert.Equal(
            (Skin.DefaultName, Cast.Skins[1].Name, stored),
            (driver.Game.Player_1_Skin.Name, driver.Game.Player_2_Skin!.Name, Prefs.GetString("Skin"))
        );
        // The second press of "Ready 1" takes the tick back, so after "Ready 2" only one player is
        // ready and the panel has to stay open.
        foreach (string tick in (string[])["Ready 1", "Ready 1", "Ready 2"])
            driver.Press(tick);
        Assert.True(choice.IsActive());
        driver.Press("Ready 1");
        Assert.Equal(
            (false, false, false, 1),
            (
                choice.IsActive(),
                choice.P1.Ready_Tick.Shown,
                choice.P2.Ready_Tick.Shown,
                driver.Game.Lobby_Simulator.Mini_Game_Location.Children.Count
            )
        );
    }

    /// <summary>
    /// Slots count from zero and names from one: level 5 expects slot 4 and "Level 5", and level 24
    /// expects slot 22 and "Level 23".
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(24, 22)]
    public void The_level_list_opens_on_the_newest_level_and_the_arrows_go_round(int level, int focused)
    {
        using var driver = Driver.InLobby(
            Saves.Returning(level)
                + (
                    () =>
                    {
                        // Stars run from 0 to 3, so levels 4 and 8 are cleared without any. Their
                        // slots must still read as cleared, which shows that the state doesn't
                        // hang on the stars.
                        for (int cleared = 1; cleared < level; cleared++)
                            Prefs.SetInt($"Map Level {cleared} Star", cleared % 4);
                    }
                )
        );
        driver.Press("PLAY");
        driver.Wait(0.2f);
        var list = driver.Lobby.Lobby_Panel_Stage_Select;
        var detail = driver.Lobby.lobby_Panel_Stage_Select_Detail;

        Assert.Same(list.Stage_Slots[focused], list.Current_Snap);
        Assert.Same(list.Current_Snap, Assert.Single(list.Stage_Slots, slot => slot.Focus.Shown));
        Assert.All(
            list.Stage_Slots,
            slot =>
                Assert.Equal(
                    slot.Map_Level.Level < level ? $"cleared {slot.Map_Level.Level % 4}"
                        : slot.Map_Level.Level == level ? "current 0"
                        : "locked 0",
                    $"{(slot.Clear.Shown ? "cleared" : slot.Active.Shown ? "current" : "locked")} {slot.Stars.Count(star => star.Active)}"
                )
        );
        Assert.Equal($"Level {focused + 1}", detail.Level_Name_Text.Text);

        var shown = new List<string>();
        // Starting from Easy, one step back goes round to Nightmare and one step forward returns
        // to Easy. The last stop, Medium, must also be the stored difficulty.
        foreach (string arrow in (string[])["Previous difficulty", "Next difficulty", "Next difficulty"])
        {
            driver.Press(arrow);
            driver.Step();
            shown.Add(
                $"{detail.Difficulty_Text.Text} {detail.Difficulty_Starting_Heart_Text.Text} {detail.Difficulty_Reward_Coin_Text.PlainText}"
            );
        }
        Assert.Equal([$"Nightmare! 2 Bonus: +{1000:#,0}", "Easy 5 Bonus: +200", "Medium 4 Bonus: +400"], shown);
        Assert.Equal("Medium", Prefs.GetString("Gameplay Difficulty"));
    }

    [Fact]
    public void A_launch_opens_at_most_one_popup_and_the_rating_prompt_only_once()
    {
        // Both popups are due at once here. The rating prompt wins the first launch, and the daily
        // gift has to wait for the next one.
        using var driver = Driver.InLobby(
            Saves.Returning() + Saves.Unrated + Saves.GiftDue(day: 2) + (() => Prefs.SetInt("Session", 1))
        );
        (bool Rating, bool Daily) Popups() => (driver.Lobby.Rating.Board.Active, driver.Lobby.DailyReward.Board.Active);
        Assert.Equal((true, false), Popups());

        driver.Restart();
        Assert.Equal((false, true), Popups());
        driver.Tap(Key.Escape);
        driver.Wait(0.5f);
        // Coming back from a duel isn't a launch: no popup may open, and the session count stays
        // at 3, the seeded 1 plus the first start and the restart.
        DuelRoad.Enter(driver, Mode_2_Players.Bomb_Storm);
        driver.Press("Pause");
        driver.Press("Leave");
        driver.Wait(0.5f);
        Assert.Equal(((false, false), 3), (Popups(), Prefs.GetInt("Session")));
    }
}
