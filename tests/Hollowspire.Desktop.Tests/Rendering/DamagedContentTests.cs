using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Desktop.Tests.Rendering;

/// <summary>A file of the content that the renderer cannot use is refused in one line, wherever it is first needed.</summary>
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

    // The compiler counts the lines of the file itself, and not those of the files put before it.
    [Theory]
    [InlineData("void main() { pixel = vec4(1) }", "The shader does not compile: 0:1(")]
    [InlineData(null, "The file is missing.")]
    public void A_material_whose_shader_does_not_compile_or_is_missing_is_refused_when_first_drawn(string? source, string told)
    {
        if (source is not null)
            File.WriteAllText(ShaderPath, source);
        _easel.Cover(Sprite.White, new Material(_shader));

        string message = Assert.Throws<ContentException>(_easel.Capture).Message;

        Assert.StartsWith($"content/shaders/{_shader}.frag: {told}", message);
    }

    [Fact]
    public void A_picture_damaged_past_its_first_line_is_refused_when_it_is_first_drawn()
    {
        string path = Path.Combine(_folder, "cut-off.svg");
        File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" heig""");
        _easel.Draw(SvgPicture.Load(path), Screen.Bounds, new Paint(Color.White));

        Assert.StartsWith($"{path}: The file is not a readable SVG picture: ", Assert.Throws<ContentException>(_easel.Capture).Message);
    }
}
