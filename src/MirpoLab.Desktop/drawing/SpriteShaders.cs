namespace MirpoLab.Desktop;

/// <summary>The shaders of the UI. Nearly every pixel goes through the plain one, so it does the least it can.</summary>
internal static class SpriteShaders
{
    public const string Vertex = """
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 colour;
        out vec2 uv;
        flat out vec4 tint;
        void main() {
            gl_Position = vec4(corner.xy, 0.0, 1.0);
            uv = corner.zw;
            tint = colour;
        }
        """;

    public const string Plain = Inputs + """
        void main() { result = texture(picture, uv) * tint; }
        """;

    /// <summary>Greys a picture, or with a cutoff above 0 takes it as a wipe's mask.</summary>
    public const string Effect = Inputs + """
        uniform float greyness;
        uniform float cutoff;
        void main() {
            vec4 texel = texture(picture, uv);
            vec4 drawn = texel * tint;
            float light = mix(dot(drawn.rgb, vec3(0.3, 0.55, 0.15)), drawn.a, 0.35);
            drawn.rgb = mix(drawn.rgb, light * vec3(0.98, 0.95, 1.04), greyness);
            result = cutoff > 0.0 ? tint * clamp((cutoff - texel.r) * 160.0, 0.0, 1.0) : drawn;
        }
        """;

    /// <summary>One triangle over the whole viewport, drawn without vertices.</summary>
    public const string Whole = """
        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4((corner * 2.0) - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>Copies a picture of the viewport's size pixel for pixel.</summary>
    public const string Copy = """
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0); }
        """;

    private const string Inputs = """
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 result;

        """;
}
