/*
 * Turns a MazePlan into a hidden maze whose tiles are ready to be walked. Build makes a tile for
 * each open square first, because the later steps look nodes up by square: portals are joined to
 * their far ends, then the starts and the ghosts' places are picked. Looking up a wall fails with
 * an exception, so a plan has to keep those squares open.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Maze;

namespace Kelvo.Content.Duels.Actions.Maze;

/// <summary>Makes a maze's tiles, nodes and probes from its plan.</summary>
static class MazeBuilder
{
    public static MazeArena_Maze Build(MazePlan plan, bool tutorial)
    {
        var tiles = plan
            .Squares.Where(plan.IsOpen)
            .ToDictionary(square => square, square => Tile(plan[square], plan.Place(square)));
        MazeArena_Node NodeAt(int row, int column) => tiles[(row, column)].Maze_Node;
        MazeArena_Node Marked(char letter) => tiles[plan.Find(letter)].Maze_Node;

        // The last row and column inside the outer wall: 5 and 9 for the tutorial's 7 by 11 grid.
        var (bottom, right) = (plan.Rows.Length - 2, plan.Rows[0].Length - 2);
        foreach (var (square, portal) in tiles.Where(tile => char.IsLower(plan[tile.Key])))
        {
            // Out comes the walker beside the other end, not on it.
            var end = tiles.Keys.Single(other => other != square && plan[other] == plan[square]);
            // Clamping moves a column on the edge one step inwards. In the tutorial the portal at
            // (3, 0) leads to (3, 9), beside its twin at (3, 10). Single throws unless a letter
            // stands on exactly two squares.
            portal.Portal_Receiver = NodeAt(end.Row, Math.Clamp(end.Column, 1, right));
        }
        // The first ghost's place begins two rows above H, outside the house, and the others begin
        // inside it. Their last nodes are the four inner corners, one apiece.
        var (row, column) = plan.Find('H');
        var (west, middle, east) = (NodeAt(row, column - 1), NodeAt(row, column), NodeAt(row, column + 1));
        return new Node("Maze")
            .Hidden()
            .With(Skies.Weather(plan.Sky), Model.Of(MazeModels.Of(plan)))
            .With(tiles.Values.Select(tile => tile.Node))
            .Add(
                new MazeArena_Maze
                {
                    Tiles = [.. tiles.Values],
                    Is_Tutorial_Maze = tutorial,
                    Player_1_Starting_Node = Marked('1'),
                    Player_2_Starting_Node = Marked('2'),
                    Ghost_Places =
                    [
                        new(NodeAt(row - 2, column), middle, NodeAt(1, right)),
                        new(middle, middle, NodeAt(1, 1)),
                        new(west, west, NodeAt(bottom, 1)),
                        new(east, east, NodeAt(bottom, right)),
                    ],
                }
            );
    }

    static MazeArena_Tile Tile(char letter, Vector3 at)
    {
        var node = new Node("Node").With(Volume(0.1f)).Add(new MazeArena_Node());
        // A probe lies one step of Pitch from its node, where the neighbouring square's node would
        // be, and has a volume of the same size. It records its owner and direction, so a touch
        // can be traced back to both.
        foreach (var direction in Enum.GetValues<MazeArena_Node_Direction>())
            node.Dirs.Add(
                node.Node.Add(
                        new Node("Probe")
                            .At(MazeArena_Node.Step(direction) * MazePlan.Pitch)
                            .Hidden()
                            .With(new RigidBody { IsKinematic = true }, Volume(0.1f))
                    )
                    .Add(new MazeArena_Node_Left { Owner_Node = node, Direction = direction })
            );
        // Neighbouring coins start 1.25 * 20 = 25 degrees apart, so they do not spin in unison.
        // Squares without a coin, such as the house, leave these null, and OfType drops the nulls
        // below.
        var tile = new MazeArena_Tile
        {
            Maze_Node = node,
            Coin =
                letter == '.'
                    ? Floating(MazeModels.Coin).Turned(0, (at.X + at.Z) * 20, 0).Spinning(Vector3.UnitY, 110)
                    : null,
            Super_Coin = letter == '*' ? Floating(MazeModels.SuperCoin).Pulsing(0.12f, 0.7f) : null,
            Reverse_Coin = letter is '.' or '*'
                ? Floating(ArenaKit.ReverseArrows).Hidden().Spinning(Vector3.UnitY, -160)
                : null,
        };
        return new Node()
            .At(at)
            .With(Volume(0.2f), node.Node)
            .With(((Node?[])[tile.Coin, tile.Super_Coin, tile.Reverse_Coin]).OfType<Node>())
            .Add(tile);
    }

    static Node Floating(Mesh mesh) => Model.Of(mesh).At(0, 0.4f);

    static SphereCollider Volume(float radius) => new(radius) { IsTrigger = true, Center = new(0, 0.5f, 0) };
}
