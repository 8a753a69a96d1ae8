namespace Hollowspire.Engine.Hosting;

/// <summary>A window that shows nothing and is in whatever state it is put in.</summary>
public sealed class HeadlessWindow : IWindow
{
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; }
    public bool HasFocus { get; set; } = true;
    public bool IsMinimised { get; set; }
    public bool CloseRequested { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
