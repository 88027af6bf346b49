/*
 * Keeps the duel's clock, passes jump requests to the players and starts both hands; the hands
 * read Secs to learn when to turn.
 */
using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Clock;

public sealed class TheClock_Count_Down : DuelCountDown;

/// <summary>Two players jump the hands of a clock until one has no life left.</summary>
public sealed class TheClock_Manager : SurvivalDuel<TheClock_Player>
{
    public const int Hearts = 3;
    const float FirstSpeed = 135;

    public required TheClock_Tick Tick_Minute { get; init; }
    public required TheClock_Tick Tick_Hour { get; init; }
    public required IReadOnlyList<AudioClip> sfx_Jump_Clips { get; init; }

    /// <summary>Seconds of play.</summary>
    public float Secs { get; private set; }

    protected override int StartingLives => Hearts;

    public void Player_1_Jump() => Player_1.AskForJump();

    public void Player_2_Jump() => Player_2.AskForJump();

    protected override void SetUp()
    {
        base.SetUp();
        // One draw serves both hands, so they are given the same direction, at 135 or -135.
        Tick_Minute.Speed = Tick_Hour.Speed = Rng.Range(0, 2) == 0 ? FirstSpeed : -FirstSpeed;
    }

    protected override void WhilePlaying()
    {
        base.WhilePlaying();
        // The hands compare this with their starts at 2 and 11.5 seconds.
        Secs += Time.Delta;
        DecideByLives();
    }
}
