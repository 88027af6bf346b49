/*
 * Plays the duels that are decided by taps (tic-tac-toe, arithmetic and matching cards) through a
 * driver that presses controls by name, taps keys and steps the frames, then checks the duel
 * manager and the result panel. A board test enters its duel from the lobby with DuelRoad, waits
 * until the manager's Stage is Playing, makes its moves and reads the outcome. Two arithmetic
 * tests skip the pages and draw questions straight from MathQuestion, thousands at a time, because
 * the draw is random and rare forms must come up too. Each test disposes of its own driver or
 * duel, so none depends on another.
 */
using Kelvo.Content.Duels.Board.Arithmetic;
using Kelvo.Game.Duels.Board.Arithmetic;
using Kelvo.Game.Duels.Board.Cards;
using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

/// <summary>
/// Moves are written as two digits, column then row, and split on spaces. The two players mark in
/// turn, so the 1st, 3rd and 5th moves belong to whoever began.
/// </summary>
public class TapDuelTests
{
    /// <summary>Cells of a 4×4 board as column and row, marked in turn; three in a row win.</summary>
    [Theory]
    [InlineData("00 03 10 13 20", true)]
    [InlineData("31 03 33 13 32", true)]
    [InlineData("00 03 22 13 11", true)]
    [InlineData("30 03 21 00 12", true)]
    [InlineData("00 03 10 13 30 32 20", false)]
    public void Only_a_line_of_the_exact_length_wins_and_it_cannot_be_taken_back(string moves, bool wins)
    {
        using var driver = Driver.InLobby();
        // The extra click lands 196 units left of the Board control's own origin and picks the
        // board size. The moves use column and row 3, so they need the 4×4 board.
        DuelRoad.Enter(
            driver,
            Mode_2_Players.Tic_Tac_Toe,
            () => driver.Click(driver.Control("Board")!.Frame.ToCanvas(new(-196, 0)))
        );
        var duel = driver.Find<TicTacToe_Manager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        // Who begins is read rather than assumed, and must be read before the first press, since
        // Mover changes with each mark.
        var first = duel.Mover;
        foreach (string move in moves.Split(' '))
            driver.Press($"Cell {move[0]},{move[1]}");
        // The first answer key of the player now to move is the undo. In the last case the
        // beginner fills 00, 10, 30 and then 20, which makes four in a row and so no win. The undo
        // then takes the seventh mark away and hands the turn back.
        driver.Tap(Seat.Of(duel.Mover).Answers[0]);
        // Gives the result panel time to come up after a win; in the last case the same wait shows
        // that none comes.
        driver.Wait(1.6f);

        Assert.Equal(wins, driver.Lobby.UI_Result_2P.IsActive());
        // After five moves the beginner has won. After seven moves and one undo it is the
        // beginner's turn again, so both cases compare with the same player.
        Assert.Equal(first, wins ? driver.Lobby.UI_Result_2P.Winner : duel.Mover);
        // A win keeps its five marks because the undo no longer works; without a win, seven less
        // one leaves six.
        Assert.Equal(wins ? 5 : 6, duel.slots.Sum(row => row.Count(slot => slot.Mark is not null)));
    }

