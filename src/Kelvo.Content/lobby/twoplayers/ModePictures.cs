/*
 * Draws one small scene per two-player mode and hands it out by mode. When the class is first
 * used, Draw runs once for each enum value and the results stay in the Pictures array; after that
 * Of only looks one up, and OfCurrentMode swaps the sprite of its icon each frame to match the
 * manager's mode. A scene starts on a new Ground, while Cells and Rivals add the parts that
 * several scenes repeat. Drawing calls change the sprite they are made on and also return it,
 * which is what lets the scenes be written as chains.
 */
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Lobbies.TwoPlayers;

/// <summary>A little scene for each two-player mode, 200 by 140 units.</summary>
static class ModePictures
{
    /// <summary>
    /// Static fields are set in the order they are written, and Draw reads these two colours as
    /// well as Bomb and Cup. All four must therefore stay above Pictures; moved below it, they
    /// would still be unset while the scenes are drawn.
    /// </summary>
    static readonly Color First = Seat.One.Color,
        Second = Seat.Two.Color;

    /// <summary>
    /// The fuse is drawn first so that the body, inked after it, covers its lower end.
    /// </summary>
    static readonly Sprite Bomb = Icons
        .New()
        .InkedLine("M62 30Q70 12 82 16", Cream, 4, 3)
        .Inked(Paths.Circle(46, 58, 33), new Paint(0x7A70C8, 0x37306E))
        .Stroke("M26 54Q28 40 40 37", White.Faded(0.8f), 6)
        .Inked(Icons.StarPath(84, 15, 13), Yellow, 2);

    /// <summary>
    /// The base reaches from y 76 to 87 and so hides the lower edge of the body at y 80. Cup_Battle
    /// stamps this one sprite three times, so it must not be drawn on after this.
    /// </summary>
    static readonly Sprite Cup = Icons
        .New()
        .Inked("M30 14H70L84 80H16z", Pink.Glossy())
        .Fill("M25.500 36H74.500L77 48H23z", White)
        .Inked(Paths.Rect(10, 76, 80, 11, 5), White, 4);

    /// <summary>
    /// Enum.GetValues sorts by numeric value, not by place in the source, so positions here follow
    /// the modes' numbers.
    /// </summary>
    static readonly Sprite[] Pictures = [.. Enum.GetValues<Mode_2_Players>().Select(Draw)];

    /// <summary>
    /// The index is the mode's number less one, so mode 3 reads Pictures[2]. That holds only while
    /// the enum runs from 1 without gaps and has no member for 0; otherwise modes would show each
    /// other's scenes. A value of 0 or less is clamped to the first picture, but one past the end
    /// is not and throws.
    /// </summary>
    public static Sprite Of(Mode_2_Players mode) => Pictures[Math.Max((int)mode - 1, 0)];

    /// <summary>Follows whichever mode has been chosen.</summary>
    public static Image OfCurrentMode(float width) =>
        Ui.Icon(Pictures[0], width)
            .EachFrame(picture => picture.Sprite = Of(KelvoGameManager.Instance!.Mode_2_Players));

