/*
 * Turns an outfit's description into geometry, written bone by bone into one MeshBuilder. Build
 * goes through chest, hips, limbs, head, tail and wings, adding the shared body and then the
 * outfit's own trimmings where it has them. The builder carries state from call to call: the
 * current placement, the bone and the gloss. Placement is therefore opened with On or OnFace
 * inside a using, and the drawing helpers work relative to whatever scope is open.
 */
using Kelvo.Game.Shell.Skins;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Shell.Skins;

/// <summary>Makes an outfit's mesh: the body that all share, the face, and the trimmings.</summary>
sealed class Tailor(MeshBuilder m, Outfit outfit)
{
    static readonly Vector3 ChestAt = new(0, 0.395f, 0);

    public void Build()
    {
        // Subtracting the bone's own position makes the offset relative to it, so the chest stays
        // centred on ChestAt wherever the skeleton puts that bone.
        using (On(Bone.B_Spine1, ChestAt - Skeleton.At(Bone.B_Spine1)))
        {
            m.Box(default, new(0.32f, 0.27f, 0.25f), outfit.Shirt, 0.1f, steps: 2);
            outfit.Chest?.Invoke(m);
        }
        using (On(Bone.B_Pelvis))
            m.Box(new(0, -0.005f, 0), new(0.28f, 0.1f, 0.21f), outfit.Trousers);
        Limbs(Bone.B_L_Thigh, Bone.B_L_UpperArm);
        Limbs(Bone.B_R_Thigh, Bone.B_R_UpperArm);
        using (On(Bone.Head))
        {
            m.Box(default, outfit.HeadSize, outfit.Fur, outfit.Roundness, steps: 3);
            outfit.Head?.Invoke(m);
            // Comes after the trimmings because Face sets the shared gloss to 0, which they would
            // otherwise take on.
            Face();
        }
        using (On(Bone.Tail))
            outfit.Tail?.Invoke(m);
        using (On(Bone.RightWing))
            outfit.Wing?.Invoke(m);
        using (On(Bone.LeftWing))
        using (m.At(default, default, new(-1, 1, 1)))
            outfit.Wing?.Invoke(m);
    }

    MeshBuilder.Scope On(Bone bone, Vector3 offset = default)
    {
        var scope = m.At(offset);
        m.Bone = (int)bone;
        return scope;
    }

    /// <summary>Each limb's three bones follow one another in <see cref="Bone"/>.</summary>
    void Limbs(Bone thigh, Bone upperArm)
    {
        var down = new Vector3(0, -0.09f, 0);
        for (int i = 0; i < 2; i++)
        {
            using (On(thigh + i))
                m.Capsule(default, down, 0.056f, outfit.Trousers, sides: 6);
            // The upper arm is 0.09 long (i = 0) and the forearm 0.0675 (i = 1).
            using (On(upperArm + i))
                m.Capsule(default, down * (1 - 0.25f * i), 0.047f, outfit.Shirt, sides: 6);
        }
        using (On(thigh + 2))
            m.Box(new(0, -0.025f, 0.025f), new(0.125f, 0.09f, 0.185f), outfit.Shoes, 0.042f);
        using (On(upperArm + 2))
            m.Sphere(default, 0.056f, outfit.Fur, 7);
    }

    void Face()
    {
        m.Gloss = 0;
        // The single eye is drawn here at 1.9 times the size. The mirrored pass below then draws
        // no eyes, as Eye has no case for One, but still adds the blush.
        if (outfit.Eyes == Eyes.One)
            using (OnFace(0, 0.035f, 1.9f))
                Eye(Eyes.Wide);
        // Mirrored runs its action once per side, so the flag tells the passes apart: a wink gets
        // a round eye first and a closed one second.
        bool second = false;
        m.Mirrored(() =>
        {
            using (OnFace(0.1f, 0))
                Eye(outfit.Eyes == Eyes.Wink ? (second ? Eyes.Happy : Eyes.Round) : outfit.Eyes);
            if (outfit.Blush)
                using (OnFace(0.165f, -0.07f))
                    Spot(default, 0.036f, 0.022f, outfit.Fur.Mix(Pink, 0.6f), 0.006f);
            second = true;
        });
        using (OnFace(0, -0.095f))
            Lips();
    }

    /// <summary>A scope on the front of the head, with +z pointing out of it.</summary>
    MeshBuilder.Scope OnFace(float x, float y, float scale = 1)
    {
        float round = outfit.Roundness;
        // Half the flat part of the head's front. Roundness must not exceed half of any head
        // dimension, or this turns negative and the clamp's bounds cross.
        var flat = outfit.HeadSize / 2 - new Vector3(round);
        var beyond = new Vector2(x, y) - Vector2.Clamp(new(x, y), -flat.AsVector2(), flat.AsVector2());
        // On a default head with roundness 0.21, x = 0.1 lies 0.06 past the flat part, so z is
        // √(0.21² - 0.06²) ≈ 0.201 and the surface is at 0.211 instead of 0.22. The floor of 1e-4
        // keeps the root real beyond the rounded edge.
        var normal = new Vector3(beyond, MathF.Sqrt(MathF.Max(round * round - beyond.LengthSquared(), 1e-4f)));
        return m.At(
            new(x, y, flat.Z + normal.Z),
            new(-MathF.Asin(normal.Y / round) / Turn.Radians, Turn.Heading(normal), 0),
            new(scale)
        );
    }

