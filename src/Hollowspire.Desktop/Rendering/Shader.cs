using System.Text.RegularExpressions;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>A program linked from files in content/shaders.</summary>
internal sealed partial class Shader : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, (int Location, UniformType Type)> _uniforms = [];

    /// <param name="gl">The context.</param>
    /// <param name="vertexFile">The vertex shader.</param>
    /// <param name="fragmentFiles">The files that, one after the other, make the fragment shader.</param>
    /// <exception cref="ContentException">A file is missing, or the program does not compile or link.</exception>
    public Shader(GL gl, string vertexFile, params string[] fragmentFiles)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFiles);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException(NameOf(fragmentFiles[^1]), null, $"The shader does not link: {gl.GetProgramInfoLog(_program)}");

        for (uint i = 0; i < gl.GetProgram(_program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(_program, i, out _, out UniformType type);
            _uniforms[name] = (gl.GetUniformLocation(_program, name), type);
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>Gives a uniform of the shader in use as many components as it has; a sampler takes the number of its unit.</summary>
    public void Set(string name, Vector4 value)
    {
        if (!_uniforms.TryGetValue(name, out (int Location, UniformType Type) uniform))
            return;

        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    /// <summary>Sets every uniform from the material, so that none keeps the value of another material.</summary>
    public void SetAll(Material material)
    {
        foreach (string name in _uniforms.Keys)
            Set(name, material.GetVector(name));
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    /// <summary>
    /// Compiles the files one after the other as one stage. Each after the first starts its own source string, so that the
    /// compiler counts its lines from 1 and tells by the number of the string which file it stopped in.
    /// </summary>
    private void Attach(ShaderType type, params string[] files)
    {
        uint stage = _gl.CreateShader(type);
        IEnumerable<string> sources = files.Select(file => ContentFolder.Read(PathOf(file), "a shader", File.ReadAllText));
        _gl.ShaderSource(stage, string.Concat(sources.Select((source, number) => number == 0 ? source : $"\n#line 1 {number}\n{source}")));
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            string log = _gl.GetShaderInfoLog(stage);
            throw new ContentException(NameOfFaulty(files, log), null, $"The shader does not compile: {log}");
        }

        _gl.AttachShader(_program, stage);
        _gl.DeleteShader(stage);
    }

    /// <summary>
    /// The file of the first error in a compiler's log, or all of them when its line does not say which. Drivers write the
    /// number of the source string before the line, as "1:30(2): error", "1(30) : error" or "ERROR: 1:30:".
    /// </summary>
    internal static string NameOfFaulty(string[] files, string log)
    {
        if (files.Length == 1)
            return NameOf(files[0]);

        Match error = FirstError().Match(log);
        return error.Success && int.TryParse(error.Groups["source"].ValueSpan, out int source) && source < files.Length
            ? NameOf(files[source])
            : string.Join(" + ", files.Select(NameOf));
    }

    [GeneratedRegex(
        @"^\s*(?:ERROR:\s*(?<source>\d+):\d+|(?<source>\d+)(?::\d+\(\d+\)|\(\d+\))\s*:\s*error\b)",
        RegexOptions.Multiline | RegexOptions.IgnoreCase)]
    private static partial Regex FirstError();

    private static string PathOf(string file) => ContentFolder.PathOf($"shaders/{file}");

    private static string NameOf(string file) => ContentFolder.NameOf(PathOf(file));
}
