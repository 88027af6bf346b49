/*
 * Holds the GLSL sources for meshes and quads, without their version line, which ShaderProgram
 * adds. The uniform names and attribute numbers here must agree with what MeshPass, QuadBatch and
 * GpuMesh set.
 */
namespace Kelvo.Desktop.Drawing;

/// <summary>All light is worked out per vertex, which a software renderer can afford. Colours leave premultiplied.</summary>
static class Shaders
{
    public const string MeshFragment = """
        in vec4 shaded;
        out vec4 pixel;
        void main() { pixel = shaded; }
        """;

    /// <summary>
    /// The tint is premultiplied here: an orange of (1, 0.5, 0) at alpha 0.5 leaves as (0.5, 0.25,
    /// 0, 0.5).
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 at;
        out vec4 tint;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            at = uv;
            tint = vec4(color.rgb * color.a, color.a);
        }
        """;

    /// <summary>
    /// The product is premultiplied only if the texture's colours are too.
    /// </summary>
    public const string QuadFragment = """
        uniform sampler2D picture;
        in vec2 at;
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(picture, at) * tint; }
        """;

    /// <summary>
    /// The skinned form picks a matrix by each vertex's bone byte, the rigid one has a single
    /// matrix. A glow of 255 replaces the light with a steady 1.05. The highlight is squared four
    /// times and once more in the sum, which makes a 32nd power, and a gloss of 255 adds at most
    /// about 0.41. The 1e-9 keeps normalize from dividing by zero when a bone's matrix is all zero.
    /// Fog mixes towards the sky colour at the vertex's height in the picture, and alpha is
    /// multiplied in last, after the colour is capped at 1.
    /// </summary>
    public static string MeshVertex(bool skinned) =>
        $$"""
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec4 color;
            layout(location = 3) in vec3 surface; // bone, glow and gloss, each a byte
            uniform mat4 toClip;
            uniform mat4 places[{{(skinned ? SkinnedMeshRenderer.MaxBones : 1)}}];
            uniform vec4 eye;     // w: ambient lift
            uniform vec4 sun;
            uniform vec4 fog;     // start, 1 / depth, and the picture's up
            uniform vec4 skyTop, skyMiddle, skyBottom, tint, overlay;
            out vec4 shaded;
            void main() {
                mat4 place = places[{{(skinned ? "int(surface.x)" : "0")}}];
                vec3 world = (place * vec4(position, 1.0)).xyz;
                gl_Position = toClip * vec4(world, 1.0);
                vec3 n = normalize(mat3(place) * normal + 1e-9);
                vec3 toEye = eye.xyz - world;
                float far = length(toEye);
                float glow = surface.y / 255.0;
                vec3 light = mix(vec3(0.56, 0.52, 0.80) + eye.w, vec3(1.04, 1.02, 0.97), smoothstep(-0.25, 0.85, dot(n, sun.xyz)));
                float highlight = max(dot(n, normalize(sun.xyz + toEye / far)), 0.0);
                highlight *= highlight; highlight *= highlight; highlight *= highlight; highlight *= highlight;
                vec3 rgb = color.rgb * tint.rgb * mix(light, vec3(1.05), glow) + highlight * highlight * surface.z * 0.0016;
                rgb = mix(rgb, overlay.rgb * light, overlay.a);
                float height = clamp(dot(gl_Position.xy, fog.zw) / max(gl_Position.w, 0.01), -1.0, 1.0);
                vec3 sky = mix(skyMiddle.rgb, height > 0.1 ? skyTop.rgb : skyBottom.rgb, height > 0.1 ? (height - 0.1) / 0.9 : (0.1 - height) / 1.1);
                float alpha = color.a * tint.a;
                shaded = vec4(min(mix(rgb, sky, clamp((far - fog.x) * fog.y, 0.0, 1.0)), 1.0) * alpha, alpha);
            }
            """;
}
