namespace Kelvo.Playtest.Driving;

/// <summary>A clock that moves with the frames, and that a test may set to any time, also an earlier one.</summary>
public sealed class Calendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 5, 14, 7, 9, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
