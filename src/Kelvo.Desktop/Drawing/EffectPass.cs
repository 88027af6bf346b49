/*
 * Draws the flat things of one camera's view as quads through the shared QuadBatch. DrawShadows
 * lays blobs on the ground found by a ray, and DrawFlats does the rest; FrameRenderer calls them
 * separately so that translucent meshes come in between. Each begins the batch with the camera's
 * matrix and flushes it before returning. Positions of nodes come from MotionBlend, while lines
 * and particles bring their own.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>Draws what is flat in a camera's world: shadows, sprites, labels, lines and particles.</summary>
sealed class EffectPass(GL gl, QuadBatch batch, Atlas atlas, TextPainter text, MotionBlend motion)
{
    /// <summary>
    /// The length of the ray down, and also the radius used to test whether a shadow can be seen.
    /// </summary>
    const float ShadowReach = 7;

    static readonly Sprite Blob = new Sprite(64, 64).Fill(Paths.Circle(32, 32, 23), Color.White, blur: 3.5f);
    static readonly Color Shade = new(44, 30, 110, 90);

    readonly List<Particle> particles = [];

    public void DrawShadows(World world, in ViewVolume view)
    {
        batch.Begin(view.ToClip);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pulls the shadows towards the viewer in depth, so they don't flicker against the ground
        // they lie on. The batch draws late, so it must be flushed before this is switched off.
        gl.PolygonOffset(-2, -2);
        foreach (var renderer in world.Visuals.Renderers)
            if (renderer is BlobShadow shadow && view.Draws(shadow) && view.Sees(shadow.Node.Position, ShadowReach))
                Draw(shadow, world.Physics);
        batch.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawFlats(World world, in ViewVolume view)
    {
        batch.Begin(view.ToClip);
        foreach (var renderer in world.Visuals.Renderers)
        {
            // Particles on a canvas are the widget pass's.
            if (renderer is MeshRenderer or BlobShadow || renderer.Node is Widget || !view.Draws(renderer))
                continue;
            // Lines skip the test of the node's position, because their points may lie far from
            // it.
            if (renderer is LineRenderer line)
                Draw(line, view);
            else if (!view.Sees(renderer.Node.Position, 10))
                continue;
            else if (renderer is ParticleSystem system)
                Draw(system, view);
            else if (renderer is WorldLabel label)
                text.Draw(label, Place(label, label.FacesCamera, view));
            else if (renderer is WorldSprite sprite)
                batch.Rectangle(
                    atlas.Of(sprite.Sprite, sprite.Sprite.Size),
                    Place(sprite, sprite.FacesCamera, view),
                    -sprite.Size / 2,
                    sprite.Size / 2,
                    sprite.Tint
                );
        }
        batch.Flush();
    }

    Matrix4x4 Place(Renderer renderer, bool facesCamera, in ViewVolume view)
    {
        var place = motion.Of(renderer.Node);
        if (!facesCamera)
            return place;
        // Takes the camera's orientation and turns it about the view axis against SkyUp: an X of 1
        // gives -90 degrees, 0 gives none. Only the node's X scale is used, for both directions.
        var upright = Matrix4x4.CreateRotationZ(-view.SkyUp.X * MathF.PI / 2) * view.Eye;
        return (Matrix4x4.CreateScale(renderer.Node.Scale.X) * upright) with { Translation = place.Translation };
    }

    void Draw(BlobShadow shadow, PhysicsWorld physics)
    {
        // The ray starts 0.1 above the node so that ground level with it is still hit. No hit, or
        // one at distance 0, means no shadow.
        if (
            physics.Raycast(motion.Of(shadow.Node).Translation + new Vector3(0, 0.1f, 0), -Vector3.UnitY, ShadowReach)
            is not { Distance: > 0 } hit
        )
            return;
        // The shadow narrows with height, down to 70 percent from a distance of 2. A radius of 0.5
        // at distance 1 gives 0.5 * 2.7 * 0.85, about 1.15.
        float width = shadow.Radius * 2.7f * shadow.Node.Scale.X * (1 - 0.3f * Maths.Clamp01(hit.Distance / 2));
        // Both edges lie in the ground's plane: on level ground, across points along +X and down
        // along -Z.
        var across = Vector3.Cross(hit.Normal, Vector3.UnitZ).Unit() * width;
        var down = Vector3.Cross(hit.Normal, across);
        var color = (Shade * shadow.Tint).Faded(1.15f - hit.Distance / ShadowReach);
        batch.Quad(
            atlas.Of(Blob, Blob.Size),
            hit.Point + hit.Normal * 0.02f - (across + down) / 2,
            across,
            down,
            color
        );
    }

    void Draw(ParticleSystem system, in ViewVolume view)
    {
        particles.Clear();
        system.Collect(particles);
        foreach (var particle in particles)
        {
            var place = (Matrix4x4.CreateRotationZ(particle.Degrees * Turn.Radians) * view.Eye) with
            {
                Translation = particle.Position,
            };
            // One fixed size for the atlas, so that particles which grow or shrink share a single
            // picture.
            batch.Rectangle(
                atlas.Of(system.Style.Sprite, new(64)),
                place,
                new(-particle.Size / 2),
                new(particle.Size / 2),
                particle.Color
            );
        }
    }

    void Draw(LineRenderer line, in ViewVolume view)
    {
        for (int i = 1; i < line.Points.Count; i++)
        {
            var (from, along) = (line.Points[i - 1], line.Points[i] - line.Points[i - 1]);
            // At right angles to both the line and the direction to the camera, so the ribbon
            // turns its flat side to the viewer.
            var side = Vector3.Cross(along, view.Eye.Translation - from).Unit() * line.Width;
            // Each piece is longer by half the width at both ends, which closes the gaps at bends:
            // a width of 0.2 adds 0.1 each.
            var overlap = along.Unit() * line.Width / 2;
            batch.Quad(atlas.White, from - side / 2 - overlap, side, along + 2 * overlap, line.Tint);
        }
    }
}
