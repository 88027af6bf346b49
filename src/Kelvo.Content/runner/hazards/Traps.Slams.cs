/*
 * Builds hammers and a press that strike zones of the way on a looping clip. The clip moves the
 * arm or press, switches its killing volume on around the blow, raises Is_Dangerous well before it
 * and fires the impact sound. Ground marks and the piece's approaches read the hazard's danger, so
 * the flag has to lead the blow by the time Crossing gives. Side hammers come from SlamHammer,
 * singly, in pairs or in rows; the two-sided hammer and the press are assembled by Striking.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

// Hammers that hinge beside the way and slam down across it.
public static partial class Traps
{
    /// <summary>A quicker beat, for hammers that a stage script holds the crowd at.</summary>
    public const float QuickSlamCycle = 3;

    /// <summary>
    /// Times are seconds into a clip: with these values a hammer starts to fall at 1.47, lands at
    /// 1.6, and its danger ends at 2.05. Raised is the resting angle in degrees. DrumRadius is also
    /// the height of the hinge, so a drum lying at angle 0 just touches the ground.
    /// </summary>
    const float SlamCycle = 3.5f,
        Strike = 1.6f,
        Falling = 0.13f,
        Lying = 0.45f,
        Raised = 82,
        DrumRadius = 0.5f;

    /// <param name="cycle">Seconds from one strike to the next: the shorter, the less time to slip under it.</param>
    public static Piece<Gameplay_Hammer_Slam> Slam(float width, float phase = 0, float cycle = SlamCycle)
    {
        // The reach equals the width, so one hammer covers the whole way, and the phase picks the
        // side it hinges on: right below 0.5, otherwise left.
        var hammer = SlamHammer(
            width,
            width,
            phase < 0.5f ? 1 : -1,
            Zone,
            phase,
            cycle,
            Strike,
            (Strike - Crossing(), Strike + Lying)
        );
        return new(hammer, hammer.Node, OneZone) { Approaches = [Before(hammer, width)] };
    }

    /// <summary>One for each half of the way, out of step.</summary>
    /// <param name="cycle">Seconds from one strike to the next.</param>
    public static Piece<(Gameplay_Hammer_Slam Left, Gameplay_Hammer_Slam Right)> SlamPair(
        float width,
        float phase = 0,
        float cycle = SlamCycle
    )
    {
        // The halves are 0.28 apart in phase, so their blows do not fall together. With phase 0
        // the left half passes -0.14 on to Looping.
        Gameplay_Hammer_Slam Half(int side) =>
            SlamHammer(
                width,
                width / 2,
                side,
                Zone,
                phase + side * 0.14f,
                cycle,
                Strike,
                (Strike - Crossing(), Strike + Lying)
            );
        var (left, right) = (Half(-1), Half(1));
        // A kerb keeps each lane's runners out from under the other's hammer.
        var kerb = Model
            .Of(m => m.Striped(new(0, 0.12f, 0.9f), new(0, 0.12f, OneZone - 0.4f), 0.09f, White, Indigo))
            .With(new BoxCollider(new(0.14f, 0.9f, OneZone - 1.3f)) { Center = new(0, 0, OneZone / 2 + 0.25f) });
        // Each lane has its own approach, half the way wide and centred a quarter of the width
        // from the middle, so it depends on its own hammer alone.
        return new((left, right), new Node("Slam pair").With(left.Node, right.Node, kerb), OneZone)
        {
            Approaches = [Before(left, width / 2, -width / 4), Before(right, width / 2, width / 4)],
        };
    }

    /// <summary>Rows of two that strike in a ripple, behind one gate.</summary>
    public static Piece<Gameplay_Hammer_Slam[]> SlamGroup(float width, int count, float phase = 0)
    {
        const float Ripple = 0.12f;
        // Rounds up, so five hammers make three rows.
        int rows = (count + 1) / 2;
        // Timed for a runner who sets off just before the flag rises at 0.3: the first blow comes
        // a full crossing of all the rows later. With five hammers the last blow is 0.48 after the
        // first, and danger ends 0.45 after that. The flag then stays down for 1.8 seconds plus
        // the first 0.3 of the next round.
        float crossing = Crossing(rows * ZoneDepth),
            first = crossing + 0.3f,
            over = first + (count - 1) * Ripple + Lying,
            cycle = over + 1.8f;
        // Even indices hinge on the left and odd ones on the right, two to a row. An odd last
        // hammer has its row to itself and takes the full width: of five, i = 4 lies in row 2, on
        // the left.
        Gameplay_Hammer_Slam[] hammers =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    SlamHammer(
                        width,
                        i == count - 1 && count % 2 == 1 ? width : width / 2,
                        i % 2 * 2 - 1,
                        Zone + i / 2 * ZoneDepth,
                        phase,
                        cycle,
                        first + i * Ripple,
                        (0.3f, over)
                    )
                ),
        ];
        return new(
            hammers,
            new Node("Slams").With(hammers.Select(hammer => hammer.Node)),
            OneZone + (rows - 1) * ZoneDepth
        )
        {
            // All the hammers share one flag window and one phase, and the single approach lists
            // them all, because there is no place to wait between the rows.
            Approaches = [new([.. hammers.Select(hammer => new Danger(hammer))], 0, width, Gate)],
        };
    }

    /// <summary>Hinged in the middle of the way, it beats one side and then the other.</summary>
    public static Piece<Gameplay_Hammer_Slam_2_Side> TwoSidedSlam(float width, float phase = 0)
    {
        // The second blow lands at 2.35 seconds, and each lies for 0.2.
        const float Second = Strike + 0.75f,
            Rest = 0.2f;
        var hammer = new Gameplay_Hammer_Slam_2_Side { Coll = new() { Hammer_Hit_Ground = TrapSounds.Slam } };
        var arm = Arm(hammer.Coll, 0.3f, width / 2, out var volume).At(0, DrumRadius, Zone);
        // Angles run from +x, so 180 lies flat on the left and 0 on the right. The arm leans to 68
        // first, to wind up for the left blow. The volume is on in two short windows, but the flag
        // stays up from before the first blow until 2.55, so neither side reads as clear in
        // between. The keys begin and end at 90, so the loop has no jump.
        var clip = new AnimationClip(4.3f, loop: true)
            .Keys(
                angle => arm.LocalEuler = new(0, 0, angle),
                (0, 90),
                (Strike - 0.7f, 90),
                (Strike - Falling, 68),
                (Strike, 180),
                (Strike + Rest, 180),
                (Second - Falling, 110),
                (Second, 0),
                (Second + Rest, 0),
                (Second + 0.7f, 90)
            )
            .Flag(on => volume.Enabled = on, (Strike - 0.07f, Strike + Rest), (Second - 0.07f, Second + Rest))
            .Flag(on => hammer.Is_Dangerous = on, (Strike - Crossing(), Second + Rest))
            .Event(Strike, hammer.Make_Impact_Sound)
            .Event(Second, hammer.Make_Impact_Sound);
        // This hinge stands in the middle of the way, so it gets a collider; those beside the way
        // have none.
        var post = Hinge().At(0, 0, Zone).With(new CylinderCollider(0.3f, 2));
        return Striking(hammer, "Two-sided slam", clip, phase, width, ZoneDepth - 0.2f, arm, post);
    }

    /// <summary>A press that dips, trembles and falls on the whole width.</summary>
    public static Piece<Gameplay_Trap_Hammer_Drop> Drop(float width, float phase = 0)
    {
        const float High = 3.7f;
        var hammer = new Gameplay_Trap_Hammer_Drop { Coll = new() { Hammer_Hit_Ground = TrapSounds.Drop } };
        var volume = Volume(new(width - 0.3f, 0.7f, ZoneDepth - 0.15f), new(0, 0.35f, 0));
        var press = Killing(hammer.Coll, volume)
            .With(
                Model.Of(m =>
                {
                    m.Box(new(0, 0.4f, 0), new(width - 0.35f, 0.8f, ZoneDepth - 0.1f), Hurt, 0.16f, steps: 2);
                    m.Mirrored(() =>
                    {
                        m.Box(new(width * 0.3f, 0.4f, 0), new(0.25f, 0.83f, ZoneDepth - 0.07f), White, 0.12f);
                        // The rods are long enough to reach y = 6 when the press is down, past the
                        // top of the frame at 5.
                        m.Tube(new(width * 0.2f, 0.8f, 0), new(width * 0.2f, 6, 0), 0.07f, Slate, 6);
                    });
                })
            );
        // The press waits at 3.7, dips to 2.3 by 1.0 second, trembles, lifts to 2.6 and lands at
        // 1.6. It is back up at 2.5, well inside the 3.6 second round. The volume stays on until
        // 2.05, though the press starts to rise at 1.85.
        var clip = new AnimationClip(3.6f, loop: true)
            .Keys(
                height => press.LocalPosition = new(0, height, Zone),
                (0, High),
                (Strike - 1, High),
                (Strike - 0.6f, 2.3f),
                (Strike - 0.45f, 2.45f),
                (Strike - 0.3f, 2.3f),
                (Strike - 0.16f, 2.6f),
                (Strike, 0),
                (Strike + 0.25f, 0),
                (Strike + 0.9f, High)
            )
            .Flag(on => volume.Enabled = on, (Strike - 0.1f, Strike + Lying))
            .Flag(on => hammer.Is_Dangerous = on, (Strike - Crossing(), Strike + Lying))
            .Event(Strike, hammer.Make_Impact_Sound);
        var frame = Model.Of(m => m.Arch(new(0, 0, Zone), width + 0.6f, 5, Indigo));
        return Striking(hammer, "Drop", clip, phase, width, ZoneDepth - 0.15f, press, frame);
    }

    /// <summary>A hammer and its parts in one zone of the way, played from a phase, marking the ground it strikes.</summary>
    static Piece<T> Striking<T>(
        T hammer,
        string name,
        AnimationClip clip,
        float phase,
        float width,
        float markDepth,
        params Node[] parts
    )
        where T : FlaggedHazard =>
        new(
            hammer,
            new Node(name).With([
                hammer,
                Looping(clip, phase),
                .. parts,
                Mark(0, Zone, width - 0.3f, markDepth, () => hammer.Is_Dangerous),
            ]),
            OneZone
        )
        {
            Approaches = [Before(hammer, width)],
        };

    /// <param name="reach">How much of the way it covers, from its side.</param>
    static Gameplay_Hammer_Slam SlamHammer(
        float width,
        float reach,
        int side,
        float z,
        float phase,
        float cycle,
        float strike,
        (float, float) flag
    )
    {
        const float Outside = 0.6f;
        var hammer = new Gameplay_Hammer_Slam
        {
            Coll = new() { Hammer_Hit_Ground = TrapSounds.Slam },
            Anim_Speed = 1,
        };
        // The drum starts 0.1 inside the edge of the way and ends 0.12 short of the reach: for a
        // reach of 3 it runs from 0.7 to 3.48 along the arm.
        var arm = Arm(hammer.Coll, Outside + 0.1f, Outside + reach - 0.12f, out var volume)
            .Turned(0, 0, Raised)
            .At(0, DrumRadius, 0);
        var dust = new ParticleSystem(Effects.Dust with { Area = new(reach / 2, 0, 0.4f), Burst = 14 })
        {
            // The puff belongs to the blow, so it waits for the strike event to play it.
            PlayOnEnable = false,
        };
        // The arm winds back 22 degrees past Raised before it falls. Key times stay in order only
        // if the cycle is longer than the strike time plus 0.35, so over 1.95 for a strike at 1.6.
        var clip = new AnimationClip(cycle, loop: true)
            .Keys(
                angle => arm.LocalEuler = new(0, 0, angle),
                (0, Raised),
                (strike - 0.8f, Raised),
                (strike - Falling, Raised + 22),
                (strike, 0),
                (strike + Lying - 0.15f, 0),
                // On a quick beat it is back up before the next round begins.
                (MathF.Min(strike + Lying + 0.55f, cycle - 0.05f), Raised)
            )
            .Flag(on => volume.Enabled = on, (strike - 0.06f, strike + Lying - 0.05f))
            .Flag(on => hammer.Is_Dangerous = on, flag)
            .Event(
                strike,
                () =>
                {
                    hammer.Make_Impact_Sound();
                    dust.Play();
                }
            );
        var anim = Looping(clip, phase);
        // Nothing here enables it again. Until that happens the hammer rests as built, with the
        // arm at Raised and the volume off.
        anim.Enabled = false;
        // The centre of the covered strip: 0 at full reach, or 1.5 to the hinge's side for a width
        // of 6 and a reach of 3.
        float middle = side * (width - reach) / 2;
        // The node is not kept in a variable, since callers take it from hammer.Node. On the right
        // the hinge is turned by 180 degrees, so that the arm's +x points in over the way.
        new Node("Slam").With(
            hammer,
            anim,
            new Node().At(side * (width / 2 + Outside), 0, z).Turned(0, side > 0 ? 180 : 0, 0).With(arm, Hinge()),
            Mark(middle, z, reach - 0.25f, ZoneDepth - 0.25f, () => hammer.Is_Dangerous).With(dust)
        );
        return hammer;
    }

    /// <summary>A drum on a handle, along +x from its hinge.</summary>
    static Node Arm(HammerHead head, float from, float to, out BoxCollider volume)
    {
        // Handed out so that the caller's clip can switch it, and off from the start so that the
        // arm does no harm before its window. It covers the drum and not the handle.
        volume = Volume(new(to - from, 2 * DrumRadius, 2 * DrumRadius), new((from + to) / 2, 0, 0));
        volume.Enabled = false;
        return Killing(head, volume)
            .With(
                Model.Of(m =>
                {
                    m.Tube(default, new(from, 0, 0), 0.12f, Ink);
                    Drum(m, new((from + to) / 2, 0, 0), DrumRadius, to - from);
                })
            );
    }

    static Node Hinge() =>
        Model.Of(m =>
        {
            m.Box(new(0, -0.05f, 0), new(0.55f, 0.9f, 0.7f), Indigo, 0.14f);
            // The axle sits at DrumRadius, the height callers place the arm at, so the arm appears
            // to turn on it.
            m.Cylinder(new(0, DrumRadius, 0), 0.26f, 0.8f, Yellow, new(90, 0, 0), 10);
        });
}
