/*
 * Builds the scene for a pairs game and hands its widgets to MatchingCards_Manager, which runs the
 * rules. The board starts empty: the manager calls LayOut with a card count, and LayOut makes the
 * cards, adds them to the board and returns them. A press on a card goes to Match; the card's
 * animator then shows the turn and reports back through Flip_Down and Flip_Done when a clip ends.
 * Each side's labels are made before the manager, because it takes them as it is created.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Board.Cards;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board.Cards;

/// <summary>Cards on the felt of a playroom table.</summary>
[Duel(Mode_2_Players.Matching_Cards)]
public static class CardsDuel
{
    /// <summary>
    /// Leaves a gap of 10 between cards before the grid is scaled.
    /// </summary>
    const float Pitch = 130,
        CardSize = 120;
    /// <summary>
    /// Both turns take this long; turning up also holds for LookSeconds, so that clip lasts 0.56
    /// seconds in all.
    /// </summary>
    const float TurnSeconds = 0.26f;

    /// <summary>A card that has turned up lies still this long before it is compared, so that it can be read.</summary>
    const float LookSeconds = 0.3f;

    static readonly Vector2 BoardSize = new(1230, 910);

    static readonly Sprite Back = new Sprite(120, 120)
        .Stamp(Blank(Palette.Violet.Glossy()), 60, 60)
        .Stroke(Paths.Rect(14, 14, 92, 92, 12), Palette.White.Faded(0.6f), 3)
        .InkedText("?", 60, 60, 62, Palette.Yellow);
    static readonly Sprite Front = Blank(Palette.White);

    public static Node Build()
    {
        var countDown = new MatchingCards_Count_Down();
        var board = Ui.Group().At(0, TapDuelKit.BoardY);
        var (one, two) = (Side(Seat.One, out var first), Side(Seat.Two, out var second));
        // Lay_Out_Map is only a callback here, so no card exists until the manager knows how many
        // are wanted.
        var manager = new MatchingCards_Manager
        {
            Lay_Out_Map = count => LayOut(board, count),
            Sprite_List = CardFaces.All,
            P1 = first,
            P2 = second,
            Count_Down = countDown,
            MainThemes = Themes.Thoughtful,
            sfx_Win_Clip = Sfx.Win,
        };
        return new Node("Matching cards").With(
            manager,
            Skies.Weather(Skies.Sweet),
            TapDuelKit.TableCamera(),
            Model.Of(CardTable.Mesh),
            DuelKit.Screen(
                TapDuelKit.UntilResult(board, one, two),
                DuelKit.CountDown(
                    countDown,
                    "Take turns: turn up two cards and find a pair!",
                    DuelKit.MoveAndActionKeys
                )
            ),
            TapDuelKit.Cursors(
                board,
                () => manager,
                () =>
                    manager.MatchingCards_Turn == MatchingCards_Turn.P1_Turn
                        ? Player_Type.Player_1
                        : Player_Type.Player_2
            )
        );
    }

    static Sprite Blank(Paint paint) => new Sprite(120, 120).Inked(Paths.Rect(4, 4, 112, 112, 20), paint, 4);

    static Widget Side(Seat seat, out CardPlayer player)
    {
        var combo = Ui.Title("", 76, 390, Palette.Yellow).At(0, 260).Hidden();
        // The title grows to full size in the first quarter second and fades over the last fifth:
        // at 1.1 seconds its opacity is 0.5. The event at the end calls Deactive on the component
        // added to the same title.
        var pop = new AnimationClip(1.2f)
            .Track(time =>
                (combo.LocalScale, combo.Opacity) = (
                    new(float.Lerp(0.4f, 1, Ease.Back(time * 4))),
                    Maths.Clamp01((1.2f - time) * 5)
                )
            )
            .Event(1.2f, combo.Add(new MatchingCards_Combo()).Deactive);
        var card = TapDuelKit.PlayerCard(
            seat,
            790,
            0.74f,
            out var turn,
            Ui.Title("", 110, 330).At(0, -100).As(out var score),
            combo.With(new Animator(new AnimationState("Combo", pop)))
        );
        player = new(turn, score, combo);
        return card;
    }

    static MatchingCards_Card[] LayOut(Widget board, int count)
    {
        // The scale at which a grid with this many columns fills the board without spilling over.
        // Twelve cards in 4 columns and 3 rows give min(307.5, 303.3) / 130, about 2.33, while 3
        // columns give 1.75.
        float Fit(int columns) => MathF.Min(BoardSize.X / columns, BoardSize.Y / (count / columns)) / Pitch;
        // Only exact divisors are tried, so no row is left part full and the division in Fit loses
        // nothing. Twelve cards come out 4 across, twenty 5 across. The count must be at least 1,
        // since MaxBy throws when there is nothing to choose from.
        int across = Enumerable.Range(1, count).Where(columns => count % columns == 0).MaxBy(Fit);
        // Made into an array at once, because a lazy query would build one set of cards for the
        // grid and another for the manager.
        MatchingCards_Card[] cards = [.. Enumerable.Range(0, count).Select(Card)];
        // The cap of 1.9 keeps a small set from growing huge: twelve cards would otherwise be
        // drawn at 2.33.
        board.Add(
            Ui.Grid(across, new(Pitch), cards.Select(card => (Widget)card.Node)).Scaled(MathF.Min(Fit(across), 1.9f))
        );
        return cards;
    }

    static MatchingCards_Card Card(int index)
    {
        // The clips and the button capture this variable before the card exists. It is filled in
        // at the end of the method, before any of them can run.
        MatchingCards_Card card = null!;
        var back = Seat.One.Facing(
            Ui.Group(new Image(Back) { Size = new(CardSize), FacesSeat = true }.As(out var pattern))
        );
        var front = Ui.Icon(Front, CardSize)
            .With(
                Ui.Plate(TapDuelKit.Rounded, 92, 92).Tinted(Palette.Cream),
                // The rule turns the face a quarter turn away from its player; this half turn brings it round.
                new Widget { FacesSeat = true }
                    .Turned(0, 0, 180)
                    .With(new Image { Size = new(84), FacesSeat = true }.As(out var icon))
            );
        var turning = Ui.Group(back, front);
        // Draws one moment of the turn, from 0 for face down to 1 for face up. The width shrinks
        // to nothing and grows again, and the faces swap at the halfway point, where the card is
        // edge on. While a card lies still to be read, share runs on to about 2.15, so the
        // stillness rests on the easing functions holding their end values.
        void Show(float share)
        {
            back.Shown = !(front.Shown = share > 0.5f);
            turning.LocalScale = new(MathF.Abs(1 - 2 * Ease.InOut(share)), 1 + 0.12f * Ease.Hump(share), 1);
        }
        var anim = new Animator(
            new AnimationState("Down", new AnimationClip(1).Track(_ => Show(0))),
            new(
                "Flipping_Up",
                new AnimationClip(TurnSeconds + LookSeconds)
                    .Track(time => Show(time / TurnSeconds))
                    .Event(TurnSeconds + LookSeconds, () => card.Flip_Down())
            ),
            new(
                "Flipping_Down",
                new AnimationClip(TurnSeconds)
                    .Track(time => Show(1 - time / TurnSeconds))
                    .Event(TurnSeconds, () => card.Flip_Done())
            )
        );
        var button = Ui.Pressable($"Card {index}", Front, CardSize, CardSize, () => card.Match(), turning);
        // The button's own face does not narrow with the card, so it is made clear and only the
        // turning faces are seen.
        button.Face!.Color = Color.Clear;
        return button
            .With(anim)
            .Add(
                card = new()
                {
                    Match_Clip = TapDuelSounds.Pair,
                    Icon = icon,
                    Icon_Bg = front,
                    Back = pattern,
                    Anim = anim,
                }
            );
    }
}