    /// <summary>
    /// Later calls paint over earlier ones, so order within an arm matters: in Onet_Battle the line
    /// comes first, and its ends at y 50 vanish under the two heart tiles, whose tops lie at 60 -
    /// 18 = 42. In Tic_Tac_Toe, circles take cells 0, 4 and 8, a winning diagonal, crosses take 2,
    /// 3 and 7, and the rest stay empty. Block_Party's i * 5 % 6 gives colours 0, 5, 4, 3, 2, 1, 0,
    /// 5. A mode without its own arm falls through to the letter tiles.
    /// </summary>
    static Sprite Draw(Mode_2_Players mode) =>
        mode switch
        {
            Mode_2_Players.Racing => Ground(0xBFE6FF)
                .Inked("M14 124L74 62H126L186 124z", Violet.Glossy(), 3)
                .Stroke("M100 70V80M100 92V102M100 114V119", White, 5)
                .Stamp(Icons.Flag, 112, 38, 0.56f)
                .Rivals(56, 144, 92, 0.52f),
            Mode_2_Players.Maze_Arena => Ground(0xDDF7C8)
                .InkedLine("M22 60V22H88M116 22H178V84M178 118H112M84 118H22V90M60 56V86H88M140 86V56H112", Leaf, 9, 3)
                .Stamp(Icons.Coin, 100, 70, 0.3f)
                .Stamp(Icons.Coin, 156, 42, 0.22f)
                .Stamp(Icons.Player1, 42, 42, 0.3f)
                .Stamp(Icons.Player2, 158, 98, 0.3f),
            Mode_2_Players.Bomb_Storm => Ground(0xFFE0C2)
                .Fill(Paths.Outline(100, 68, Outlines.Star(10, 62, 40)), Yellow)
                .Stamp(Bomb, 102, 62, 0.92f)
                .Rivals(32, 168, 106, 0.44f),
            Mode_2_Players.Death_Wheel => Ground(0xE6DCFF)
                .Inked(Paths.Outline(100, 70, Outlines.Star(14, 58, 44)), Hurt, 4)
                .Fill(Paths.Circle(100, 70, 36), White)
                .Fill(
                    string.Concat(Enumerable.Range(0, 4).Select(i => Paths.Slice(100, 70, 36, i * 90, i * 90 + 45))),
                    Hurt
                )
                .Inked(Paths.Circle(100, 70, 9), Yellow, 3)
                .Rivals(28, 172, 108, 0.4f),
            Mode_2_Players.Block_Party => Cells(
                    Ground(0x3A2A86),
                    4,
                    2,
                    42,
                    28,
                    96,
                    (sprite, i, x, y) =>
                        sprite.Inked(Paths.Rect(x - 18, y - 11, 36, 22, 5), Toys[i * 5 % 6].Glossy(), 2)
                )
                .Stamp(Icons.MusicOn, 100, 36, 0.46f)
                .Rivals(48, 152, 50, 0.48f),
            Mode_2_Players.Math_Duel => Ground(0x2E8B74)
                .InkedText("3+4", 72, 44, 46, White)
                .InkedText("?", 152, 44, 56, Yellow)
                .InkedText("VS", 100, 104, 24, Pink)
                .Rivals(44, 156, 102, 0.46f),
            Mode_2_Players.Tic_Tac_Toe => Cells(
                Ground(Cream).Stroke("M78 16V124M122 16V124M38 51H162M38 89H162", Ink, 5),
                3,
                3,
                44,
                38,
                70,
                (sprite, i, x, y) =>
                    _ =
                        i % 4 == 0 ? sprite.Stroke(Paths.Circle(x, y, 10), First, 7)
                        : i is 2 or 3 or 7
                            ? sprite.Stamp(Icons.New().Stroke("M40 40L60 60M60 40L40 60", Second, 7), x, y)
                        : sprite
            ),
            Mode_2_Players.Matching_Cards => Ground(0xCFF5E4)
                .Stamp(Card(Violet).InkedText("?", 50, 50, 48, White), 100, 62, 0.9f)
                .Stamp(Card(White).Stamp(Icons.Star, 50, 50, 0.5f), 48, 76, 0.9f, -14)
                .Stamp(Card(White).Stamp(Icons.Star, 50, 50, 0.5f), 152, 76, 0.9f, 14),
            Mode_2_Players.Onet_Battle => Cells(
                Ground(0xFFE3F0).InkedLine("M46 50V20H154V50", Yellow, 6, 3),
                3,
                2,
                54,
                44,
                82,
                (sprite, i, x, y) =>
                    sprite
                        .Inked(Paths.Rect(x - 22, y - 18, 44, 36, 8), i is 0 or 2 ? Yellow.Lighter() : White, 3)
                        .Stamp(
                            ((Sprite[])[Icons.Heart, Icons.Crown, Icons.Heart, Icons.Shirt, Icons.Star, Icons.Crown])[
                                i
                            ],
                            x,
                            y,
                            0.3f
                        )
            ),
            Mode_2_Players.Cup_Battle => Ground(0xFFF0B8)
                .Stamp(Cup, 40, 96, 0.66f)
                .Stamp(Cup, 160, 96, 0.66f)
                .Stamp(Icons.Coin, 100, 104, 0.38f)
                .Stamp(Cup, 102, 44, 0.66f, 14),
            Mode_2_Players.Red_Light_Green_Light => Ground(0xCCE8FF)
                .InkedLine("M100 100V126", Slate, 7, 3)
                .Inked(Paths.Rect(74, 14, 52, 92, 18), Indigo, 4)
                .Inked(Paths.Circle(100, 38, 15), Hurt.Glossy(), 2)
                .Inked(Paths.Circle(100, 81, 15), Mint.Glossy(), 2)
                .Rivals(38, 162, 96, 0.5f),
            Mode_2_Players.Tug_Of_War => Ground(0xD6F5C8)
                .InkedLine("M16 92Q100 108 184 92", 0xF0C078, 9, 3)
                .Inked("M86 100H114L100 128z", Hurt, 3)
                .Stamp(Icons.Back, 84, 34, 0.34f)
                .Stamp(Icons.Next, 116, 34, 0.34f)
                .Rivals(42, 158, 64, 0.56f),
            Mode_2_Players.The_Clock => Ground(0xFFD2B0)
                .Inked(Paths.Circle(68, 32, 16) + Paths.Circle(132, 32, 16), Yellow.Glossy(), 4)
                .Stamp(Icons.Clock, 100, 76, 1.06f)
                .Rivals(28, 172, 108, 0.4f),
            _ => Cells(
                Ground(0xDCD2FF),
                3,
                2,
                58,
                56,
                70,
                (sprite, i, x, y) =>
                    sprite
                        .Inked(
                            Paths.Rect(x - 23, y - 22, 46, 44, 10),
                            (
                                i == 1 ? First
                                : i == 5 ? Second
                                : Mist
                            ).Glossy(),
                            3
                        )
                        .Text("ABCXYZ"[i..(i + 1)], x, y, 30, Ink)
            ),
        };

