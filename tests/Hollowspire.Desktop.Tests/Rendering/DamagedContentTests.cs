using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Rendering;

/// <summary>A file of the content that the renderer cannot use is refused in one line, wherever it is first needed.</summary>
/// <remarks>They run alone, since one damages a file of the content that every material's shader is made from.</remarks>
[Collection(nameof(DamagedContentTests))]
[CollectionDefinition(nameof(DamagedContentTests), DisableParallelization = true)]
public sealed class DamagedContentTests : IDisposable
{
    private readonly Easel _easel = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("hollowspire-content").FullName;
    private readonly string _shader = $"unfit-{Guid.NewGuid():N}";

    private string ShaderPath => ContentFolder.PathOf($"shaders/{_shader}.frag");

    public void Dispose()
    {
        _easel.Dispose();
        Directory.Delete(_folder, recursive: true);
        File.Delete(ShaderPath);
    }

    // The compiler counts the lines of the file itself, and not those of material.glsl put before it, whose source string is 0.
    [Theory]
    [InlineData("void main() { pixel = vec4(1) }", "The shader does not compile: 1:1(")]
    [InlineData(null, "The file is missing.")]
    public void A_material_whose_shader_does_not_compile_or_is_missing_is_refused_when_first_drawn(string? source, string told)
    {
        if (source is not null)
            File.WriteAllText(ShaderPath, source);
        _easel.Cover(Sprite.White, new Material(_shader));

        string message = Assert.Throws<ContentException>(_easel.Capture).Message;

        Assert.StartsWith($"content/shaders/{_shader}.frag: {told}", message);
    }

    // Every material's shader comes after material.glsl; the file named is the one where the compiler first stopped.
    [Fact]
    public void A_material_whose_shader_does_not_compile_in_the_file_put_before_it_names_that_file()
    {
        string before = ContentFolder.PathOf("shaders/material.glsl");
        string intact = File.ReadAllText(before);
        File.WriteAllText(ShaderPath, "vec4 shade(vec2 part) { return vec4(1); }");
        File.AppendAllText(before, "this is not GLSL\n");
        try
        {
            _easel.Cover(Sprite.White, new Material(_shader));

            string message = Assert.Throws<ContentException>(_easel.Capture).Message;

            int line = intact.Count(character => character == '\n') + 1;
            Assert.StartsWith($"content/shaders/material.glsl: The shader does not compile: 0:{line}(", message);
        }
        finally
        {
            File.WriteAllText(before, intact);
        }
    }

    [Theory]
    [InlineData("1:30(2): error: syntax error, unexpected IDENTIFIER", "b.frag")]
    [InlineData("0:2(7): warning: `x' used uninitialized\n1:30(2): error: syntax error", "b.frag")]
    [InlineData("0(30) : error C0000: syntax error, unexpected identifier", "a.glsl")]
    [InlineData("WARNING: 1:2: unused\nERROR: 0:30: 'this' : syntax error\nERROR: 1 compilation errors.", "a.glsl")]
    [InlineData("ERROR: 2:30: 'this' : syntax error", "a.glsl + content/shaders/b.frag")]
    [InlineData("Fragment shader failed to compile.", "a.glsl + content/shaders/b.frag")]
    public void The_file_named_for_a_shader_of_several_is_the_one_that_the_first_error_is_in(string log, string named) =>
        Assert.Equal($"content/shaders/{named}", Shader.NameOfFaulty(["a.glsl", "b.frag"], log));

    [Fact]
    public void A_picture_damaged_past_its_first_line_is_refused_when_it_is_first_drawn()
    {
        string path = Path.Combine(_folder, "cut-off.svg");
        File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" heig""");
        _easel.Draw(SvgPicture.Load(path), Screen.Bounds, new Paint(Color.White));

        Assert.StartsWith($"{path}: The file is not a readable SVG picture: ", Assert.Throws<ContentException>(_easel.Capture).Message);
    }
}
