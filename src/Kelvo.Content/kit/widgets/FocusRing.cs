namespace Kelvo.Content.Kit.Widgets;

/// <summary>
/// A thick ring that glides to the control the keys are on and beats gently there, so that it is seen at a glance
/// and not by its colour alone.
/// </summary>
public sealed class FocusRing(Image ring, Func<Control?> target) : Behaviour
{
    /// <summary>How far the ring's band lies outside the edge of what it rings, each way.</summary>
    const float Reach = 40;

    /// <summary>The share of the way to its control that the ring goes in a frame.</summary>
    const float Glide = 0.45f;

    const float BeatSeconds = 0.9f,
        BeatScale = 0.035f;

    /// <summary>An ink band with a bright core and a soft halo, to be tinted.</summary>
    public static readonly Sprite Band = Ring(Palette.White);

    static readonly Sprite Menu = Ring(Palette.Yellow);

    Control? last;
    float beat;

    protected override bool RunsWhileSuspended => true;

    /// <summary>The menu focus of the whole game, over every screen.</summary>
    public static Canvas Build() =>
        new Canvas("Focus", CanvasOrder.Focus).With(
            new Image(Menu).Hidden().As(out var ring),
            new FocusRing(ring, () => World.Current.Ui.Focus is { Shown: true } focus ? focus.Current : null)
        );

    /// <summary>Whether the menu focus is on a button now, for the button's own lift.</summary>
    public static bool IsOn(Control control) =>
        World.Current.Ui.Focus is { Shown: true } focus && focus.Current == control;

    protected override void OnLateUpdate()
    {
        var on = target();
        ring.Shown = on is not null;
        if (on is null)
        {
            last = null;
            return;
        }
        var frame = on.Frame;
        var (across, up) = (
            new Vector2(frame.Transform.M11, frame.Transform.M12),
            new Vector2(frame.Transform.M21, frame.Transform.M22)
        );
        var size = new Vector2(frame.Size.X * across.Length(), frame.Size.Y * up.Length()) + new Vector2(Reach * 2);
        float share = last is null ? 1 : Glide;
        last = on;
        ring.LocalPosition = Vector3.Lerp(ring.LocalPosition, new(frame.Center, 0), share);
        ring.Size = Vector2.Lerp(ring.Size, size, share);
        ring.LocalRotation = Turn.About(Vector3.UnitZ, MathF.Atan2(across.Y, across.X) * 180 / MathF.PI);
        beat = (beat + Time.RealDelta / BeatSeconds) % 1;
        ring.LocalScale = new(1 + BeatScale * Maths.Wave(beat));
    }

    static Sprite Ring(Color core) =>
        new Sprite(200, 200) { Border = 84 }
            .Stroke(Paths.Rect(34, 34, 132, 132, 40), Palette.White.Faded(0.5f), 52)
            .Stroke(Paths.Rect(34, 34, 132, 132, 40), Palette.Ink, 24)
            .Stroke(Paths.Rect(34, 34, 132, 132, 40), core, 11);
}
