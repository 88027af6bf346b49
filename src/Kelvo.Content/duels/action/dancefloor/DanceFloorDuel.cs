/*
 * Assembles the scene of a duel on a floor of blocks and hands its parts to a BlockParty_Manager.
 * Build first makes a side for each seat, then the manager, then a root node that holds the
 * manager, stage, players, screen and floor. A component and its node are made together: Add
 * returns the component, which goes to the manager, while its Node is placed in the tree. The
 * manager and the stage share one node, Block_Center, so whatever is shown there appears on the
 * stage's screen.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.DanceFloor;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Actions.DanceFloor;

/// <summary>A floor of lit blocks in the night sky, before a stage whose screen shows the safe one.</summary>
[Duel(Mode_2_Players.Block_Party), SoundBank]
public static class DanceFloorDuel
{
    /// <summary>
    /// Both counts are odd, so the grid has a middle square for Place to put at the origin.
    /// </summary>
    const int Rows = 7,
        Columns = 9;
    const float BarWidth = 420;

    static readonly AudioClip Warning = Synth.Effect(
        "Floor warning",
        BlockParty_Manager.WarningSeconds,
        s =>
        {
            s.Run(0, 0.14f, 0.12f, Timbres.Brass, 81, 76, 81);
            // The gaps shrink from one second to a half and then a quarter, while the pitch climbs
            // by 3 a second: 75 at 1 second, 83.25 at 3.75. These times are fixed, so they have to
            // fit inside WarningSeconds if that constant changes.
            foreach (float time in (float[])[1, 2, 2.5f, 3, 3.25f, 3.5f, 3.75f])
                s.Note(time, 0.1f, 72 + 3 * time, Timbres.Marimba, 0.7f);
        },
        -8
    );
    static readonly AudioClip Drop = Synth.Effect(
        "Floor drop",
        0.7f,
        s =>
        {
            s.Thump(0, 0.25f);
            s.Note(0, 0.55f, 64, Timbres.Bass, 0.7f, 36);
            s.Noise(0, 0.5f, 2200, 250, 0.5f);
        }
    );

    public static Node Build()
    {
        var (one, two) = (Side(Seat.One, out var firstBar), Side(Seat.Two, out var secondBar));
        var manager = new BlockParty_Manager
        {
            Player_1 = one.Player,
            Player_2 = two.Player,
            P1_Hearts = one.Hearts,
            P2_Hearts = two.Hearts,
            Player_1_Warning_Slider = firstBar,
            Player_2_Warning_Slider = secondBar,
            Player_1_Starting_Pos = DuelKit.Marker(Place(3, 6), -110),
            Player_2_Starting_Pos = DuelKit.Marker(Place(3, 2), -70),
            Joystick_Dual_Player_1 = one.Stick,
            Joystick_Dual_Player_2 = two.Stick,
            Blocks = [.. Enumerable.Range(0, Rows * Columns).Select(Block)],
            Material_Colors = DanceBlocks.Looks,
            Block_Center = new Node("Safe block")
                .Turned(0, 0, 52)
                .Scaled(1.6f)
                .Hidden()
                .Popping()
                .Add(new MeshRenderer(DanceBlocks.Looks[0])),
            Warning_Audio_Clip = Warning,
            Drop_Audio_Clip = Drop,
            Count_Down = new BlockParty_Count_Down(),
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Dance,
            sfx_Win_Clip = Sfx.Win,
        };
        return new Node("Dance floor")
            .With(
                manager,
                Skies.Weather(Skies.Night),
                DuelKit.SharedCamera(new(1.7f, 0, 0), distance: 19.5f, pitch: 52),
                DanceStage.Build(manager.Block_Center.Node),
                one.Player.Node,
                two.Player.Node,
                DuelKit.Screen(
                    manager.Gameplay,
                    DuelKit.CountDown(manager.Count_Down, "Stand on the block that the stage shows!")
                )
            )
            .With(manager.Blocks.Select(block => block.Node));
    }

    /// <summary>
    /// Integer halves of 7 and 9 give 3 and 4, so square (3, 4) is the origin, and the starts at
    /// (3, 6) and (3, 2) lie two blocks to either side of it.
    /// </summary>
    static Vector3 Place(int row, int column) =>
        new Vector3(row - Rows / 2, 0, column - Columns / 2) * DanceBlocks.Size;

    /// <summary>
    /// Blocks are numbered row by row: index 13 is row 1, column 4, since 13 / 9 = 1 and 13 % 9 =
    /// 4. The collider is centred half its height down, which puts its top at y = 0, level with the
    /// starting markers.
    /// </summary>
    static BlockParty_Block Block(int index)
    {
        var look = new MeshRenderer(DanceBlocks.Looks[0]);
        return new Node("Block")
            .At(Place(index / Columns, index % Columns))
            .With(
                new BoxCollider(new(DanceBlocks.Size, 0.5f, DanceBlocks.Size)) { Center = new(0, -0.25f, 0) },
                new Node().With(look).Popping()
            )
            .Add(new BlockParty_Block { Mesh_Renderer = look });
    }

    /// <summary>
    /// The side holds the group of trough and bar, while slider hands out the bare bar. Showing or
    /// hiding the bar is enough, because the trough copies its Shown each frame.
    /// </summary>
    static SurvivorSide<BlockParty_Player> Side(Seat seat, out Node slider)
    {
        // This is the width for one second of warning. Stretched by WarningSeconds, the bar is 380
        // wide, which leaves 20 at either end of the 420 trough.
        var bar = new Image()
            .Sized((BarWidth - 40) / BlockParty_Manager.WarningSeconds, 26)
            .Tinted(Palette.Yellow)
            .Hidden();
        var trough = Ui.Plate(Faces.Pill, BarWidth, 50)
            .Tinted(Palette.White)
            .With(Ui.Plate(Faces.Pill, BarWidth - 10, 40).Tinted(Palette.Ink));
        slider = bar;
        return new(
            new() { KnockOutEffect = Drops },
            seat,
            "BlockParty",
            BlockParty_Manager.Hearts,
            Ui.Group(trough, bar)
                .At(Anchor.Top, seat.Side * 240, -130)
                .ClearOfArena(seat, 160)
                .EachFrame(_ => trough.Shown = bar.Shown)
        );
    }

    static Node Drops() => Effects.Once(1.8f, Effects.Puff, Effects.Stars).With(ArenaKit.Sounding(Sfx.Falling));
}
