/*
 * Holds GLSL source as constant strings, joined at compile time from shared inputs and a main
 * function. SurfaceVertex feeds Plain and Textured, OutlineVertex goes with Outline, and
 * CoverVertex with Copy. The stages meet by variable name, so a renamed or retyped output must
 * change on both sides. No string has a #version line, so one must be put in front before
 * compiling.
 */
namespace MirpoLab.Desktop;

/// <summary>
/// The shaders of 3D scenes. Software GL pays for every instruction of every pixel, so all that can be is done per vertex.
/// </summary>
internal static class ToonShaders
{
    /// <summary>
    /// Colours leave here multiplied by their alpha. The alpha of shaded is not opacity but the
    /// strength of the gloss. The factor 90 keeps the edge of the shade narrow: facing.z goes from
    /// 0 to 1 while the dot product rises from 0.02 to about 0.031.
    /// </summary>
    public const string SurfaceVertex = VertexInputs + """
        uniform vec4 tint;
        uniform vec3 light;
        uniform vec3 toning;
        uniform vec2 uvOffset;
        flat out vec4 lit;
        flat out vec4 shaded;
        out vec3 facing;
        out vec2 uv;

        const vec3 Violet = vec3(0.353, 0.239, 0.549);
        const vec3 ToLight = vec3(-0.43, 0.50, -0.75);

        vec3 graded(vec3 c) {
            c *= light;
            return c + toning * 2.0 * c * (1.0 - c) * (1.0 - 0.6 * dot(c, vec3(0.3, 0.55, 0.15)));
        }

        void main() {
            gl_Position = projection * toView * vec4(position, 1.0);
            vec4 own = colour * tint;
            lit = vec4(graded(own.rgb), 1.0) * own.a;
            shaded = vec4(graded(mix(own.rgb, Violet, 0.19 * extras.z)) * own.a, extras.w * 0.6);
            uv = extras.xy + uvOffset;

            // z is above 0 on the lit side; x and y lie within the unit circle on the spot of gloss.
            vec3 n = normalize(mat3(normalsToView) * normal);
            vec2 fromGloss = n.xy - vec2(-0.47, 0.60);
            facing.xy = fromGloss * mat2(0.79, 0.61, -0.61, 0.79) / vec2(0.2, 0.085);
            facing.z = (dot(n, ToLight) - 0.02) * 90.0;
        }
        """;

    /// <summary>
    /// Leaves the vertex stage's uv unread, so one vertex shader serves both surfaces.
    /// </summary>
    public const string Plain = SurfaceInputs + """
        void main() { result = toon(); }
        """;

    /// <summary>
    /// The picture multiplies the gloss too, so a clear texel hides even the highlight.
    /// </summary>
    public const string Textured = SurfaceInputs + """
        uniform sampler2D picture;
        in vec2 uv;
        void main() { result = toon() * texture(picture, uv); }
        """;

    /// <summary>The mesh swollen by its outline; only its far side is drawn, which shows as a rim.</summary>
    public const string OutlineVertex = VertexInputs + """
        uniform float scale;
        void main() {
            vec3 outward = normalize(mat3(normalsToView) * outline.xyz) * length(outline.xyz) * scale;
            vec3 rim = (toView * vec4(position, 1.0)).xyz + outward;
            gl_Position = projection * vec4(rim - normalize(rim) * outline.w * scale, 1.0);
        }
        """;

    /// <summary>
    /// Writes ink as it is, without multiplying by alpha.
    /// </summary>
    public const string Outline = """
        uniform vec4 ink;
        out vec4 result;
        void main() { result = ink; }
        """;

    /// <summary>One triangle over the whole framebuffer.</summary>
    public const string CoverVertex = """
        uniform vec2 span;
        out vec2 uv;
        void main() {
            vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
            uv = 0.5 + 0.5 * corner * span;
        }
        """;

    /// <summary>
    /// Takes uv from CoverVertex: a span of 1 shows the whole picture, 0.5 its middle from 0.25 to
    /// 0.75.
    /// </summary>
    public const string Copy = """
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 result;
        void main() { result = texture(picture, uv); }
        """;

    /// <summary>
    /// The locations must match the mesh's vertex attributes. In extras, x and y are texture
    /// coordinates, z the violet in the shade and w the gloss.
    /// </summary>
    private const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 outline;
        layout(location = 3) in vec4 colour;
        layout(location = 4) in vec4 extras;
        uniform mat4 toView;
        uniform mat4 normalsToView;
        uniform mat4 projection;

        """;

    /// <summary>
    /// Gloss is full until the squared distance passes 6/7, then fades to none at 1. It mixes
    /// towards opaque white, so it raises alpha as well.
    /// </summary>
    private const string SurfaceInputs = """
        flat in vec4 lit;
        flat in vec4 shaded;
        in vec3 facing;
        out vec4 result;

        vec4 toon() {
            vec3 tone = mix(shaded.rgb, lit.rgb, clamp(facing.z, 0.0, 1.0));
            float gloss = clamp((1.0 - dot(facing.xy, facing.xy)) * 7.0, 0.0, 1.0) * shaded.a;
            return mix(vec4(tone, lit.a), vec4(1.0), gloss);
        }

        """;
}
