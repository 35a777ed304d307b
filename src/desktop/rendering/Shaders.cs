/*
 * Builds OpenGL programs from shader sources embedded in the assembly and keeps each under its
 * vertex file, fragment file and options. On a miss Use calls Link, which has Attach compile both
 * stages from the text that Preamble and Source supply. The bound program is remembered in
 * current, so the calls must stay on one GL context and other code must not bind programs there.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Velmara.Desktop;

/// <summary>The embedded shaders, each combination compiled when it is first used.</summary>
sealed class Shaders(GL gl)
{
    public const int ShadowTextureUnit = 1;

    readonly Dictionary<(string, string, ShaderOptions), uint> programs = [];
    uint current;

    /// <returns>The program, whose uniforms may then be set.</returns>
    public uint Use(string vertex, string fragment, ShaderOptions options = ShaderOptions.None)
    {
        if (!programs.TryGetValue((vertex, fragment, options), out var program))
            programs[(vertex, fragment, options)] = program = Link(vertex, fragment, options);
        // After a miss Link has already bound the program and set current, so this binds only a
        // cached program that is not the current one.
        if (program != current)
            gl.UseProgram(current = program);
        return program;
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The version line must precede the defines, and the defines precede common.glsl so that it
    /// can test them. PerPixel | FineShadows gives PER_PIXEL and FINE_SHADOWS; None drops out,
    /// since 0 &amp; options is 0.
    /// </summary>
    static string Preamble(ShaderOptions options) =>
        "#version 330 core\n"
        + string.Concat(
            Enum.GetValues<ShaderOptions>()
                .Where(option => (options & option) != 0)
                .Select(option => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(option.ToString())}\n")
        )
        + Source("common.glsl");

    uint Link(string vertex, string fragment, ShaderOptions options)
    {
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertex, options);
        Attach(program, ShaderType.FragmentShader, fragment, options);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{vertex} and {fragment} ({options}): {gl.GetProgramInfoLog(program)}"
            );

        // The view block and the picture keep their default binding, 0.
        gl.UseProgram(current = program);
        // Uniform1 writes to the bound program, hence the UseProgram before it. A program without
        // this uniform gives location -1, which GL ignores.
        gl.Uniform1(gl.GetUniformLocation(program, "shadows"), ShadowTextureUnit);
        return program;
    }

    void Attach(uint program, ShaderType type, string file, ShaderOptions options)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(
            shader,
            Preamble(options) + (type == ShaderType.VertexShader ? Source("attributes.glsl") : "") + Source(file)
        );
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} ({options}): {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // GL only marks an attached shader for deletion, so the program keeps working.
        gl.DeleteShader(shader);
    }
}
