using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The fragment program behind <see cref="TintBlend.Colourize"/>. Pictures are premultiplied,
/// and so is the vertex colour; the weight of the colourized form grows with the tint's distance
/// from white, so white is the picture itself and a real colour is that colour at the picture's
/// lightness. When the driver refuses the program, pictures fall back to multiplying.
/// </summary>
internal sealed class ColourizeShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            vec4 tint = fragColor * colDiffuse;
            vec3 t = tint.a > 0.0 ? tint.rgb / tint.a : vec3(1.0);
            float w = clamp(distance(t, vec3(1.0)) * 4.0, 0.0, 1.0);
            vec3 multiplied = texel.rgb * t;
            vec3 coloured = t * max(texel.r, max(texel.g, texel.b));
            finalColor = vec4(mix(multiplied, coloured, w), texel.a) * tint.a;
        }
        """;

    private readonly ILog _log;
    private Shader? _shader;
    private bool _failed;

    public ColourizeShader(ILog log) { _log = log; }

    /// <summary>Draws with the program; false when there is none and the caller should draw plainly.</summary>
    public bool Begin()
    {
        if (_failed) return false;
        if (_shader == null)
        {
            var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
            if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            {
                _failed = true;
                _log.Error("the colour blend program did not compile; tints multiply instead");
                return false;
            }
            _shader = shader;
        }
        Raylib.BeginShaderMode(_shader.Value);
        return true;
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (_shader is { } s) Raylib.UnloadShader(s);
        _shader = null;
    }
}
