namespace Hollowspire.Engine.Hosting;

/// <summary>The window that the application is shown in.</summary>
public interface IWindow
{
    bool Fullscreen { get; set; }

    bool VSync { get; set; }

    bool HasFocus { get; }

    bool IsMinimised { get; }

    /// <summary>Whether the player or the system has asked the application to end.</summary>
    bool CloseRequested { get; }

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenLink(Uri link);
}
