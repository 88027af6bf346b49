/*
 * Builds hazards that cross the way from beside it: a swinging hammer, rows of flying blades and a
 * volley of rockets. The hammer and blades take their position from Sweep, and SweepSeconds
 * inverts that curve to find when they enter and leave the way, so the danger flags follow from
 * the motion. The rockets instead run on the Strike time that the slamming hammers use, and fly by
 * an animator on each launcher. Flags rise early by Crossing, and the approaches at the gates
 * depend on them.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

// What waits beside the way and then sweeps across it.
public static partial class Traps
{
    /// <summary>Seconds there and back, and how sharply a sweep leaves its rest.</summary>
    const float SweepCycle = 7,
        Snap = 2.6f;

    public static Piece<Gameplay_Hammer_Swing> Swing(float width, float phase = 0)
    {
        // The head hangs at 7 - 6.42 = 0.58 with a radius of 0.48, so it clears the floor by 0.1
        // at its lowest.
        const float Pivot = 7,
            ArmLength = 6.42f,
            HeadLength = 1.3f,
            Z = Gate + 1.1f;
        // Counted from the moment the head passes the middle: after "over" it is clear of the edge
        // of the way, after "past" it is clear of the middle. For a width of 6 the reach is 5.3
        // and they come to about 0.38 and 0.07 seconds. The reach must not exceed ArmLength, so
        // the width may be at most 8.24, or the arcsine below has no answer.
        float reach = width / 2 + 2.3f,
            over = SweepSeconds((width / 2 + HeadLength / 2 + 0.1f) / reach),
            past = SweepSeconds((HeadLength / 2 + 0.25f) / reach),
            lead = Crossing(1);
        var swing = new Gameplay_Hammer_Swing { coll = new() { Hammer_Hit_Air = TrapSounds.Air } };
        var head = Killing(swing.coll, new CylinderCollider(0.48f, HeadLength) { IsTrigger = true, Axis = Axis.X })
            .At(0, -ArmLength)
            .With(new BlobShadow(0.6f));
        var arm = new Node("Arm")
            .At(0, Pivot, Z)
            .With(
                head,
                Model.Of(m =>
                {
                    m.Tube(default, new(0, -ArmLength, 0), 0.07f, Ink, 6);
                    Drum(m, new(0, -ArmLength, 0), 0.5f, HeadLength);
                })
            );
        // It crosses to the right at 0, and back at half time.
        const float Back = SweepCycle / 2;
        // The arcsine makes the head's sideways position exactly Sweep times the reach, which is
        // what SweepSeconds assumes. Going right, the head enters the left half at -over and
        // leaves it at past; coming back, it meets the halves in the opposite order. Windows that
        // start below 0 belong to the end of the round before. The sounds come 0.3 seconds ahead
        // of each pass through the middle.
        var clip = new AnimationClip(SweepCycle, loop: true)
            .Track(time => arm.LocalEuler = new(0, 0, MathF.Asin(Sweep(time) * reach / ArmLength) / Turn.Radians))
            .Flag(on => swing.Is_Dangerous_Left = on, (-over - lead, past), (Back - past - lead, Back + over))
            .Flag(on => swing.Is_Dangerous_Right = on, (-past - lead, over), (Back - over - lead, Back + past))
            .Event(Back - 0.3f, swing.Make_Air_Sound)
            .Event(SweepCycle - 0.3f, swing.Make_Air_Sound);
        var frame = Model.Of(m => m.Arch(new(0, 0, Z + 0.75f), width + 0.6f, Pivot, Indigo));
        var root = new Node("Swing").With(
            swing,
            Looping(clip, phase),
            arm,
            frame,
            Mark(0, Z, width - 0.3f, 0.9f, () => swing.Is_Dangerous_Left || swing.Is_Dangerous_Right)
        );
        // A runner who keeps to one half needs only that side's flag clear; the approach over the
        // full width needs both.
        return new(swing, root, OneZone)
        {
            Approaches =
            [
                new([swing.Left], -width / 4, width / 2, Gate),
                new([swing.Right], width / 4, width / 2, Gate),
                new([swing.Left, swing.Right], 0, width, Gate),
            ],
        };
    }

    /// <param name="inStep">
    /// Whether each row sweeps as late as a runner who passed the one before at full speed reaches it, so that one
    /// who times the first row gets through them all. Where no one waits for the blades, it keeps them from cutting
    /// down the same runner row after row.
    /// </param>
    public static Piece<RadidAvurov_Flying_Slash_Machine> FlyingBlades4(
        float width,
        float phase = 0,
        bool inStep = false
    ) => Flying(new RadidAvurov_Flying_Slash_Machine(), width, phase, inStep);

    /// <summary>
    /// The number of rows comes from the machine's own flag array. The rows run on the plain
    /// stagger, as inStep is left false.
    /// </summary>
    public static Piece<RadidAvurov_Bomb_No_7_Flying_Slash_Machine> FlyingBlades2(float width, float phase = 0) =>
        Flying(new RadidAvurov_Bomb_No_7_Flying_Slash_Machine(), width, phase);

    /// <summary>Eight launchers, four a side, that fire across the way in one volley.</summary>
    public static Piece<RadidAvurov_Bomb_No_2_Rocket_Launchers> Rockets(float width, float phase = 0)
    {
        const float Flight = 0.55f,
            Stagger = 0.05f;
        // Even indices stand on the left and face right, odd ones the reverse; 0 to 3 form the
        // lower tier and 4 to 7 the upper. So i = 5 is on the right at height 0.94, 0.15 before
        // the zone's middle. The two sides stand at different depths, so their rockets fly along
        // separate lines.
        Node[] launchers =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    Launcher(width, Flight)
                        .At((i % 2 * 2 - 1) * (width / 2 + 0.7f), 0.42f + i / 4 * 0.52f, Zone + (i % 4 - 1.5f) * 0.3f)
                        .Turned(0, i % 2 == 0 ? 90 : -90, 0)
                ),
        ];
        // Kept in launcher order, because the clip fires them by index. The lookup can count on an
        // Animator, since Launcher gives each one its own.
        var battery = new RadidAvurov_Bomb_No_2_Rocket_Launchers
        {
            Rocket_Monsters = [.. launchers.Select(launcher => launcher.Get<Animator>()!)],
        };
        var source = Speaker();
        // The last rocket leaves 0.35 seconds after the first and flies for 0.55, so danger lasts
        // until 2.5. One sound serves the whole volley.
        var clip = new AnimationClip(3.9f, loop: true)
            .Flag(on => battery.Is_Dangerous = on, (Strike - Crossing(), Strike + 7 * Stagger + Flight))
            .Event(Strike, () => source.PlayOneShot(TrapSounds.Launch));
        // A foreach gives each callback its own i; with a for loop they would share one variable
        // and see its final value.
        foreach (int i in Enumerable.Range(0, 8))
            clip.Event(Strike + i * Stagger, () => battery.Attack(i));
        var bases = Model.Of(m =>
            m.Mirrored(() => m.Box(new(width / 2 + 0.95f, 0.35f, Zone), new(0.8f, 1.8f, 1.6f), Indigo, 0.18f))
        );
        var root = new Node("Rockets")
            .With(
                battery,
                Looping(clip, phase),
                bases,
                Mark(0, Zone, width - 0.3f, ZoneDepth - 0.1f, () => battery.Is_Dangerous).With(source)
            )
            .With(launchers);
        return new(battery, root, OneZone) { Approaches = [Before(battery, width)] };
    }

    /// <summary>From −1 to 1, resting at both ends.</summary>
    static float Sweep(float time) => MathF.Tanh(Snap * Maths.Wave(time / SweepCycle)) / MathF.Tanh(Snap);

    /// <summary>How long a sweep takes from the middle to a share of its reach.</summary>
    static float SweepSeconds(float share) =>
        MathF.Asin(MathF.Atanh(share * MathF.Tanh(Snap)) / Snap) / MathF.Tau * SweepCycle;

    static Piece<T> Flying<T>(T machine, float width, float phase, bool inStep = false)
        where T : FlyingBlades
    {
        // InStep is 4 / 2.6, about 1.54 seconds a row: the time it takes to cover Spacing at a
        // speed of 2.6. That number is separate from Snap, though they are equal.
        const float Spacing = 4,
            Radius = 0.52f,
            Z = Gate + 1.12f,
            Stagger = 0.83f,
            InStep = Spacing / 2.6f;
        int count = machine.Is_Stop_Station_Dangerous.Length;
        // For a width of 6 the blade is clear of the way about 0.44 seconds after it passes the
        // middle. The reach always exceeds the distance asked for, so the share stays below 1, as
        // SweepSeconds needs.
        float reach = width / 2 + 1.7f,
            over = SweepSeconds((width / 2 + Radius + 0.1f) / reach),
            lead = Crossing(2 * Radius);
        var clip = new AnimationClip(SweepCycle, loop: true);
        var root = new Node("Flying blades").With(machine);
        machine.Trigger_Clip = TrapSounds.Whirr;
        foreach (int i in Enumerable.Range(0, count))
        {
            // The blade passes the middle going right at delay and going left half a cycle later.
            // A row with i = 3 passes at 2.99 and 6.49, or in step at 5.12 and 8.62, which is past
            // the 7 second cycle and counts on the loop to wrap it.
            float z = Z + i * Spacing,
                delay = 0.5f + i * (inStep ? InStep : Stagger),
                back = delay + SweepCycle / 2;
            // The new entry is read back by index just below, so the list must be empty when the
            // machine comes in.
            machine.Slash_Machines.Add(new() { Slash_Machine_Hit_Body = TrapSounds.Slice });
            var blade = root.Add(
                Killing(machine.Slash_Machines[i], new CylinderCollider(Radius, 0.25f) { IsTrigger = true })
                    .With(Saw(Radius + 0.05f).Spinning(Vector3.UnitY, 700), new BlobShadow(0.45f))
            );
            clip.Track(time => blade.LocalPosition = new(Sweep(time - delay) * reach, 0.42f, z))
                .Flag(
                    on => machine.Is_Stop_Station_Dangerous[i] = on,
                    (delay - over - lead, delay + over),
                    (back - over - lead, back + over)
                )
                .Event(delay - 0.35f, () => machine.Make_Machine_Sound(i))
                .Event(back - 0.35f, () => machine.Make_Machine_Sound(i));
            // The housings stand at the ends of the sweep, where the blade rests.
            root.With(
                Mark(0, z, width - 0.3f, 0.9f, () => machine.IsRaised(i)),
                Model.Of(m => m.Mirrored(() => m.Box(new(reach, 0.05f, z), new(1.5f, 0.4f, 1.4f), Indigo, 0.16f)))
            );
        }
        return new(machine, root.With(Looping(clip, phase)), OneZone + (count - 1) * Spacing)
        {
            // Each row has a gate of its own, Spacing beyond the last, so a runner can wait
            // between rows.
            Approaches =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => new Approach([machine.Station(i)], 0, width, Gate + i * Spacing)),
            ],
        };
    }

    static readonly Mesh RocketMesh = new(m =>
    {
        m.Tube(new(0, 0, -0.3f), new(0, 0, 0.15f), 0.13f, White);
        m.Cone(new(0, 0, 0.15f), new(0, 0, 0.45f), 0.15f, Hurt);
        m.Cone(new(0, 0, -0.35f), new(0, 0, 0), 0.21f, Hurt, 4);
        // Set after the body is drawn, so that it applies to the exhaust cone that follows.
        m.Glow = 1;
        m.Cone(new(0, 0, -0.35f), new(0, 0, -0.9f), 0.11f, Yellow, 5);
    });

    static readonly Mesh BarrelMesh = new(m =>
    {
        m.Tube(new(0, 0, -0.2f), new(0, 0, 0.45f), 0.2f, Hurt);
        m.Cylinder(new(0, 0, 0.45f), 0.23f, 0.12f, White, new(90, 0, 0), 8);
        // Sits just proud of the ring, whose front face is at 0.51, so the dark mouth is not
        // hidden by it.
        m.Disc(new(0, 0, 0.515f), 0.16f, Ink, turn: new(90, 0, 0), sides: 8);
    });

    /// <summary>It fires along its +z.</summary>
    static Node Launcher(float width, float flight)
    {
        // An empty node that marks where the burst appears, near the rocket's tip.
        var nose = new Node("Nose").At(0, 0, 0.3f);
        var rocket = Killing(
                new RadidAvurov_Bomb_No_2_Rocket
                {
                    DestroyParticle = () => Effects.Once(0, Pop),
                    DestroyParticleTransform = nose,
                },
                new CapsuleCollider(0.15f, 0.75f) { IsTrigger = true, Axis = Axis.Z }
            )
            .With(nose, Model.Of(RocketMesh));
        var carrier = new Node("Shot")
            .Hidden()
            .With(new RadidAvurov_Bomb_No_2_Rocket_Parent { Rocket = rocket }, rocket);
        // From a launcher 0.7 outside the way, the rocket's middle runs from 0.3 outside the near
        // edge to 0.3 short of the far one. The Idle clip tracks nothing, so it is the last moment
        // of this clip that hides the rocket again.
        var attack = new AnimationClip(flight).Track(time =>
        {
            carrier.LocalPosition = new(0, 0, 0.4f + width * time / flight);
            carrier.Shown = time < flight;
        });
        return Model
            .Of(BarrelMesh)
            .With(
                carrier,
                new Animator(
                    new AnimationState("Idle", new(1)),
                    new AnimationState("Attack", attack) { Trigger = "Attack", Next = "Idle" }
                )
            );
    }

    /// <summary>
    /// The with expression makes a changed copy, so Effects.Fire itself stays as it is.
    /// </summary>
    static readonly ParticleStyle Pop = Effects.Fire with { Burst = 6, Size = 0.5f, Scatter = new(3), Life = 0.35f };
}
