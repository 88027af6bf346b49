/*
 * Builds the pose tracks for standing, running, leaping, landing, winning and losing as static
 * data that figures share. Poser.Track hands each recipe a phase t from 0 to 1, and the recipe
 * writes bone turns from t alone, keeping no state between frames. Figure.Rig wraps the tracks in
 * clips and loops all but the two jumps and the landing, so a looped recipe has to end in the pose
 * it starts from.
 */
using static Kelvo.Engine.Core.Maths;

namespace Kelvo.Content.Kit.Figures;

/// <summary>How every figure moves.</summary>
public static class Poses
{
    public static readonly PoseTrack Idle = Poser.Track(
        2.4f,
        (p, t) =>
        {
            p.Body(stretch: 1 + 0.018f * Wave(t));
            // The head runs 0.2 of a cycle ahead of the breathing and the arms 0.1 behind, which
            // is 0.48 and 0.24 seconds, so that the parts do not move in step.
            p.Head(2 * Wave(t + 0.2f), 0, 2.5f * Wave(t + 0.4f));
            p.Arms(2, 19 + 4 * Wave(t - 0.1f), 12);
            p.Flutter(Wave(2 * t) * 0.6f);
        }
    );

    public static readonly PoseTrack Run = Poser.Track(
        0.46f,
        (p, t) =>
        {
            p.Body(0.045f * MathF.Abs(Wave(t)), 1 + 0.035f * Wave(2 * t - 0.2f), lean: 9, tilt: 2.5f * Wave(t));
            p.Chest(4, 11 * Wave(t));
            // Takes back turns inherited from body and chest: leans of 9 and 4 less 9 leave the
            // head 4 degrees forward, and of the chest's swing of 11 only 2 remain.
            p.Head(-9, -9 * Wave(t));
            foreach (int side in (int[])[-1, 1])
            {
                // The side's sign sets the legs against each other. With the wave between −1 and
                // 1, the thigh swings from −42 to 62 degrees and the knee from 4 to 80, so it does
                // not bend backward.
                p.Leg(side, 10 + 52 * side * Wave(t), 42 + 38 * side * Wave(t + 0.3f));
                // The minus sign swings each arm against the leg of its own side.
                p.Arm(side, -58 * side * Wave(t), 24, 55);
            }
            p.Flutter(Wave(t));
        }
    );

    /// <summary>Both arms up, like a cheer.</summary>
    public static readonly PoseTrack Jump1 = Poser.Track(
        0.7f,
        (p, t) =>
        {
            p.Body(stretch: 1 + 0.16f * Ease.Hump(t * 2), lean: 6);
            p.Head(-12 + 18 * t);
            p.Arms(10, 125 - 40 * Ease.In(t), 10);
            p.Legs(35 * Ease.Hump(t), 65 * Ease.Hump(t), 16);
            p.Flutter(Wave(3 * t));
        }
    );

    /// <summary>A hurdler's stride.</summary>
    public static readonly PoseTrack Jump2 = Poser.Track(
        0.7f,
        (p, t) =>
        {
            p.Body(stretch: 1 + 0.16f * Ease.Hump(t * 2), lean: 10);
            p.Chest(0, -16);
            p.Head(-12, 14);
            p.Arm(1, 125 - 45 * t, 35, 15);
            p.Arm(-1, -55, 45, 25);
            p.Leg(-1, 70 - 40 * t, 55);
            p.Leg(1, -42 + 20 * t, 35);
            p.Flutter(Wave(3 * t));
        }
    );

    /// <summary>
    /// Figure.Rig puts the event that calls OnLanded at this track's length, so changing the 0.16
    /// seconds also moves that call.
    /// </summary>
    public static readonly PoseTrack Landing = Poser.Track(
        0.16f,
        (p, t) =>
        {
            float squash = Ease.Hump(0.3f + t * 0.7f);
            p.Body(-0.03f * squash, 1 - 0.24f * squash, lean: 6);
            p.Arms(10, 25 + 40 * squash, 20);
            p.Legs(35 * squash, 55 * squash, 8);
        }
    );

