/*
 * Plays both seats of the two-player race with one RunnerPilot each, and holds the weaker seat
 * back after the start. Play is called over and over until the dual result shows, and Leave then
 * claims and returns the outcome.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Playtest.Races;

/// <summary>The two-player race. The weaker player is slow off the line.</summary>
sealed class RacingPilot : DuelPilot
{
    const float Hesitation = 4;

    RunnerPilot[]? pilots;
    float start;

    public override Mode_2_Players Mode => Mode_2_Players.Racing;
    public override float[] PictureTimes => [4, 14, 30];
    public override bool IsOver => Driver.Race().Result_Dual.IsActive();

    public override void Play()
    {
        pilots ??= [.. Seat.Both.Select(seat => new RunnerPilot(Driver, seat, PilotKind.Careful, 1))];
        // Moves along while the stage is Waiting, so a wait that ends at 10 seconds lets the
        // weaker seat go after 14.
        if (Driver.Race().Stage == Enum_Stage_Game.Waiting)
            start = Driver.Seconds;
        foreach (var seat in Seat.Both)
            if (seat == Better || Driver.Seconds > start + Hesitation)
                pilots[seat.Number - 1].Play();
    }

    public override (Player_Type Winner, int Coins) Leave()
    {
        var board = Driver.Race().Result_Dual;
        Driver.Press("Claim");
        RewardRoad.SpinAndLeave(Driver);
        return (board.Winner, board.Coins_Earned);
    }
}
