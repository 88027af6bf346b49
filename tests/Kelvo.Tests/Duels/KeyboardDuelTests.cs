using Kelvo.Game.Duels.Board.Keyboard;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

public class KeyboardDuelTests
{
    [Fact]
    public void A_wrong_pick_costs_nothing_and_a_second_press_on_the_last_letter_is_ignored()
    {
        using var duel = new DuelInPlay<TheKeyboard_Manager>(Mode_2_Players.The_Keyboard);
        var (driver, player) = (duel.Driver, duel.Manager.Player_1);
        string word = player.Target_Word;
        driver.Tap(Key.Space);
        driver.Step();
        Assert.Equal((0, Sfx.Wrong), (player.Word_Value, driver.Sounds[^1]));

        duel.Pilot.PlayUntil(() => player.Word_Value == word.Length - 1 && player.current_Word?.Word == word[^1..]);
        driver.ReleaseKeys();
        driver.Tap(Key.Space);
        driver.Tap(Key.Space);
        driver.Step(2);

        Assert.Contains("1/3", driver.Texts);
        Assert.NotEqual(word, player.Target_Word);
        Assert.Equal((player.Target_Word, 0), (duel.Manager.Player_2.Target_Word, duel.Manager.Player_2.Word_Value));
        Assert.Equal(duel.Manager.Alphabet, duel.Manager.Word_Areas.Select(key => key.Word).Order());
        Assert.All(
            duel.Manager.Target_Words_List,
            other => Assert.InRange(other.Word.Length, 3, player.Slot_Words.Count)
        );
    }

    [Fact]
    public void The_label_of_the_key_underfoot_names_its_letter_after_every_deal()
    {
        using var duel = new DuelInPlay<TheKeyboard_Manager>(Mode_2_Players.The_Keyboard);
        var manager = duel.Manager;
        (TheKeyboard_Player Player, Label Label)[] sides =
        [
            (manager.Player_1, manager.P1_Text_Word),
            (manager.Player_2, manager.P2_Text_Word),
        ];
        string? stale = null;
        duel.Pilot.PlayUntil(() =>
        {
            foreach (var (player, label) in sides)
                if (label.Text != (player.current_Word?.Word ?? ""))
                    stale = $"{player.Type} on {player.current_Word?.Word} reads {label.Text}";
            return stale is not null || manager.P1_Score + manager.P2_Score == 2;
        });

        // Two words of four letters or more: a deal after each of at least eight picks.
        Assert.Equal((null, 2), (stale, manager.P1_Score + manager.P2_Score));
    }

    /// <summary>At a monitor a key has one letter. Face to face each player reads it on their own half of the key.</summary>
    [Theory, InlineData(Seating.SideBySide), InlineData(Seating.FaceToFace)]
    public void Every_player_reads_the_letters_of_the_keys_the_right_way_up(Seating seating)
    {
        using var driver = Driver.InLobby(seating: seating);
        DuelRoad.Enter(driver, Mode_2_Players.The_Keyboard);
        var duel = driver.Find<TheKeyboard_Manager>();
        driver.Step(2);

        foreach (var key in duel.Word_Areas)
        {
            var letters = key.Node.All<WorldLabel>();
            Assert.All(letters, letter => Assert.Equal(key.Word, letter.Text));
            var tops = letters.Select(letter =>
                (
                    Up: Vector3.Transform(Vector3.UnitY, letter.Node.Rotation),
                    Off: letter.Node.Position - key.Node.Position
                )
            );
            if (seating == Seating.SideBySide)
                // Up the picture, which the camera looks along.
                Assert.True(Assert.Single(tops).Up.X > 0.99f);
            else
            {
                // The players sit at the ends of the rows of keys; each letter's top points away from its reader.
                Assert.Equal(2, letters.Count);
                Assert.All(tops, top => Assert.True(top.Up.Z * top.Off.Z < 0 && MathF.Abs(top.Up.Z) > 0.99f));
                Assert.True(tops.First().Off.Z * tops.Last().Off.Z < 0);
            }
        }
    }

    [Fact]
    public void A_figure_that_walks_to_the_far_edge_stays_on_the_keyboard()
    {
        using var duel = new DuelInPlay<TheKeyboard_Manager>(Mode_2_Players.The_Keyboard);
        duel.Driver.Hold(Key.W);
        duel.Driver.Wait(3);
        // The far keys are a row and a half away from the middle; the case ends a little past them.
        float farthest = duel.Manager.Word_Areas.Max(key => key.Node.Position.X);
        Assert.InRange(duel.Manager.Player_1.Node.Position.X, farthest, farthest + 1.2f);
    }
}
