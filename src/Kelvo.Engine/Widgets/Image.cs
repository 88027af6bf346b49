namespace Kelvo.Engine.Widgets;

/// <summary>Shows a sprite over its rectangle, or without one a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of its width that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;
}

/// <summary>Shows what a picture camera sees.</summary>
public sealed class CameraView(Camera camera) : Widget
{
    public Camera Camera { get; set; } = camera;
    public Color Color { get; set; } = Color.White;
}

/// <summary>Shows the particles of a system as widgets; one unit of their style is one canvas unit.</summary>
public sealed class ParticleView : Widget
{
    public ParticleView(ParticleStyle style) => Particles = Add(new ParticleSystem(style) { RealTime = true });

    public ParticleSystem Particles { get; }
}
