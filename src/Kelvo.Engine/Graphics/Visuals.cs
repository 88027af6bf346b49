namespace Kelvo.Engine.Graphics;

/// <summary>Everything in a world that can be seen. Nothing that is simulated reads it.</summary>
public sealed class Visuals
{
    public LiveList<Camera> Cameras { get; } = new();
    public LiveList<Renderer> Renderers { get; } = new();

    /// <summary>The sky of every camera that has none of its own.</summary>
    public Sky Sky { get; set; } = new(0x54AAFF, 0xCCE8FF, 0xFFCEEC);

    /// <summary>From about 1 to 3; more brightens the shade gently.</summary>
    public float AmbientIntensity { get; set; } = 1;
}

/// <summary>Three colours from the top of the picture down. Things fade into them between the two distances.</summary>
public sealed record Sky(Color Top, Color Middle, Color Bottom, float FogStart = 18, float FogEnd = 75);