    /// <summary>
    /// Makes a new sprite on each call, because the scene is then drawn straight onto it. The panel
    /// ends at 3 + 194 = 197 of 200 units, which leaves room for its outline on every side.
    /// </summary>
    static Sprite Ground(Color color) =>
        new Sprite(200, 140).Inked(Paths.Rect(3, 3, 194, 134, 18), new Paint(color.Lighter(0.2f), color), 3);

    /// <summary>
    /// Also new on each call, so a caller can write or stamp on its card without changing another
    /// one.
    /// </summary>
    static Sprite Card(Color color) => Icons.New().Inked(Paths.Rect(18, 6, 64, 88, 10), color.Glossy(), 4);

    /// <summary>
    /// Player 1 is put on the left and player 2 on the right at one height, tilted by opposite
    /// angles. Maze_Arena stamps its players itself because they stand at different heights.
    /// </summary>
    static Sprite Rivals(this Sprite sprite, float left, float right, float y, float scale) =>
        sprite.Stamp(Icons.Player1, left, y, scale, -10).Stamp(Icons.Player2, right, y, scale, 10);

    /// <summary>Draws at every point of a grid that is centred across the picture, at the height given.</summary>
    static Sprite Cells(
        Sprite sprite,
        int columns,
        int rows,
        float across,
        float down,
        float middle,
        Action<Sprite, int, float, float> draw
    )
    {
        // Cells are counted row by row: i % columns is the column and the whole-number i / columns
        // is the row. Halving with 2f keeps the half step that an even count needs: 4 columns 42
        // apart stand at 37, 79, 121 and 163, evenly about 100.
        for (int i = 0; i < columns * rows; i++)
            draw(
                sprite,
                i,
                100 + (i % columns - (columns - 1) / 2f) * across,
                middle + (i / columns - (rows - 1) / 2f) * down
            );
        // The same sprite that came in, since draw returns nothing and has to change it in place.
        return sprite;
    }
}
