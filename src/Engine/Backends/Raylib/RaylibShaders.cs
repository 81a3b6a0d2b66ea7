using Raylib_cs;
using Spider.Engine.Logging;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// The effect shaders, each compiled when it is first used (a software renderer takes a while per
/// shader, which would otherwise hold back the window's first picture), and their uniform
/// locations. An effect that fails to compile draws plainly, said once in the log.
/// </summary>
internal sealed class RaylibShaders : IDisposable
{
    private static readonly Dictionary<ShaderKind, string> Bodies = new()
    {
        [ShaderKind.None] = ShaderSources.Plain,
        [ShaderKind.Blur] = ShaderSources.Blur,
        [ShaderKind.Grey] = ShaderSources.Grey,
        [ShaderKind.SoftMask] = ShaderSources.SoftMask,
        [ShaderKind.JigsawPiece] = ShaderSources.JigsawPiece,
    };

    private readonly Dictionary<ShaderKind, Shader> shaders = [];
    private readonly HashSet<ShaderKind> tried = [];

    public bool TryGet(ShaderKind kind, out Shader shader)
    {
        if (tried.Add(kind) && Bodies.TryGetValue(kind, out var body)) Add(kind, body);
        return shaders.TryGetValue(kind, out shader);
    }

    public static int Location(Shader shader, string uniform) => RL.GetShaderLocation(shader, uniform);

    private void Add(ShaderKind kind, string body)
    {
        foreach (var header in new[] { ShaderSources.Glsl330, ShaderSources.Glsl100 })
        {
            var shader = RL.LoadShaderFromMemory(null, header + body);
            if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault())
            {
                shaders[kind] = shader;
                return;
            }
        }
        EngineLog.Once($"shader:{kind}", LogLevel.Warning, $"RaylibShaders: the {kind} shader did not compile; drawing without it.");
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values) RL.UnloadShader(shader);
        shaders.Clear();
    }
}
