using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Maze;

/// <summary>
/// A maze as the players see it, a letter to a square: # wall, . coin, * super coin, 1 and 2 the starts, = the ghosts'
/// house with H at its middle, and a small letter at both ends of a portal. Each is its own mirror image, which makes it fair.
/// </summary>
public sealed record MazePlan(string Grid, Sky Sky, Color Wall, Color Floor, Action<MeshBuilder, Dice> Ornament)
{
    public const float Pitch = 1.25f;

    /// <summary>The first is the tutorial.</summary>
    public static readonly MazePlan[] All =
    [
        new(
            """
            ###########
            #*.......*#
            #.##===##.#
            a...=H=...a
            #.##===##.#
            #..1...2..#
            ###########
            """,
            Skies.Classroom,
            Mint,
            0xFFF0D4,
            MazeModels.Flower
        ),
        new(
            """
            ###################
            #..*#.........#*..#
            #.#.#.###.###.#.#.#
            a.#.#.#.....#.#.#.a
            #.#.#.#.#.#.#.#.#.#
            #.#.............#.#
            #.#.###.===.###.#.#
            #...#...=H=...#...#
            #####.#.===.#.#####
            #...#.........#...#
            #.#.###.#.#.###.#.#
            #.#.............#.#
            #.#.#.#######.#.#.#
            #*..#..1...2..#..*#
            ###################
            """,
            Skies.Day,
            0x3FBF62,
            0xF5E3BE,
            MazeModels.Flower
        ),
        new(
            """
            ###################
            #..*#.........#*..#
            #.#.#.#######.#.#.#
            a...#.........#...b
            #.#.#####.#####.#.#
            #.#.............#.#
            #.#.###.===.###.#.#
            #...#...=H=...#...#
            #.###.#.===.#.###.#
            #.................#
            ###.#####.#####.###
            b...#..*#.#*..#...a
            #.#.#.#.#.#.#.#.#.#
            #....1#.....#2....#
            ###################
            """,
            Skies.Sweet,
            0xA8643E,
            0xFFE3EF,
            MazeModels.Lollipop
        ),
        new(
            """
            ###############
            #*...........*#
            #.###.#.#.###.#
            #.....#.#.....#
            #.#####.#####.#
            #.............#
            #######.#######
            #...#.....#...#
            #.#.#.===.#.#.#
            a.....=H=.....a
            #.###.===.###.#
            #...#.....#...#
            #.#.###.###.#.#
            #.............#
            ###.#######.###
            #.............#
            #.#.#.###.#.#.#
            #*..#1...2#..*#
            ###############
            """,
            Skies.Ice,
            0x6F8BF2,
            0xE4F5FF,
            MazeModels.Crystal
        ),
    ];

    public string[] Rows { get; } = Grid.ReplaceLineEndings("\n").Split('\n');

    public IEnumerable<(int Row, int Column)> Squares =>
        from row in Enumerable.Range(0, Rows.Length)
        from column in Enumerable.Range(0, Rows[0].Length)
        select (row, column);

    /// <summary>A blank outside the maze.</summary>
    public char this[(int Row, int Column) square] =>
        Rows.ElementAtOrDefault(square.Row)?.ElementAtOrDefault(square.Column) is > '\0' and var letter ? letter : ' ';

    public bool IsOpen((int, int) square) => this[square] is not ('#' or ' ');

    public (int Row, int Column) Find(char letter) => Squares.First(square => this[square] == letter);

    /// <summary>The cameras look along +x, so that is the top of the grid.</summary>
    public Vector3 Place((int Row, int Column) square) =>
        new Vector3(Rows.Length / 2 - square.Row, 0, Rows[0].Length / 2 - square.Column) * Pitch;
}
