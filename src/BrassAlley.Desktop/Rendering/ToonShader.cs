/*
 * Compiles and links one GL program, then feeds it uniforms in two tiers: Begin makes the program
 * current and sets what a whole scene shares, and Prepare sets what differs from draw to draw.
 * Begin has to come before Prepare, because GL writes uniforms to whichever program is in use.
 * Geometry is neither bound nor drawn here; the caller does that after Prepare.
 */
using Silk.NET.OpenGL;

namespace BrassAlley.Desktop.Rendering;

/// <summary>The one program that draws every model: a three-step light ramp, and the ink shell around it.</summary>
internal sealed unsafe class ToonShader : IDisposable
{
    /// <summary>
    /// The role of a vertex picks its path: up to 0.5 it is lit by the sun, above 0.5 it gets light
    /// 2.0, which the ramp leaves unshaded, and above 1.5 it is also pushed out along its normal
    /// and inked. The normal's length scales that push, so a zero-length one won't do. A tint alpha
    /// below 1 gives the shell alpha 0, so see-through models show no ink.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float role;
        uniform mat4 toView, projection;
        uniform vec4 tint, flash;
        uniform vec3 sun, ink;
        uniform float outline;
        uniform bool distantThinning;
        uniform vec2 distant;
        out vec4 paint;
        out float light;

        void main() {
            vec3 facing = normalize(mat3(toView) * normal);
            vec4 seen = toView * vec4(position, 1.0);
            paint = color * tint;
            paint.rgb = mix(paint.rgb, flash.rgb, flash.a);
            light = role > 0.5 ? 2.0 : dot(facing, sun);
            if (role > 1.5) {
                // Pushed as OutlinePush has it, which the hit test of a collider that fits its model follows too.
                float reach = distantThinning ? min(seen.z, distant.x + seen.z * distant.y) : 1.0;
                seen.xyz += facing * length(normal) * outline * reach;
                paint = vec4(ink, tint.a < 1.0 ? 0.0 : 1.0);
            }
            gl_Position = projection * seen;
        }
        """;

    /// <summary>
    /// Light 0.6 takes lit, 0.3 halfLit, and 0 or less shade. The final product premultiplies the
    /// colour by its alpha, so blending must expect that.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec4 paint;
        in float light;
        uniform vec3 lit, halfLit, shade;
        out vec4 pixel;

        void main() {
            vec3 ramp = light > 1.5 ? vec3(1.0) : light > 0.5 ? lit : light > 0.0 ? halfLit : shade;
            pixel = vec4(min(paint.rgb * ramp, 1.0), 1.0) * paint.a;
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];
    /// <summary>
    /// The pair last uploaded, null before the first draw. A program keeps its uniforms between
    /// frames, so Begin needn't reset this.
    /// </summary>
    private (Color Tint, Color Flash)? colours;

    public ToonShader(GL gl)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        // A stage that failed to compile fails the link too, so this one check covers both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new LaunchException($"The graphics driver refused the game's shader: {gl.GetProgramInfoLog(program)}");
        }
    }

    public void Begin(ModelScene scene)
    {
        var lighting = scene.Lighting;
        gl.UseProgram(program);
        Set("projection", scene.Projection);
        gl.Uniform3(Uniform("sun"), lighting.Sun);
        var push = OutlinePush.Of(lighting, scene.Projection, scene.DesignHeight);
        gl.Uniform1(Uniform("outline"), push.Scale);
        gl.Uniform1(Uniform("distantThinning"), push.Perspective ? 1 : 0);
        gl.Uniform2(Uniform("distant"), OutlinePush.DistantFrom, OutlinePush.DistantRate);
        SetRgb("ink", lighting.Ink);
        SetRgb("lit", lighting.Lit);
        SetRgb("halfLit", lighting.Half);
        SetRgb("shade", lighting.Shade);
    }

    public void Prepare(in ModelDraw draw)
    {
        Set("toView", draw.ToView);
        if (colours != (draw.Tint, draw.Flash))
        {
            colours = (draw.Tint, draw.Flash);
            gl.Uniform4(Uniform("tint"), draw.Tint.R, draw.Tint.G, draw.Tint.B, draw.Tint.A);
            gl.Uniform4(Uniform("flash"), draw.Flash.R, draw.Flash.G, draw.Flash.B, draw.Flash.A);
        }
    }

    public void Dispose() => gl.DeleteProgram(program);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Asks the driver once per name.
    /// </summary>
    private int Uniform(string name) => uniforms.TryGetValue(name, out var place) ? place : uniforms[name] = gl.GetUniformLocation(program, name);

    /// <summary>
    /// Untransposed: the row-vector layout of Matrix4x4, read by GL as columns, suits the shader's
    /// matrix * vector order.
    /// </summary>
    private void Set(string name, Matrix4x4 matrix) => gl.UniformMatrix4(Uniform(name), 1, false, (float*)&matrix);

    private void SetRgb(string name, Color color) => gl.Uniform3(Uniform(name), color.R, color.G, color.B);
}