    /// <summary>
    /// The place in the array makes the state's name, "Win 0" onward, so reordering changes which
    /// pose a name plays. The defeats are named in the same way.
    /// </summary>
    public static readonly PoseTrack[] Victories =
    [
        // Jumps for joy.
        Poser.Track(
            0.62f,
            (p, t) =>
            {
                p.Body(0.24f * Ease.Hump(t), 0.9f + 0.2f * Ease.Hump(t));
                p.Arms(0, 95 + 40 * Ease.Hump(t));
                p.Legs(0, 45 * Ease.Hump(t), 22 * Ease.Hump(t));
                p.Head(-10 * Ease.Hump(t));
                p.Flutter(Wave(2 * t));
            }
        ),
        // Points to the sky and to the floor.
        Poser.Track(
            1f,
            (p, t) =>
            {
                p.Body(0.03f * MathF.Abs(Wave(t)), tilt: 9 * Wave(t));
                p.Chest(0, 14 * Wave(t), -12 * Wave(t));
                p.Arm(1, 25, 78 + 58 * Wave(t));
                p.Arm(-1, 25, 78 - 58 * Wave(t));
                p.Legs(0, 0, 12);
                p.Flutter(Wave(t));
            }
        ),
        // A pirouette.
        Poser.Track(
            1.1f,
            (p, t) =>
            {
                // A full 360 degrees over the track brings the figure back to the way it faced at
                // the start, so the loop shows no jump.
                p.Body(0.09f * Ease.Hump(t), turn: 360 * Ease.InOut(t));
                p.Arms(0, 88);
                p.Leg(1, 45, 85, 25);
                p.Head(-8, 0, 8);
            }
        ),
        // Punches the air, left and right.
        Poser.Track(
            0.7f,
            (p, t) =>
            {
                p.Body(0.05f * MathF.Abs(Wave(t)), turn: 16 * Wave(t));
                foreach (int side in (int[])[-1, 1])
                {
                    // As the arm swings up to 130 degrees its elbow opens to 5; drawn back to 40,
                    // it folds to 105.
                    p.Arm(side, 85 + 45 * side * Wave(t), 42, 55 - 50 * side * Wave(t));
                    // The maximum with 0 lifts only the leg opposite the punching arm and keeps
                    // the other straight.
                    p.Leg(side, 55 * MathF.Max(-side * Wave(t), 0), 65 * MathF.Max(-side * Wave(t), 0));
                }
                p.Flutter(Wave(t));
            }
        ),
        // Waves to the crowd, one hand on the hip.
        Poser.Track(
            0.9f,
            (p, t) =>
            {
                p.Body(stretch: 1 + 0.03f * Wave(2 * t), tilt: 7);
                p.Arm(1, 12, 122 + 22 * Wave(2 * t));
                p.Arm(-1, -25, 45, 85);
                p.Head(-4, 0, 10 + 4 * Wave(t));
                p.Leg(1, 0, 0, 16);
                p.Flutter(Wave(2 * t));
            }
        ),
    ];

    public static readonly PoseTrack[] Defeats =
    [
        // Hangs its head.
        Poser.Track(
            2.2f,
            (p, t) =>
            {
                p.Body(stretch: 0.95f + 0.015f * Wave(t));
                p.Chest(20);
                p.Head(20, 12 * Wave(t));
                p.Arms(24 + 4 * Wave(t), 6);
            }
        ),
        // Sobs into its hands.
        Poser.Track(
            0.4f,
            (p, t) =>
            {
                p.Body(stretch: 0.96f + 0.025f * Wave(t));
                p.Chest(8);
                p.Head(16 + 3 * Wave(t));
                p.Arms(105, -8, 45);
            }
        ),
        // Sits down where it stands.
        Poser.Track(
            2f,
            (p, t) =>
            {
                // Lowers the hips from 0.26 to 0.07, the height at which the bones below the
                // calves rest, so that legs swung out by 86 degrees lie along the ground.
                p.Body(-0.19f);
                p.Legs(86, 0, 22 + 6 * Wave(2 * t));
                p.Chest(8, 0, 5 * Wave(t));
                p.Head(14, 0, 9 * Wave(t));
                p.Arms(-20, 32);
            }
        ),
        // Stamps in a temper.
        Poser.Track(
            0.5f,
            (p, t) =>
            {
                p.Body(tilt: 6 * Wave(t), lean: 7);
                p.Head(6, 22 * Wave(t));
                p.Arms(-28, 38 + 10 * Wave(2 * t));
                foreach (int side in (int[])[-1, 1])
                    p.Leg(side, 62 * MathF.Max(side * Wave(t), 0), 70 * MathF.Max(side * Wave(t), 0), 10);
            }
        ),
        // Lies flat on its back.
        Poser.Track(
            1.8f,
            (p, t) =>
            {
                p.Body(0.1f, 1 + 0.02f * Wave(t), lean: -80);
                p.Head(4, 14 * Wave(t));
                p.Arms(-10, 80);
                p.Leg(-1, 0, 0, 22);
                p.Leg(1, 22 + 14 * Wave(t), 10, 18);
            }
        ),
    ];
}
