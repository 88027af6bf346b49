/*
 * Builds the scene of the bomb duel as a node tree. Build makes the two players' sides, hands
 * their players, sticks and hearts to a BombStorm_Manager, and then hangs the same objects in the
 * tree, so the manager steers exactly what is on screen. The flight strings become templates
 * through BombPieces.Flight, and LaunchPoint supplies the four places they can start from.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Bomb;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Actions.Bomb;

/// <summary>The launch pad of a rocket range at dusk, under fire from all four sides.</summary>
[Duel(Mode_2_Players.Bomb_Storm)]
public static class BombDuel
{
    /// <summary>
    /// Height of the pad's surface. The ground collider is one unit tall and centred 0.51 below
    /// this, so its top lies 0.01 under the drawn floor.
    /// </summary>
    const float Floor = 0.78f;

    /// <summary>From here the slowest rockets just clear the far edge.</summary>
    const float LaunchDistance = 6.8f;

    // A flight is one letter to a lane: a dot is a gap, a digit a rocket that many half units behind the line.
    static readonly string[] EarlyFlights =
    [
        "000......",
        "......000",
        "...101...",
        "00.....00",
        "0...0...0",
        "..0...0..",
    ];
    /// <summary>
    /// Keep nine letters to a string: Flight centres them one unit apart, so nine give x from -4 to
    /// 4, which fits the pad's width of 9 and the barrels in BombModels.Range.
    /// </summary>
    static readonly string[] LateFlights =
    [
        "210...012",
        "0123.....",
        ".....3210",
        "..21012..",
        "00..0..00",
        "0..1..2..",
    ];

    public static Node Build()
    {
        // Made before the manager, because both the manager and the node tree need these same two
        // sides.
        var (one, two) = (Side(Seat.One), Side(Seat.Two));
        var manager = new BombStorm_Manager
        {
            Bomb_Storm_Bombs_Phase_1 = [.. EarlyFlights.Select(BombPieces.Flight)],
            Bomb_Storm_Bombs_Phase_2 = [.. LateFlights.Select(BombPieces.Flight)],
            Rocket_Transform = [.. Enumerable.Range(0, 4).Select(side => LaunchPoint(side * 90))],
            BombStorm_Missile_Ring = BombPieces.Ring,
            Player_1 = one.Player,
            Player_1_Starting_Pos = DuelKit.Marker(new(0, Floor, 2), -110),
            Joystick_Dual_Player_1 = one.Stick,
            P1_Hearts = one.Hearts,
            Player_2 = two.Player,
            Player_2_Starting_Pos = DuelKit.Marker(new(0, Floor, -2), -70),
            Joystick_Dual_Player_2 = two.Stick,
            P2_Hearts = two.Hearts,
            Count_Down = new BombStorm_Count_Down(),
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Tense,
            sfx_Win_Clip = Sfx.Win,
        };
        return new Node("Bomb duel").With(
            manager,
            Skies.Weather(Skies.Range),
            DuelKit.SharedCamera(new(-0.7f, Floor, 0), distance: 20.5f, pitch: 54),
            Model.Of(BombModels.Range).At(0, Floor),
            new BoxCollider(new(BombModels.Pad + 1, 1, BombModels.Pad + 1)) { Center = new(0, Floor - 0.51f, 0) },
            ArenaKit.Fence(BombModels.Pad, BombModels.Pad),
            one.Player.Node,
            two.Player.Node,
            DuelKit.Screen(
                manager.Gameplay,
                DuelKit.CountDown(manager.Count_Down, "Dodge the rockets and the red rings!")
            )
        );
    }

    static SurvivorSide<BombStorm_Player> Side(Seat seat) =>
        new(new() { KnockOutEffect = Effects.KnockOut }, seat, "BombStorm", BombStorm_Manager.Hearts);

    /// <summary>
    /// Turns one point about the centre, so each launcher faces inward: heading 0 stands at z =
    /// -6.8, 90 at x = -6.8, 180 at z = 6.8 and 270 at x = 6.8.
    /// </summary>
    static Node LaunchPoint(float heading) =>
        DuelKit.Marker(Vector3.Transform(new(0, Floor + 0.45f, -LaunchDistance), Turn.Euler(0, heading, 0)), heading);
}
