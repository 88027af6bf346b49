/*
 * Builds two ready-made nodes, a climbing rocket and a spinning bat, each a model bundled with its
 * item component and the physics parts that go with it.
 */
using Kelvo.Game.Runner.Items;

namespace Kelvo.Content.Runner.Courses.Range;

/// <summary>What goes off at the bomb course's start. Both remove themselves.</summary>
static class StartToys
{
    /// <summary>It is multiplied by a frame's length: about 1.2 units a second.</summary>
    const float Lift = 70;

    public static Node Firework()
    {
        // Made first because the node and the joint must share this one body. Gravity is off so
        // that nothing pulls against the joint's upward Velocity.
        var body = new RigidBody { UseGravity = false };
        return Model
            .Of(m => RocketRange.Rocket(m, Palette.Violet, 0.4f))
            .With(
                body,
                new RadidAvurov_Item_Rocket(),
                new Test_Fixed_Joint { Fixed_Joint = body, Velocity = new(0, Lift, 0) },
                new ParticleSystem(
                    Effects.Fire with
                    {
                        Burst = 0,
                        Rate = 40,
                        Velocity = new(0, -3, 0),
                        Scatter = Vector3.One,
                        Size = 0.4f,
                    }
                )
            );
    }

    public static Node Bat() =>
        new Node("Bat")
            .With(
                new BoxCollider(new(1.2f, 0.3f, 0.3f)) { IsTrigger = true },
                new RadidAvurov_Item_Basebat(),
                Model.Of(m =>
                {
                    // The bat lies along X, thin at the grip and thick at the far end, so the spin
                    // about Y sweeps its whole length round.
                    m.Capsule(new(-0.6f, 0, 0), new(0.5f, 0, 0), 0.05f, Palette.Hurt, 0.16f);
                    m.Sphere(new(-0.62f, 0, 0), 0.09f, Palette.White);
                    m.Torus(new(0.3f, 0, 0), 0.13f, 0.04f, Palette.White, new(0, 0, 90));
                })
            )
            .Spinning(Vector3.UnitY, 400);
}
