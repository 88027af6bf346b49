/*
 * Builds the scene of the clock duel, where two players run on a clock face and jump over its
 * sweeping hands. Build makes the sides with their jump buttons, then the manager that joins
 * sides, hands and countdown, and last the node tree. Sizes come from ClockModel, so that
 * colliders and meshes agree.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Clock;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Actions.Clock;

/// <summary>Two figures on the face of an alarm clock that lies on its back in the sunset.</summary>
[Duel(Mode_2_Players.The_Clock)]
public static class ClockDuel
{
    public static Node Build()
    {
        // Sides and manager need each other: the jump buttons call the manager, and the manager is
        // made from the sides. The lambdas read this variable only when they are called, so it has
        // to be assigned before any button can be pressed.
        TheClock_Manager manager = null!;
        var countDown = new TheClock_Count_Down();
        var (one, two) = (Side(Seat.One, () => manager.Player_1_Jump()), Side(Seat.Two, () => manager.Player_2_Jump()));
        manager = new()
        {
            Player_1 = one.Player,
            Player_2 = two.Player,
            Player_1_Starting_Pos = DuelKit.Marker(new(-0.6f, 0, 2.4f), -110),
            Player_2_Starting_Pos = DuelKit.Marker(new(-0.6f, 0, -2.4f), -70),
            Joystick_Dual_Player_1 = one.Stick,
            Joystick_Dual_Player_2 = two.Stick,
            P1_Hearts = one.Hearts,
            P2_Hearts = two.Hearts,
            Tick_Minute = Hand(ClockModel.MinuteHand, 0.11f, startsAt: 8),
            Tick_Hour = Hand(ClockModel.HourHand, 0.16f, startsAt: -8),
            Count_Down = countDown,
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Tense,
            sfx_Win_Clip = Sfx.Win,
            sfx_Jump_Clips = Sfx.Jumps,
        };
        // The ground cylinder is one unit tall and centred at -0.5, which puts its top at y = 0,
        // level with the face. The hub's collider is 12 tall, far above the drawn hub, so a jump
        // doesn't carry a player over it.
        return new Node("The clock").With(
            manager,
            Skies.Weather(Skies.Sunset),
            DuelKit.SharedCamera(new(0.35f, 0, 0), distance: 17.5f, pitch: 50),
            ClockModel.Build(),
            new CylinderCollider(ClockModel.Radius + 1, 1) { Center = new(0, -0.5f, 0) },
            new CylinderCollider(ClockModel.HubRadius, 12),
            DuelKit.RoundFence(ClockModel.Radius),
            // Laid flat, so that a pivot's own z points down and its y at twelve o'clock.
            new Node("Hands")
                .Turned(90, 90, 0)
                .With(manager.Tick_Hour.Parent, manager.Tick_Minute.Parent),
            one.Player.Node,
            two.Player.Node,
            DuelKit.Screen(
                manager.Gameplay,
                DuelKit.CountDown(countDown, "Jump over the hands of the clock!", DuelKit.MoveAndActionKeys)
            )
        );
    }

    static SurvivorSide<TheClock_Player> Side(Seat seat, Action jump) =>
        new(
            new() { KnockOutEffect = Effects.KnockOut },
            seat,
            "TheClock",
            TheClock_Manager.Hearts,
            DuelKit.ActionButton(seat, "Jump", Icons.Up, jump)
        );

    /// <summary>Both hands reach the rim, so that no spot on the face is safe; the hour hand is the stout one.</summary>
    static TheClock_Tick Hand(Mesh mesh, float thickness, float startsAt)
    {
        // Turning the pivot swings mesh and blade together. The starts of 8 and -8 degrees set the
        // hands on either side of twelve.
        var pivot = new Node("Pivot").Turned(0, 0, startsAt).With(Model.Of(mesh));
        // Centred half a radius out and as long as the radius, so it spans from the hub's middle
        // to the rim. The thickness must match the one given to the mesh in ClockModel.
        var blade = new CapsuleCollider(thickness, ClockModel.Radius)
        {
            IsTrigger = true,
            Center = new(0, ClockModel.Radius / 2, -ClockModel.HandHeight),
        };
        // The last Add hands back the tick, through whose Parent Build reaches the pivot.
        return pivot.Add(new Node("Hand").With(blade)).Add(new TheClock_Tick { Parent = pivot, Dir = -1 });
    }
}
