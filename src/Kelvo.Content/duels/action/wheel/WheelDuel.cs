/*
 * Builds the scene of a duel in which two players dodge spinning blades. Build makes the two sides
 * first, because the manager takes its players, sticks and hearts from them, then the manager with
 * its wheels, and last hangs their nodes in one tree. Both kinds of wheel get their body, look,
 * shadow and hurting trigger from Armed, and differ in what moves them: physics for the balls, an
 * animation for the one on the rail. Radii and yard sizes come from WheelModels, so that colliders
 * and meshes agree.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Wheel;
using Kelvo.Game.Shell;
using static Kelvo.Content.Duels.Actions.Wheel.WheelModels;

namespace Kelvo.Content.Duels.Actions.Wheel;

/// <summary>A toy sawmill's yard on an island of trees: two blades bounce about it, and a third runs on a rail.</summary>
[Duel(Mode_2_Players.Death_Wheel)]
public static class WheelDuel
{
    const float Floor = 1,
        LapSeconds = 6;

    public static Node Build()
    {
        var (one, two) = (Side(Seat.One), Side(Seat.Two));
        // Shield and Reverse are passed as methods and not called here, so a new pick-up can be
        // made each time one is wanted. The spawn list is a grid of 3 by 3: i / 3 is a whole
        // number from 0 to 2 and so is i % 3, so i = 5 gives x = 0 and z = 1.7.
        var manager = new DeathWheel_Manager
        {
            Player_1 = one.Player,
            Player_2 = two.Player,
            Player_1_Starting_Pos = DuelKit.Marker(new(0, Floor, 4.2f), -110),
            Player_2_Starting_Pos = DuelKit.Marker(new(0, Floor, -4.2f), -70),
            Joystick_Dual_Player_1 = one.Stick,
            Joystick_Dual_Player_2 = two.Stick,
            P1_Hearts = one.Hearts,
            P2_Hearts = two.Hearts,
            Death_Wheel_0 = Ball(),
            Death_Wheel_1 = Ball(),
            Death_Wheel_0_Starting_Pos = DuelKit.Marker(new(1, Floor, 0), 0),
            Death_Wheel_1_Starting_Pos = DuelKit.Marker(new(-1, Floor, 0), 0),
            Death_Wheel_Circle = RailWheel(),
            Shield = WheelPieces.Shield,
            Reverse = WheelPieces.Reverse,
            Shield_Spawn_List =
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => DuelKit.Marker(new((i / 3 - 1) * 3.3f, Floor, (i % 3 - 1) * 1.7f), 0)),
            ],
            Count_Down = new DeathWheel_Count_Down(),
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Tense,
            sfx_Win_Clip = Sfx.Win,
        };
        // The yard's collider is 1 high and centred 0.51 below Floor, so its top lies 0.01 under
        // the drawn surface. The reverse shots hang from the root and not from their players, so a
        // player's movement does not carry them along.
        return new Node("Wheel duel")
            .With(
                manager,
                Skies.Weather(Skies.Day),
                DuelKit.SharedCamera(new(0.1f, Floor, 0), distance: 18.5f, pitch: 52),
                Model.Of(Yard).At(0, Floor),
                new BoxCollider(new(Depth, 1, Width)) { Center = new(0, Floor - 0.51f, 0) },
                ArenaKit.Fence(Depth, Width),
                manager.Death_Wheel_0.Node,
                manager.Death_Wheel_1.Node,
                manager.Death_Wheel_Circle,
                one.Player.Node,
                two.Player.Node,
                one.Player.Reverse_Shot.Node,
                two.Player.Reverse_Shot.Node,
                DuelKit.Screen(
                    manager.Gameplay,
                    DuelKit.CountDown(manager.Count_Down, "Dodge the wheels and grab the shields!")
                )
            )
            .With(
                from x in (float[])[-2.7f, 2.7f]
                from z in (float[])[-4.3f, 4.3f]
                select WheelPieces.Box().At(x, Floor, z)
            );
    }

    static SurvivorSide<DeathWheel_Player> Side(Seat seat)
    {
        var player = new DeathWheel_Player
        {
            KnockOutEffect = Effects.KnockOut,
            Shield = WheelPieces.Bubble(),
            Reverse_Effect = ArenaKit.ReversedSign(new DeathWheel_Reverse_Effect()),
            Reverse_Shot = ArenaKit.Shot(new DeathWheel_Reverse_UI()),
        };
        var side = new SurvivorSide<DeathWheel_Player>(player, seat, "DeathWheel", DeathWheel_Manager.Hearts);
        // The shot points back at the player that holds it, so this has to wait until the player
        // exists and can't go into the initializer above.
        player.Reverse_Shot.Victim = player;
        player.Node.With(player.Shield, player.Reverse_Effect);
        return side;
    }

    static DeathWheel_Weapon Ball()
    {
        // Full bounce without friction keeps a ball from losing speed at a wall, and the frozen
        // height and rotation keep it level on the floor without gravity.
        var body = new RigidBody
        {
            UseGravity = false,
            FreezeRotation = true,
            FreezeHeight = true,
            Bounce = 1,
            Friction = 0,
        };
        var wheel = new DeathWheel_Weapon
        {
            Rb = body,
            MeshRenderer = Model.Of(Blade),
            ImpactParticle = WheelPieces.Sparks,
        };
        // The solid has a radius of 0.48 inside the trigger's 0.6, and both are centred 0.6 up.
        // Only the balls get one.
        Armed(wheel, body).Add(new SphereCollider(BladeRadius - 0.12f) { Center = new(0, BladeRadius, 0) });
        return wheel;
    }

    /// <summary>
    /// The arm stands in the middle of the yard and the wheel sits RailRadius out from it, so
    /// turning the arm carries the wheel round. Its body is kinematic, so collisions don't push it
    /// off the rail.
    /// </summary>
    static Node RailWheel()
    {
        var arm = new Node("Rail wheel").At(0, Floor);
        // The angle follows from the clip's time: 1.5 of the 6 seconds gives 90 degrees. The lap
        // ends on 360, the same heading as 0, so the loop has no jump.
        var lap = new AnimationClip(LapSeconds, loop: true).Track(time =>
            arm.LocalEuler = new(0, 360 * time / LapSeconds, 0)
        );
        var anim = new Animator(new("Waiting", new(1)), new("Gameplay", lap));
        var wheel = new DeathWheel_Weapon
        {
            Anim = anim,
            MeshRenderer = Model.Of(Blade),
            ImpactParticle = WheelPieces.Sparks,
        };
        return arm.With(anim, Armed(wheel, new() { IsKinematic = true }).At(RailRadius, 0));
    }

    /// <summary>The trigger that hurts reaches a little beyond a ball's solid, so that it is felt before the bounce.</summary>
    static Node Armed(DeathWheel_Weapon wheel, RigidBody body) =>
        new Node("Wheel").With(
            body,
            wheel,
            wheel.MeshRenderer,
            new BlobShadow(BladeRadius),
            new SphereCollider(BladeRadius) { IsTrigger = true, Center = new(0, BladeRadius, 0) }
        );
}
