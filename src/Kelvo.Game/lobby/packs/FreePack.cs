using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell;
using Kelvo.Services;

namespace Kelvo.Game.Lobbies.Packs;

/// <summary>A free offer's tile. All its state is stored, so there can be any number of tiles for one offer.</summary>
public abstract class FreePack : PrizeGiver
{
    public static readonly Color ReadyGlow = new(255, 251, 47, 175),
        LockedGlow = new(0, 0, 72, 100);

    public required Node Notification { get; init; }
    public required Image Pack_Image { get; init; }
    public required Image Shine { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }

    /// <summary>As hours, minutes and seconds.</summary>
    public static void ShowTime(Label label, TimeSpan left) =>
        label.Format("{0:00:00:00}", (long)left.TotalHours * 10_000 + left.Minutes * 100 + left.Seconds);

    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    /// <summary>
    /// Until the time stored under a key, which is set to now if there is none. A clock that has been set back never
    /// makes the wait longer than a day.
    /// </summary>
    protected static TimeSpan TimeLeft(string key)
    {
        if (Prefs.GetTime(key) is not { } opens)
        {
            Prefs.SetTime(key, Time.UtcNow);
            return TimeSpan.Zero;
        }
        if (opens - Time.UtcNow <= LongestWait)
            return opens - Time.UtcNow;
        LockForADay(key);
        return LongestWait;
    }

    protected static void LockForADay(string key) => Prefs.SetTime(key, Time.UtcNow + LongestWait);

    protected void ShowReady(bool ready) =>
        (Notification.Shown, Pack_Image.Sprite, Shine.Color) = (
            ready,
            ready ? Active_Sprite : Lock_Sprite,
            ready ? ReadyGlow : LockedGlow
        );
}
