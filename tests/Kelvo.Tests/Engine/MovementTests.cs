/*
 * Tests how characters, solids, triggers and path agents move through a Bench world. Each test
 * places the shared walker on simple boxes, moves it or its surroundings by a fixed amount per
 * frame and checks where it ends. The expected positions follow from the sizes and the number of
 * frames, so changing one means working out the others again.
 */
namespace Kelvo.Tests.Engine;

public class MovementTests
{
    readonly CharacterController walker = new(0.24f, 0.8f);

    /// <summary>
    /// The node sits at the character's soles, so standing on the bench floor reads as height 0.
    /// </summary>
    Vector3 Feet => walker.Node.Position;

    [Fact]
    public void A_fall_at_a_thousand_units_a_second_ends_on_a_thin_floor()
    {
        // Each frame falls about 16.7 units, from 40 to 23.3 to 6.7, and the third would jump
        // clean over a floor 0.1 thick unless the way between is checked.
        new Bench(Bench.Floor(), new Node().At(0, 40).With(walker)).Step(
            5,
            () => walker.Move(new(0, -1000 * Time.RealDelta, 0))
        );

        Assert.True(walker.IsGrounded);
        Assert.InRange(Feet.Y, -0.01f, 0.01f);
    }

    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(70, 0, false)]
    [InlineData(0, 0.18f, true)]
    [InlineData(0, 0.4f, false)]
    public void Gentle_slopes_and_low_steps_are_climbed(float degrees, float step, bool climbs)
    {
        // The box is offset so that its top near edge lies on the node. Turning it raises a slope
        // from that edge, and with no turn it is a step of the given height.
        var ramp = new Node()
            .At(0, step, 1)
            .Turned(-degrees, 0, 0)
            .With(new BoxCollider(new(4, 1, 10)) { Center = new(0, -0.5f, 5) });
        // Ninety frames of 0.045 make about 4 units, enough to pass 2 unless the ramp at 1 stops
        // the walker. The slight downward push keeps it on the ground.
        new Bench(Bench.Floor(), ramp, new Node().With(walker)).Step(90, () => walker.Move(new(0, -0.01f, 0.045f)));

        Assert.Equal((climbs, climbs, true), (Feet.Z > 2, Feet.Y > 0.1f, walker.IsGrounded));
    }

    [Fact]
    public void A_moving_solid_shoves_a_character_that_stands_still()
    {
        var wall = Bench.Block(new(0, 0.5f, -1), new(2, 1, 0.5f));
        new Bench(Bench.Floor(), wall, new Node().With(walker)).Step(
            60,
            () => wall.LocalPosition += new Vector3(0, 0, 0.05f)
        );

        // The wall's front face goes from −0.75 to 2.25 in sixty frames; with the walker's 0.24
        // that puts it near 2.49.
        Assert.InRange(Feet.Z, 2.3f, 2.6f);
    }

    [Fact]
    public void Appearing_in_a_trigger_is_an_entry_and_being_hidden_in_it_is_no_leave()
    {
        List<string> heard = [];
        var bench = new Bench(
            new Node().With(new BoxCollider(new(2)) { IsTrigger = true }, new Witness(heard, "zone ")),
            new Node().With(walker, new Witness(heard, "walker "))
        );
        bench.Step(3);
        // Hiding adds nothing to the list, but showing the walker again counts as a new entry.
        walker.Hide();
        bench.Step(3);
        walker.Show();
        bench.Step(3);
        // Three units along X take the walker out of a zone that reaches 1 unit from its middle.
        bench.Step(3, () => walker.Move(Vector3.UnitX));

        Assert.Equal(
            "zone enter,walker enter,zone enter,walker enter,zone leave,walker leave",
            string.Join(',', heard)
        );
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1.9f)]
    public void An_agent_crosses_a_gap_only_by_a_link(bool linked, float reaches)
    {
        var (agent, goal) = (new PathAgent(), new Node().At(0, 0, 5));
        var link = new JumpLink
        {
            From = new(0, 0, 1.6f),
            To = new(0, 0, 3.6f),
            Width = 2,
            Enabled = linked,
        };
        // The floors cover −2 to 2 and 3 to 7, leaving a gap of one unit. Without the link the
        // agent stops by the edge, near 1.9.
        var bench = new Bench(
            Bench.Floor(4),
            Bench.Floor(4, 5),
            link,
            goal,
            new Node().With(walker, new DestinationSetter { Target = goal }, agent)
        );
        // Baking needs the floors and the link in place, and must come before the agent's first
        // step.
        bench.World.Navigation.Bake(bench.Root);
        bool leapt = false;
        // The agent is on the link for only some of the frames, so the flag is kept once set.
        bench.Step(300, () => leapt |= agent.IsOnLink);

        Assert.Equal(linked, leapt);
        Assert.InRange(Vector3.Distance(Feet, new(0, 0, reaches)), 0, 0.3f);
    }
}
