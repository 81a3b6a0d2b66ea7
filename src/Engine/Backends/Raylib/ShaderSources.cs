namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Fragment shaders for Raylib's default vertex stage (inputs fragTexCoord and fragColor,
/// uniforms texture0 and colDiffuse). Each body is written once against TEXTURE and FRAG_OUT
/// and prefixed with a GLSL 330 header, or the GLSL 100 one where 330 does not compile.
/// </summary>
internal static class ShaderSources
{
    public const string Glsl330 = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        #define TEXTURE texture
        #define FRAG_OUT finalColor

        """;

    public const string Glsl100 = """
        #version 100
        precision mediump float;
        varying vec2 fragTexCoord;
        varying vec4 fragColor;
        #define TEXTURE texture2D
        #define FRAG_OUT gl_FragColor

        """;

    /// <summary>
    /// Plain drawing: the texel times the vertex colour. Raylib's own shader also multiplies by a
    /// uniform colour, always white here, which gives the same colours; without it the software
    /// renderer colours a pixel in about a tenth less time.
    /// </summary>
    public const string Plain = """
        uniform sampler2D texture0;
        void main()
        {
            FRAG_OUT = TEXTURE(texture0, fragTexCoord) * fragColor;
        }
        """;

    /// <summary>Gaussian-weighted average of a 9 x 9 neighbourhood; texelStep is the tap spacing in uv units.</summary>
    public const string Blur = """
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 texelStep;
        void main()
        {
            vec4 sum = vec4(0.0);
            float total = 0.0;
            for (int x = -4; x <= 4; x++)
            {
                for (int y = -4; y <= 4; y++)
                {
                    float w = exp(-float(x * x + y * y) / 8.0);
                    sum += TEXTURE(texture0, fragTexCoord + vec2(float(x), float(y)) * texelStep) * w;
                    total += w;
                }
            }
            FRAG_OUT = sum / total * colDiffuse * fragColor;
        }
        """;

    /// <summary>Desaturates by amount (0 = colour, 1 = grey) with luma weights.</summary>
    public const string Grey = """
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float amount;
        void main()
        {
            vec4 c = TEXTURE(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            FRAG_OUT = vec4(mix(c.rgb, vec3(g), amount), c.a);
        }
        """;

    /// <summary>
    /// Multiplies alpha by a mask texture stretched over maskRect (x, y, width, height in target
    /// pixels, y down); targetHeight turns GL's bottom-up fragment rows into that space.
    /// </summary>
    public const string SoftMask = """
        uniform sampler2D texture0;
        uniform sampler2D mask;
        uniform vec4 colDiffuse;
        uniform vec4 maskRect;
        uniform float targetHeight;
        void main()
        {
            vec2 p = vec2(gl_FragCoord.x, targetHeight - gl_FragCoord.y);
            vec2 uv = (p - maskRect.xy) / maskRect.zw;
            float inside = step(0.0, uv.x) * step(0.0, uv.y) * step(uv.x, 1.0) * step(uv.y, 1.0);
            vec4 c = TEXTURE(texture0, fragTexCoord) * colDiffuse * fragColor;
            FRAG_OUT = vec4(c.rgb, c.a * TEXTURE(mask, uv).a * inside);
        }
        """;

    /// <summary>
    /// Shows the texel only where the owner mask's red channel (read at the centre of the mask
    /// texel under the fragment, maskSize in texels) equals the piece code in the vertex colour's red.
    /// </summary>
    public const string JigsawPiece = """
        uniform sampler2D texture0;
        uniform sampler2D mask;
        uniform vec2 maskSize;
        void main()
        {
            vec2 uv = fragTexCoord;
            float inside = step(0.0, uv.x) * step(0.0, uv.y) * step(uv.x, 1.0) * step(uv.y, 1.0);
            vec2 texel = (min(floor(clamp(uv, 0.0, 1.0) * maskSize), maskSize - 1.0) + 0.5) / maskSize;
            float mine = step(abs(TEXTURE(mask, texel).r - fragColor.r), 0.5 / 255.0);
            vec4 c = TEXTURE(texture0, uv);
            FRAG_OUT = vec4(c.rgb, c.a * fragColor.a * mine * inside);
        }
        """;
}
