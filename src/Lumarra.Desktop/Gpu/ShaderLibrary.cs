/*
 * Turns GLSL files into linked OpenGL programs and keeps each one by its name and feature set. Use
 * looks a program up or has Build make it: Build puts the feature defines before the text that
 * Read assembles, and Attach compiles that text once for each stage. The program handed back is
 * also the current one.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>Compiles the files of the Shaders folder on first use. A file holds both stages, under VERTEX and FRAGMENT.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string Name, Features Features), ShaderProgram> programs = [];

    public ShaderProgram Use(string name, Features features = Features.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
        {
            // Build throws on a failed compile or link before anything is stored, so the next call
            // tries again.
            programs[(name, features)] = program = Build(name, features);
        }

        program.Use();
        return program;
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    /// <summary>
    /// Nested includes are expanded too, with paths taken from the Shaders folder and not from the
    /// including file. Files must not include each other in a circle, as nothing ends the
    /// recursion.
    /// </summary>
    private static string Read(string file) =>
        Include().Replace(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Shaders", file)), match => Read(match.Groups[1].Value));

    private ShaderProgram Build(string name, Features features)
    {
        var source = string.Concat(Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n")) + Read($"{name}.glsl");
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source, name);
        Attach(program, ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source, name);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new InvalidDataException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(program)}");
    }

    private void Attach(uint program, ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of every other directive, so it is added here, before the
        // defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"The shader \"{name}\" does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // While attached, the shader is only marked for deletion, and goes when its program does.
        gl.DeleteShader(shader);
    }
}
