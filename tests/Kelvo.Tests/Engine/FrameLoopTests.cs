/*
 * Pins down the timing rules of the engine's frame: the order of its steps, the life of routines
 * and delayed calls, faults, animation events, input under a cover and long stalls. Most tests
 * build a Bench, queue input or set a state, step a counted number of frames and compare what was
 * heard. A frame lasts a sixtieth of a second, and the counts rest on that. The list is new for
 * each test, as the runner builds a new instance.
 */
using Kelvo.Desktop;

namespace Kelvo.Tests.Engine;

public class FrameLoopTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var bench = new Bench(
            new Canvas("Screen").With(new Button("Go") { OnClick = () => heard.Add("click") }.Filling())
        );
        bench.World.Physics.StepSeconds = 0.03f;
        // Added before the other witness, yet expected after it: the lower order of −1 goes first,
        // whatever the order of adding.
        var second = bench.Root.Add(new Node()).Add(new Witness(heard, "b ") { EveryFrame = true });
        bench.Root.With(
            new Witness(heard, "a ", order: -1) { EveryFrame = true },
            new Animator(new AnimationClip(1).Event(0, () => heard.Add("event")))
        );
        // Destroying the node in the delayed call shows two things: "b late" is missing from the
        // list, and "b destroy" comes only at the end of the frame.
        second.CallAfter(
            0,
            () =>
            {
                heard.Add("call");
                second.Node.Destroy();
            }
        );
        // Input is queued and handled when the frame starts, so the click is heard before anything
        // else.
        bench.World.Input.PointerDown(0, default);
        bench.World.Input.PointerUp(0, default);
        bench.Step();

        Assert.Equal(
            "click,a start,b start,a physics,b physics,a update,b update,call,event,a late,b destroy",
            string.Join(',', heard)
        );
    }

    [Theory]
    [InlineData("disable", "began,resumed,called")]
    [InlineData("hide", "began,called")]
    [InlineData("destroy", "began")]
    public void Routines_end_with_hiding_and_delayed_calls_only_with_destruction(string fate, string expected)
    {
        // This witness writes to a list of its own, so only the routine and the call reach the
        // shared one.
        var owner = new Witness([]);
        var bench = new Bench(new Node().With(owner));
        // The routine runs to its first wait at once, which is why "began" is heard even when the
        // owner is destroyed straight after.
        owner.StartRoutine(Routine());
        owner.CallAfter(0.2f, () => heard.Add("called"));
        owner.Enabled = fate != "disable";
        owner.SetShown(fate != "hide");
        // Shown again at once, the hidden owner still does not resume its routine: hiding ends it
        // rather than pausing it.
        owner.Show();
        if (fate == "destroy")
            owner.Node.Destroy();
        // Half a second, well past both the 0.1 and the 0.2 second waits.
        bench.Step(30);

        Assert.Equal(expected, string.Join(',', heard));

        IEnumerable<Wait> Routine()
        {
            heard.Add("began");
            yield return Wait.Seconds(0.1f);
            heard.Add("resumed");
        }
    }

    [Fact]
    public void A_fault_is_logged_once_and_the_frame_goes_on()
    {
        // The node throws in each of the five frames, but the log keeps one entry and the witness
        // beside it still gets all five late updates.
        var bench = new Bench(
            new Node().EachFrame(_ => throw new InvalidOperationException()),
            new Witness(heard) { EveryFrame = true }
        );
        bench.Step(5);

        Assert.Equal((1, 5), (bench.Log.Errors.Count, heard.Count(step => step == "late")));
    }

    [Fact]
    public void A_loop_fires_each_event_once_a_lap_even_when_a_frame_skips_it()
    {
        // At speed 10.3 a frame covers about 0.172 seconds of a 0.1 second clip. The first passes
        // 0, 0.09 and 0.1, heard as "aba"; the second runs on to 0.343 past 0.19, 0.2, 0.29 and
        // 0.3, heard as "baba".
        var clip = new AnimationClip(0.1f, loop: true)
            .Event(0, () => heard.Add("a"))
            .Event(0.09f, () => heard.Add("b"));
        new Bench(new Animator(clip) { Speed = 10.3f }).Step(2);

        Assert.Equal("abababa", string.Concat(heard));
    }

    [Fact]
    public void A_covered_button_takes_neither_a_click_nor_its_key_until_a_quarter_second_after_its_cover_closes()
    {
        var cover = new Canvas("Popup", 1).With(new Image { Blocks = true }.Filling());
        var bench = new Bench(
            cover,
            new Canvas("Page").With(
                new Button("Go") { OnClick = () => heard.Add("click"), Keys = [Key.Space] }.Sized(100, 100)
            )
        );
        // Presses in the 1st and 15th frames after the cover closes reach nothing; one in the 16th does.
        foreach (
            var (covered, wait, taken) in ((bool, int, int)[])
                [(true, 0, 0), (false, 0, 0), (false, 13, 0), (false, 0, 2)]
        )
        {
            cover.Shown = covered;
            bench.Step(wait);
            bench.World.Input.PointerDown(0, default);
            bench.World.Input.PointerUp(0, default);
            bench.World.Input.KeyDown(Key.Space);
            bench.World.Input.KeyUp(Key.Space);
            bench.Step();
            // The list keeps growing through the loop, so 2 at the end means one click by the
            // pointer and one by the key, and none earlier.
            Assert.Equal(taken, heard.Count);
        }
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_stick()
    {
        var bench = new Bench(new Canvas("Page").With(new Joystick("Stick", Seat.One.Move).Sized(200, 200)));
        bench.World.Input.KeyDown(Key.D);
        bench.Step(3);
        Assert.Equal(Vector2.UnitX, Joystick.Axes("Stick"));

        // No key-up is sent for D; letting go of everything has to be enough to centre the stick.
        bench.World.Input.ReleaseAll();
        bench.Step();
        Assert.Equal(default, Joystick.Axes("Stick"));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();

        // Thirty seconds would be 1,800 frames, but only 6 are run. The next ordinary frame gives
        // 1, so the rest was dropped and not saved up.
        Assert.Equal([6, 1], [pacer.Advance(30), pacer.Advance(1.0 / 60)]);
    }
}
