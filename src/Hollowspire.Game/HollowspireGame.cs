using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Hosting;
using Hollowspire.Input;
using Hollowspire.Scenes;
using Hollowspire.Scenes.Effects;
using Hollowspire.Services.Save;
using Hollowspire.View.Effects.TikTokFx;
using Hollowspire.View.Gameplay;
using Hollowspire.View.UI.Motion;

namespace Hollowspire;

/// <summary>Starts the game on a host.</summary>
public static class HollowspireGame
{
    private static readonly Action<SceneTree>[] BeforeFirstScene =
    [
        _ => GameRoot.ResetStaticsForPlayMode(),
        PointerInputInstaller.CreateVirtualMouse,
    ];

    private static readonly Action<SceneTree>[] AfterFirstScene =
    [
        PointerInputInstaller.Install,
        GameClickGate.Install,
        UiRaycastSanitizer.Install,
        CharacterGhostTrail.AutoAttachAfterSceneLoad,
        tree => TikTokFxBootstrap.Init(tree, OverlayRig.Build),
        ButtonJuiceAutoInstaller.Bootstrap,
    ];

    /// <summary>Returns the application with its first scene loaded. The host runs its frames, and disposes it at the end.</summary>
    /// <exception cref="Engine.Assets.ContentException">A file of the content, such as a configuration file, cannot be used.</exception>
    public static App Start(Host host, GameOptions options)
    {
        GameContent content = options.Content ?? GameContent.Load(options.Demo);
        Loc.Initialize(host.Settings, host.SystemLanguage);

        var app = new App(host, SceneCatalog.All);
        SceneTree tree = app.Tree;
        tree.AddSystem(content);
        Array.ForEach(BeforeFirstScene, hook => hook(tree));
        tree.Load(options.Scene);
        tree.CarryOutSceneChanges();
        Array.ForEach(AfterFirstScene, hook => hook(tree));
        return app;
    }

    /// <summary>
    /// Ends the application, which writes the save a last time. False, with a line in the log, when the session ends with its
    /// progress not on the disk.
    /// </summary>
    public static bool End(App app)
    {
        ISaveService? save = null;
        GameRoot.Services?.TryGet(out save);
        app.Dispose();

        string? unsaved = save?.Trouble switch
        {
            SaveTrouble.Failing => $"the last write of '{save.SaveFilePath}' failed, so the play since the last good save is lost",
            SaveTrouble.Withheld => $"'{save.SaveFilePath}' was changed by something else, so the session left it alone",
            SaveTrouble.Unreadable => $"'{save.SaveFilePath}' or its backup could not be read, so the session left them alone",
            _ => null,
        };
        if (unsaved is not null)
            Log.Error($"[HollowspireGame] The session ended unsaved: {unsaved}.");
        return unsaved is null;
    }

    /// <summary>Writes the save at once, for a host that is about to lose the game without the chance to quit it.</summary>
    public static void SaveNow()
    {
        if (GameRoot.Services?.TryGet(out ISaveService? save) == true)
            save!.SaveNow();
    }
}
