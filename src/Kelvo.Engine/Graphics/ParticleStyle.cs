namespace Kelvo.Engine.Graphics;

/// <summary>How the particles of an effect are thrown and how they look.</summary>
public sealed record ParticleStyle(Sprite Sprite, params Color[] Colors)
{
    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; each particle lives from 70 % to all of it.</summary>
    public float Life { get; init; } = 0.6f;

    /// <summary>The velocity that all share, in the node's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed added in a random direction, along each of the node's axes.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;

    /// <summary>The half size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the thrown speed dies away, per second.</summary>
    public float Drag { get; init; } = 2;

    public float Size { get; init; } = 0.2f;

    /// <summary>The size at the end of life, as a multiple of <see cref="Size"/>.</summary>
    public float Growth { get; init; } = 0.3f;

    /// <summary>The most spin, in degrees a second.</summary>
    public float Spin { get; init; } = 120;
}