    /// <summary>Played until a draw has come with a skin on offer, which the draw never shows.</summary>
    [Fact]
    public void A_full_board_without_a_line_is_a_draw_that_pays_nothing_and_shows_at_once()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 1000));
        var result = driver.Lobby.UI_Result_2P;
        bool offered = false;
        // Whether a skin is rolled is left to chance, so games are repeated until one has it, at
        // most eight.
        for (int game = 0; game < 8 && !offered; game++)
        {
            DuelRoad.Enter(driver, Mode_2_Players.Tic_Tac_Toe);
            var duel = driver.Find<TicTacToe_Manager>();
            driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
            Assert.Equal(3, duel.slots.Length);
            // The beginner gets 00, 20, 01, 12 and 22, the other 10, 11, 21 and 02. The rows read
            // X O X, X O O and O X X, and no row, column or diagonal holds three alike.
            foreach (string move in "00 10 20 11 01 21 12 02 22".Split(' '))
                driver.Press($"Cell {move[0]},{move[1]}");
            // Two frames are enough for a draw, whereas the tests of a win allow the panel seconds
            // to appear.
            driver.Step(2);

            Assert.True(result.IsActive());
            Assert.Equal((Player_Type.Both, 0), (result.Winner, result.Coins_Earned));
            Assert.True(result.P1.Claim_Draw_Parent.IsActive() && result.P2.Claim_Draw_Parent.IsActive());
            Assert.False(result.P1.Claim_Coin_Parent.Shown || result.P2.Claim_Coin_Parent.Shown);
            Assert.False(result.P1.Claim_Skin_Parent.Shown || result.P2.Claim_Skin_Parent.Shown);
            // Nobody can take a skin from a draw, so both stand in their own.
            var rigs = driver.Lobby.Lobby_Panel_2_Players_Mode_Select_Skin;
            Assert.Equal(
                (driver.Game.SkinOf(Player_Type.Player_1), driver.Game.SkinOf(Player_Type.Player_2)),
                (rigs.P1_Player.Rig.Skin_Scriptable, rigs.P2_Player.Rig.Skin_Scriptable)
            );
            // The roll is read from the panel's field because the page itself shows nothing of it.
            // The checks above have by then passed with the skin parents hidden.
            offered = result.skin_Rewarded is not null;
            driver.Wait(UI_Panel_Result_2_Players.OfferSeconds + 1);
            driver.Press("OK");
            // The next round enters from the mode page, so it has to be up before the loop goes
            // on.
            driver.Until(() => driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive());
        }

        // Without a rolled skin in some game, the checks that it stays hidden would have proved
        // nothing.
        Assert.True(offered);
        Assert.Equal(1000, driver.Game.Coins);
    }

    /// <summary>Played until a win comes with a skin on offer, which is turned down by a double click.</summary>
    [Fact]
    public void A_double_click_on_no_thanks_reaches_nothing_on_the_page_beneath()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 1000));
        var result = driver.Lobby.UI_Result_2P;
        var modes = driver.Lobby.Lobby_Panel_2_Players_Mode_Select;
        for (int game = 0; game < 12; game++)
        {
            DuelRoad.Enter(driver, Mode_2_Players.Tic_Tac_Toe);
            var duel = driver.Find<TicTacToe_Manager>();
            driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
            // The beginner takes 00, 01 and 02, the whole first column, and wins with the fifth
            // mark.
            foreach (string move in "00 10 01 11 02".Split(' '))
                driver.Press($"Cell {move[0]},{move[1]}");
            driver.Until(() => result.IsActive(), 3);
            driver.Wait(0.5f);
            // Breaking out leaves the result panel open with its offer, which the clicks below
            // need. A game without an offer is left in the usual way, and the next one starts
            // afresh.
            if (result.skin_Rewarded is not null)
                break;
            DuelRoad.Leave(driver);
        }
        // Fails here, with a clear cause, if twelve wins brought no offer.
        Assert.NotNull(result.skin_Rewarded);

        // A fifth of a second apart, as a quick hand clicks twice; the mode tile under the button has popped in by then.
        var at = driver.Control("No thanks")!.Frame.Center;
        driver.Click(at);
        driver.Step(12);
        driver.Click(at);
        driver.Wait(1);
        // Only the page of modes is up, so the second click opened nothing.
        Assert.Equal(["Two players", "Notices"], Shown());

        // The counter-check: a second later the same point does open a mode's skin choice. A live
        // tile therefore lies there, and the second click was held back rather than aimed at empty
        // space.
        driver.Click(at);
        driver.Wait(1);
        Assert.Equal(["Skin choice", "Notices"], Shown());

        // The focus ring's overlay stands over every screen, so it says nothing of which one is up.
        List<string> Shown() =>
            [.. driver.World.Ui.Canvases.Select(canvas => canvas.Name).Where(name => name != "Focus")];
    }

    [Fact]
    public void Every_equation_is_true_and_has_one_right_answer()
    {
        using var driver = new Driver();
        for (int i = 0; i < 30_000; i++)
        {
            // The round runs from 1 to 10 over and over, so each of these rounds gets 3,000 draws.
            var q = MathQuestion.Draw(1 + i % 10, ArithmeticDuel.Numbers);
            // The quotient is worked out in floating point, so a division that leaves a remainder
            // fails: 7 ÷ 2 gives 3.5, which no whole C can equal.
            Assert.Equal(
                q.C,
                q.Sign switch
                {
                    '+' => q.A + q.B,
                    '-' => q.A - q.B,
                    'x' => q.A * q.B,
                    _ => (double)q.A / q.B,
                }
            );
            // Exactly one choice may equal the right one; a repeated value would give the player
            // two right buttons.
            Assert.Single(q.Answers, answer => answer == q.Correct);
        }
    }

    /// <summary>
    /// The forms a round may ask, parted by spaces, with N in place of the hidden term. They are
    /// split and compared as a whole with the forms really drawn, so a form added to the game must
    /// be added here too.
    /// </summary>
    const string SmallSums = "A+B=N A-B=N",
        Sums = "A+B=N A+N=C N+B=C A-B=N A-N=C N-B=C",
        SmallProducts = "AxB=N A÷B=N",
        Products = "AxB=N AxN=C NxB=C A÷B=N A÷N=C N÷B=C";

    /// <summary>The equation with N for its hidden term, as the player reads it.</summary>
    static string Form(MathQuestion q) =>
        $"{(q.Hidden == Term.A ? "N" : "A")}{q.Sign}{(q.Hidden == Term.B ? "N" : "B")}={(q.Hidden == Term.C ? "N" : "C")}";

    /// <summary>
    /// The rounds sit on the edges of the four bands: 1 and 2, 3 to 5, 6 and 7, and from 8 on.
    /// Round 30 shows that the last band has no upper end.
    /// </summary>
    [Theory]
    [InlineData(1, SmallSums)]
    [InlineData(2, SmallSums)]
    [InlineData(3, Sums)]
    [InlineData(5, Sums)]
    [InlineData(6, SmallProducts)]
    [InlineData(7, SmallProducts)]
    [InlineData(8, Products)]
    [InlineData(30, Products)]
    public void Each_round_asks_its_own_forms_with_terms_in_its_own_ranges(int round, string forms)
    {
        using var driver = new Driver();
        var numbers = ArithmeticDuel.Numbers;
        // Both ends count as inside.
        bool In(int value, int least, int most) => value >= least && value <= most;
        // The later products and quotients are built on a number past the first three and one of its divisors.
        bool Listed(int number, int divisor) =>
            numbers
                .Skip(3)
                .Any(entry => entry.Number == number && entry.Number_Can_Divide_And_Percent.Contains(divisor));
        HashSet<string> seen = [];
        HashSet<int> slots = [];
        for (int i = 0; i < 3000; i++)
        {
            var q = MathQuestion.Draw(round, numbers);
            string form = Form(q);
            // Arms are tried from the top, so "<= 5" means rounds 3 to 5 for a form already
            // matched above. In round 3, A+N=C with A = 4 allows C from 5 to 13. A form from a
            // later band can still match a lower arm, as A+N=C would in round 1; the comparison of
            // the seen forms at the end catches that.
            bool fits = (round, form) switch
            {
                (<= 2, "A+B=N") => In(q.A, 2, 4) && In(q.B, 2, 4),
                (<= 2, "A-B=N") => In(q.A, 3, 6) && In(q.B, 1, q.A - 1),
                (<= 5, "A+B=N") => In(q.A, 4, 10) && In(q.B, 4, 10),
                (<= 5, "A+N=C") => In(q.A, 4, 10) && In(q.C, q.A + 1, 13),
                (<= 5, "N+B=C") => In(q.B, 4, 10) && In(q.C, q.B + 1, 13),
                (<= 5, "A-B=N") => In(q.A, 2, 10) && In(q.B, 1, q.A - 1),
                (<= 5, "A-N=C") => In(q.A, 2, 10) && In(q.C, 1, q.A - 1),
                (<= 5, "N-B=C") => In(q.B, 2, 6) && In(q.C, 1, q.B - 1),
                (<= 7, "AxB=N") => In(q.A, 1, 4) && In(q.B, 1, 4),
                (<= 7, "A÷B=N") => In(q.A, 1, 6) && q.A % q.B == 0,
                (_, "AxB=N") => In(q.A, 3, 12) && In(q.B, 3, 12),
                (_, "AxN=C") => Listed(q.C, q.A),
                (_, "NxB=C") => Listed(q.C, q.B),
                (_, "A÷B=N" or "N÷B=C") => Listed(q.A, q.B),
                (_, "A÷N=C") => Listed(q.A, q.C),
                _ => false,
            };
            Assert.True(fits, $"{form}: {q}");
            // The order of the replacements matters. The equals sign is spaced out first, because
            // the colour tag put in for N holds one of its own. With A = 4 and B = 3, A+B=N
            // becomes "4+3 = <color=yellow>?</color>".
            Assert.Equal(
                form.Replace("=", " = ")
                    .Replace("N", "<color=yellow>?</color>")
                    .Replace("A", $"{q.A}")
                    .Replace("B", $"{q.B}")
                    .Replace("C", $"{q.C}"),
                q.Question_Text()
            );
            seen.Add(form);
            slots.Add(q.Answer_Id());
        }

        // Equal sorted sets mean that no form is missing and none is foreign to the round; 3,000
        // draws make a missing one a real fault rather than bad luck.
        Assert.Equal(forms.Split(' ').Order(), seen.Order());
        // The right answer must turn up in each of the four places, so its position gives nothing
        // away.
        Assert.Equal([0, 1, 2, 3], slots.Order());
    }

    [Fact]
    public void A_question_costs_one_life_even_if_the_window_changes_under_the_sword()
    {
        using var duel = new DuelInPlay<MathDuel_Manager>(Mode_2_Players.Math_Duel);
        var (driver, math) = (duel.Driver, duel.Manager);
        // Player one taps the key of the slot that holds the right answer, which sends the strike
        // at player two.
        driver.Tap(Seat.One.Answers[math.Question.Answer_Id()]);
        driver.Until(() => math.P2.Lives == 8);
        // The resize comes just after the life is lost and before the next round, while the strike
        // is still being shown. If the new layout made it land again, player two would end on 7
        // instead of 8.
        driver.World.Ui.Resize(3440, 1000);
        driver.Until(() => math.Round == 2);
        driver.Wait(1);

        Assert.Equal((9, 8), (math.P1.Lives, math.P2.Lives));
    }

    [Fact]
    public void The_largest_board_deals_fifty_pairs_and_a_card_is_no_pair_with_itself()
    {
        using var driver = Driver.InLobby();
        // The click 230 units right of the Cards control's origin picks the largest board.
        DuelRoad.Enter(
            driver,
            Mode_2_Players.Matching_Cards,
            () => driver.Click(driver.Control("Cards")!.Frame.ToCanvas(new(230, 0)))
        );
        var duel = driver.Find<MatchingCards_Manager>();
        // Pressed before the stage is Playing, so the card must not be taken as the first of a
        // pair.
        driver.Press("Card 0");
        Assert.Null(duel.Card_First_Match);
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        // The same card twice: it matches its own picture, but the combo must stay at 0.
        driver.Press("Card 0");
        driver.Press("Card 0");
        driver.Wait(1);

        Assert.Equal(0, duel.Combo);
        // Grouped by picture, the cards must form fifty groups of exactly two, a hundred cards in
        // all.
        Assert.Equal(
            Enumerable.Repeat(2, 50),
            duel.Active_Card_List.GroupBy(card => card.Icon.Sprite).Select(pair => pair.Count())
        );
    }
}
