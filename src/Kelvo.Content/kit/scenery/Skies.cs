namespace Kelvo.Content.Kit.Scenery;

/// <summary>A sky for each kind of place.</summary>
public static class Skies
{
    public static readonly Sky Day = new(0x54AAFF, 0xCCE8FF, 0xFFCEEC);
    public static readonly Sky Sweet = new(0xFF8FC4, 0xFFE0EE, 0xC9F2EC);
    public static readonly Sky Sunset = new(0x6F55C9, 0xFFA981, 0xFFDA9A);
    public static readonly Sky Ice = new(0x62BDF2, 0xE4F7FF, 0xB9D8FF);
    public static readonly Sky Night = new(0x140F3C, 0x3A2A86, 0x7A3494);
    public static readonly Sky Ruins = new(0x3FB8C9, 0xE9F3CF, 0xFFDDA8);
    public static readonly Sky Classroom = new(0x8FD3C4, 0xFFF3D6, 0xF3CFA6);
    public static readonly Sky Range = new(0x2B3F9E, 0x9B8CE8, 0xFFB3A0);

    /// <summary>Gives every camera this sky for as long as the node that it is put on is the last such to be shown.</summary>
    public static Component Weather(Sky sky) => new Atmosphere(sky);

    sealed class Atmosphere(Sky sky) : Component
    {
        protected override void OnEnable() => World.Current.Visuals.Sky = sky;
    }
}