    /// <summary>
    /// Lays the dome on its back to face +z, and sinks it by 0.002 so that its rim does not float
    /// above the surface.
    /// </summary>
    void Spot(Vector3 at, float width, float height, Color color, float depth = 0.014f) =>
        m.Dome(at - new Vector3(0, 0, 0.002f), new(width, depth, height), color, new(90, 0, 0), sides: 8);

    /// <summary>A curved stroke: a smile, or turned over, a closed eye.</summary>
    void Curve(Vector3 at, float radius, bool up, float thickness = 0.0095f)
    {
        // Lifting the centre by 0.6 of the radius keeps the stroke near its anchor: at radius 0.05
        // the lowest point is 0.02 below it and the ends about 0.009 above.
        using (m.At(at, new(0, 0, up ? 0 : 180)))
        using (m.At(new(0, radius * 0.6f, 0), new(90, 0, 0)))
            m.Torus(default, radius, thickness, outfit.FaceInk, new(0, -65, 0), sides: 4, sweep: 130);
    }

    /// <summary>
    /// Kinds without a case draw nothing. Wink never gets here, since Face replaces it.
    /// </summary>
    void Eye(Eyes kind)
    {
        switch (kind)
        {
            case Eyes.Round or Eyes.Fierce:
                Spot(default, 0.031f, 0.048f, outfit.FaceInk);
                Glint(new(0.008f, 0.018f, 0.012f));
                if (kind == Eyes.Fierce)
                    m.Capsule(new(-0.04f, 0.04f, 0.008f), new(0.04f, 0.074f, 0), 0.012f, outfit.FaceInk, sides: 4);
                break;
            case Eyes.Wide:
                using (m.Glowing(0.6f))
                    Spot(default, 0.056f, 0.06f, White);
                // Layers must rise toward the viewer: the pupil's dome peaks at 0.01 - 0.002 +
                // 0.014 = 0.022, and the glint lies at 0.023.
                Spot(new(0, 0, 0.01f), 0.031f, 0.035f, Ink);
                Glint(new(0.009f, 0.013f, 0.022f));
                break;
            case Eyes.Happy:
                Curve(default, 0.036f, up: false, 0.012f);
                break;
            case Eyes.Sleepy:
                Spot(new(0, -0.008f, 0), 0.03f, 0.026f, outfit.FaceInk);
                m.Capsule(new(-0.038f, 0.014f, 0.006f), new(0.042f, 0.01f, 0.004f), 0.011f, outfit.FaceInk, sides: 4);
                break;
            case Eyes.Lamps:
                using (m.Glowing())
                    Spot(new(0, 0, 0.018f), 0.034f, 0.042f, outfit.FaceInk);
                break;
        }
    }

    void Glint(Vector3 at)
    {
        using (m.Glowing())
            m.Disc(at + new Vector3(0, 0, 0.001f), 0.0115f, White, turn: new(90, 0, 0), sides: 6);
    }

    void Lips()
    {
        switch (outfit.Mouth)
        {
            case Mouth.Smile or Mouth.Teeth or Mouth.Fangs:
                Curve(default, 0.05f, up: true);
                if (outfit.Mouth == Mouth.Teeth)
                    m.Box(new(0, -0.042f, -0.004f), new(0.05f, 0.04f, 0.016f), White, 0.008f);
                if (outfit.Mouth == Mouth.Fangs)
                    m.Mirrored(() => m.Cone(new(0.03f, -0.012f, 0.004f), new(0.03f, -0.055f, 0), 0.015f, White, 4));
                break;
            case Mouth.Grin:
                m.Disc(new(0, 0.018f, 0.008f), 0.055f, outfit.FaceInk, turn: new(0, -90, -90), sides: 6, sweep: 180);
                // Peaks at z 0.011, just in front of the mouth's disc at 0.008; any deeper and it
                // would be hidden.
                Spot(new(0, -0.018f, 0.007f), 0.028f, 0.015f, Pink, 0.006f);
                break;
            case Mouth.Flat:
                m.Capsule(new(-0.035f, 0, 0), new(0.035f, 0, 0), 0.01f, outfit.FaceInk, sides: 4);
                break;
            case Mouth.Cat:
                m.Mirrored(() => Curve(new(0.024f, 0, 0), 0.026f, up: true, 0.008f));
                Spot(new(0, 0.03f, 0), 0.02f, 0.014f, Pink.Darker(0.1f));
                break;
            case Mouth.Surprised:
                Spot(default, 0.024f, 0.029f, outfit.FaceInk);
                break;
        }
    }
}
