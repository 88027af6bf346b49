/*
 * Puts together the Onet battle: a grid of blocks, two walking figures, a pane of controls for
 * each seat, and the OnetBattle_Manager that is given them all. Build goes from the figures to the
 * panes, whose buttons call the figures, and then to the manager, whose map is finally hung into
 * the scene. Nodes that the manager needs during play, namely symbols and lightning, are handed
 * over as templates and made on demand.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Board.Tiles;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Tiles;

/// <summary>Sixty carved blocks in the court of a ruined temple.</summary>
[Duel(Mode_2_Players.Onet_Battle), SoundBank]
public static class TilesDuel
{
    /// <summary>
    /// Walker turns this into the joystick name its player looks for, such as
    /// "Joystick_OnetBattle_Player_1", and PointsKit.Side gets the same word. Keep both uses on
    /// this constant.
    /// </summary>
    const string Sticks = "OnetBattle";
    /// <summary>
    /// 10 × 6 gives sixty blocks. The product has to stay even if every block is to have a partner.
    /// </summary>
    const int Columns = 10,
        Rows = 6;
    /// <summary>
    /// Walker gives the figure a radius of 0.25 × 1.3 = 0.325, so it is 0.65 across, while the
    /// triggers leave a gap of 1.2 - 0.54 = 0.66. A larger scale could touch two neighbouring
    /// triggers at once, so change it together with Pitch and Trigger.
    /// </summary>
    const float FigureScale = 1.3f;

    /// <summary>The gap between two triggers is just wider than a figure.</summary>
    const float Pitch = 1.2f,
        Trigger = 0.54f;

    /// <summary>A block's node floats over its face, so that the lightning through it clears the symbols.</summary>
    const float Hover = 0.3f;

    static readonly AudioClip Zap = Synth.Effect(
        "Pair joined",
        0.65f,
        s =>
        {
            s.Noise(0, 0.2f, 6500, 1500, 0.5f);
            s.Note(0, 0.12f, 96, Timbres.Reed, 0.5f, 72);
            s.Run(0.08f, 0.06f, 0.35f, Timbres.Bell, 81, 85, 88);
        },
        -7
    );

    public static Node Build()
    {
        // The manager and the count-down widget must share this one instance.
        var countDown = new OnetBattle_Count_Down();
        var (first, second) = (
            DuelKit.Walker(new OnetBattle_Player(), Seat.One, Sticks, FigureScale),
            DuelKit.Walker(new OnetBattle_Player(), Seat.Two, Sticks, FigureScale)
        );
        PointsSide one = Side(Seat.One, first, out var firstTime),
            two = Side(Seat.Two, second, out var secondTime);
        // Each OnetBattle_Slot_Column holds a row, that is, ten blocks of equal y, so the map is
        // indexed by y first and then by x. The start markers at x = ±6.5 lie outside the grid,
        // whose outer blocks end at 5.4 + 0.55 = 5.95.
        var manager = new OnetBattle_Manager
        {
            Map =
            [
                .. Enumerable
                    .Range(0, Rows)
                    .Select(y => new OnetBattle_Slot_Column([
                        .. Enumerable.Range(0, Columns).Select(x => Block(x, y)),
                    ])),
            ],
            Symbols = [.. TempleModel.Symbols.Select(mesh => (Template)(() => Model.Of(mesh)))],
            Line_Effect_P1 = () => Lightning(Seat.One),
            Line_Effect_P2 = () => Lightning(Seat.Two),
            P1_Time_Slider = firstTime,
            P2_Time_Slider = secondTime,
            P1_Text_Score = one.Score,
            P2_Text_Score = two.Score,
            Player_1 = first,
            Player_2 = second,
            Joystick_Dual_Player_1 = one.Stick,
            Joystick_Dual_Player_2 = two.Stick,
            Player_1_Starting_Pos = DuelKit.Marker(new(-6.5f, 0, 0), 130),
            Player_2_Starting_Pos = DuelKit.Marker(new(6.5f, 0, 0), -130),
            sfx_Match_Clip = Zap,
            sfx_Win_Clip = Sfx.Win,
            MainThemes = Themes.Thoughtful,
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            Count_Down = countDown,
        };
        // The blocks exist only in the manager's map until here, where their nodes join the scene.
        // Gameplay likewise is the very sheet that goes on the screen below.
        return new Node("Tiles")
            .With(manager.Map.SelectMany(row => row.Blocks).Select(block => block.Node))
            .With(
                manager,
                Skies.Weather(Skies.Ruins),
                // Far enough back that a figure in a corner of the court stays clear of the scoreboards and sticks.
                PointsKit.CameraAlongZ(new(0, 0, -0.55f), 21.5f, 62),
                Model.Of(TempleModel.Court),
                PointsKit.FencedFloor(14, 8.6f),
                first.Node,
                second.Node,
                DuelKit.Screen(
                    manager.Gameplay,
                    DuelKit.CountDown(
                        countDown,
                        "Pick pairs with a free path: two turns at most!",
                        DuelKit.MoveAndActionKeys
                    )
                )
            );
    }

    /// <summary>
    /// The time bar is shown in the pane and also passed out, because the manager takes it apart
    /// from the PointsSide.
    /// </summary>
    static PointsSide Side(Seat seat, OnetBattle_Player player, out Slider time) =>
        PointsKit.Side(
            seat,
            Sticks,
            Ui.Bar("Time", 340, Yellow, 40).With(Ui.Icon(Icons.Clock, 56).At(Anchor.Left, 0, 0)).As(out time),
            DuelKit.ActionButton(seat, "Pick", Icons.Hand, player.Pick_Block)
        );

    /// <summary>
    /// The grid is centred on the origin and y counts away from +z: block (0, 0) stands at x = -4.5
    /// × 1.2 = -5.4 and z = 2.5 × 1.2 = 3, block (9, 5) at 5.4 and -3.
    /// </summary>
    static OnetBattle_Block Block(int x, int y)
    {
        // Pos_Symbol sinks by Hover what the block's node is raised by, which brings the slab's
        // face back to height 0. Looks is in the order of Seat.Both, hence index 0 for player 1.
        var block = new OnetBattle_Block
        {
            X = x,
            Y = y,
            Pos_Symbol = new Node().At(0, -Hover),
            MeshRenderer = new(TempleModel.Block),
            Material_Normal = TempleModel.Block,
            P1_Material = TempleModel.Looks[0],
            P2_Material = TempleModel.Looks[1],
        };
        return new Node("Block")
            .At((x - (Columns - 1) / 2f) * Pitch, Hover, ((Rows - 1) / 2f - y) * Pitch)
            .With(
                block.Pos_Symbol.With(block.MeshRenderer),
                new BoxCollider(new(Trigger, 2, Trigger)) { IsTrigger = true }
            )
            .Add(block);
    }

    /// <summary>A band in the player's colour, a white spark that crackles along it, and glints at both ends.</summary>
    static Node Lightning(Seat seat)
    {
        const int KinksPerSegment = 7;
        LineRenderer band = new(0.3f) { Tint = seat.Color },
            spark = new(0.09f);
        Node[] ends =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ => new Node().With(new ParticleSystem(Effects.Sparkle with { Life = 0.5f, Size = 0.45f }))),
        ];
        var dice = new Dice(seat.Number);
        // The effect component gets the band, and the spark and the glints are derived from the
        // band's points each frame. The band therefore needs at least one point when the callback
        // runs.
        return new Node("Lightning")
            .With(new OnetBattle_EffectLighning { lightning = band }, band, spark)
            .With(ends)
            .EachFrame(_ =>
            {
                (ends[0].Position, ends[1].Position) = (band.Points[0], band.Points[^1]);
                // While time stands still the spark keeps its last shape, so it does not crackle
                // during a pause. The glints have already been placed.
                if (Time.Delta == 0)
                    return;
                spark.Points.Clear();
                // Each segment gives eight points, from 0/7 to 7/7, so a band of three points
                // makes a spark of sixteen. Inner corners come twice with different jitter, and
                // the lift of 0.08 keeps the spark above the band.
                for (int i = 1; i < band.Points.Count; i++)
                for (int kink = 0; kink <= KinksPerSegment; kink++)
                    spark.Points.Add(
                        Vector3.Lerp(band.Points[i - 1], band.Points[i], (float)kink / KinksPerSegment)
                            + dice.InCube().Flat() * 0.11f
                            + new Vector3(0, 0.08f, 0)
                    );
            });
    }
}
