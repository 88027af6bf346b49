using Kelvo.Game.Shell;

namespace Kelvo.Content.Shell;

/// <summary>Slides in from the top with each line that the services have for the player. It takes no presses.</summary>
sealed class NoticeBanner(Widget banner, Label text) : Behaviour
{
    const float Seconds = 6,
        SlideSeconds = 0.3f;

    float left;

    public static Node Build() =>
        new Canvas("Notices", CanvasOrder.Notice).With(
            Ui.Plate(Faces.White, 1240, 112)
                .At(Anchor.Top, 0, 0)
                .Hidden()
                .As(out var banner)
                .With(Ui.Text("", 36, 1160, lines: 2).At(0, 6).As(out var text)),
            new NoticeBanner(banner, text)
        );

    protected override void OnUpdate()
    {
        if (left <= 0 && Host.Platform.Notices.TryDequeue(out string? line))
            (text.Text, left) = (line, Seconds);
        left = MathF.Max(left - Time.RealDelta, 0);
        banner.Shown = left > 0;
        banner.At(0, 70 - 150 * Ease.Out(MathF.Min(left, Seconds - left) / SlideSeconds));
    }
}
