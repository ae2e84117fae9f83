using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>A linked shader. Its samplers have fixed texture units, and every value that it is given is a vec4.</summary>
internal sealed class ShaderProgram
{
    public const int MainUnit = 0;
    public const int NoiseUnit = 1;
    public const int ShadowUnit = 2;
    public const int BloomUnit = 3;
    public const int GlareUnit = 4;
    public const int DepthUnit = 5;

    /// <summary>The places of the parts of posed meshes: the last unit, clear of the named ones.</summary>
    public const int PoseUnit = 15;

    /// <summary>The first of the units that textures set by name take, in the order of their uniforms.</summary>
    public const int FirstNamedUnit = 6;

    private static readonly string[] Samplers = ["mainTexture", "noiseTexture", "shadowMap", "bloomTexture", "glareTexture", "depthTexture"];

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>The uniforms that materials set by name, which begin with an underscore, and the values that the file gives them.</summary>
    private readonly List<(string Name, int Location, Vector4 Default)> named = [];

    public unsafe ShaderProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        Use();
        for (var unit = 0; unit < Samplers.Length; unit++)
        {
            gl.Uniform1(gl.GetUniformLocation(handle, Samplers[unit]), unit);
        }

        gl.Uniform1(gl.GetUniformLocation(handle, "poses"), PoseUnit);

        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = locations[name] = gl.GetUniformLocation(handle, name);
            if (name.StartsWith('_') && type == UniformType.FloatVec4)
            {
                Vector4 value;
                gl.GetUniform(handle, location, (float*)&value);
                named.Add((name, location, value));
            }
            else if (name.StartsWith('_') && type is UniformType.Sampler2D or UniformType.SamplerCube)
            {
                var unit = FirstNamedUnit + NamedTextures.Count;
                gl.Uniform1(location, unit);
                NamedTextures.Add((name, unit, type == UniformType.SamplerCube));
            }
        }
    }

    /// <summary>The samplers that materials fill by name, which begin with an underscore, with their units.</summary>
    public List<(string Name, int Unit, bool IsCube)> NamedTextures { get; } = [];

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value)
    {
        if (locations.TryGetValue(name, out var location))
        {
            gl.Uniform4(location, value);
        }
    }

    public void SetNamed(MaterialValues? values, MaterialValues? overrides)
    {
        foreach (var (name, location, fallback) in named)
        {
            gl.Uniform4(location, overrides?.GetVector(name) ?? values?.GetVector(name) ?? fallback);
        }
    }
}
