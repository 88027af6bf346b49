/*
 * Stands in for an advertisement with a five-second card and reports how it ended. OnCreate
 * registers Play with the platform; Play shows the card, suspends the world and returns a task.
 * OnUpdate counts down and calls End at zero, and the close button calls it early. End hides the
 * card, resumes the world and completes the task.
 */
using Kelvo.Game.Shell;
using Kelvo.Services.Advertising;

namespace Kelvo.Content.Shell;

/// <summary>What plays in place of an advertisement. The game stands still behind it.</summary>
sealed class VideoCard : Behaviour
{
    const float Seconds = 5;

    /// <summary>
    /// Null while no video is playing, which is how OnUpdate and End tell.
    /// </summary>
    TaskCompletionSource<AdResult>? showing;
    float left;

    public required Canvas Card { get; init; }
    public required Label Counter { get; init; }
    public required Image Progress { get; init; }
    public required Widget[] Dancers { get; init; }

    /// <summary>
    /// Play suspends the world, so without this the countdown would stop and the card would stay
    /// up.
    /// </summary>
    protected override bool RunsWhileSuspended => true;

    public static Node Build()
    {
        // Made into an array at once, so that the row and the player hold the same widgets.
        Widget[] dancers =
        [
            .. ((Sprite[])[Icons.Coin, Icons.Heart, Icons.RareChest, Icons.Star, Icons.Gift]).Select(icon =>
                Ui.Icon(icon, 170)
            ),
        ];
        var card = new Canvas("Video", CanvasOrder.Video)
            .Hidden()
            .With(
                new Image { Color = 0x35287F, Blocks = true }.Filling(),
                Ui.Icon(Faces.Glow, 1400).Tinted(Palette.Violet.Faded(0.7f)),
                Ui.Title("Placeholder video", 96, 1300).At(0, 300),
                Ui.Row(220, dancers),
                Ui.Title("No advertisement is shown. Wait to the end for your reward.", 42, 1500).At(0, -210),
                Ui.Pill(900, 48)
                    .At(0, -320)
                    .With(new Image(Faces.Pill).Filling(8).Tinted(Palette.Mint).As(out var progress)),
                Ui.Pill(120, 104).At(Anchor.TopLeft, 100, -84).With(Ui.Title("", 64).As(out var counter)),
                Ui.CloseButton(null).At(Anchor.TopRight, -88, -84).As(out var close)
            );
        var player = new VideoCard
        {
            Card = card,
            Counter = counter,
            Progress = progress,
            Dancers = dancers,
        };
        // Set only now, since the player needs the card, and the card holds this button.
        close.OnClick = () => player.End(AdResult.Canceled);
        return new Node("Video card").With(player, card);
    }

    protected override void OnCreate() => Host.Platform.Ads.Player = _ => Play();

    protected override void OnUpdate()
    {
        if (showing is null)
            return;
        left -= Time.RealDelta;
        // Rounded up: 4.2 seconds left reads 5, and 0 appears only when time is up.
        Counter.Format("{0}", (int)MathF.Ceiling(left));
        Progress.FillAmount = 1 - left / Seconds;
        for (int i = 0; i < Dancers.Length; i++)
            Dancers[i]
                .At(Dancers[i].AnchoredX, 80 * MathF.Abs(Maths.Wave(left * 0.6f + i * 0.08f)))
                .Turned(0, 0, 12 * Maths.Wave(left * 0.6f + i * 0.2f));
        if (left <= 0)
            End(AdResult.Completed);
    }

    Task<AdResult> Play()
    {
        (showing, left) = (new(), Seconds);
        World.Current.Suspended = Card.Shown = true;
        return showing.Task;
    }

    void End(AdResult result)
    {
        // The field is cleared before the result is set, because SetResult may run the waiting
        // code at once, and that code may ask for another video.
        World.Current.Suspended = Card.Shown = false;
        (var ended, showing) = (showing, null);
        ended?.SetResult(result);
    }
}
