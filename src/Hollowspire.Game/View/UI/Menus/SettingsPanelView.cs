/*
 * Binds the sliders, toggles and language list to the settings held in the save data. Bind copies
 * the stored values into the controls; after that each handler writes its control's value back,
 * applies it to the audio, window or language, and marks the save dirty. Closing, by button or by
 * cancel, writes the save and deactivates the node. The labels are derived from the settings and
 * not from the controls, so the settings must be updated before UpdateLabels runs.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Data;
using Hollowspire.Engine.Hosting;
using Hollowspire.Services.Save;

namespace Hollowspire.View.UI.Menus;

/// <summary>Writes each change into the save's settings and applies it at once. It is shown by activating its node.</summary>
public sealed class SettingsPanelView : GameView, ICancellable
{
    /// <summary>Each in its own language, in the order of <see cref="Loc.All"/>.</summary>
    private static readonly string[] LanguageNames = ["English", "Русский", "Italiano", "Español", "Português (BR)"];

    internal Slider MasterVolume = null!;
    internal Slider SfxVolume = null!;
    internal Slider MusicVolume = null!;
    internal Label MasterLabel = null!;
    internal Label SfxLabel = null!;
    internal Label MusicLabel = null!;
    internal Toggle VSyncToggle = null!;
    internal Toggle FullscreenToggle = null!;
    internal Dropdown LanguageDropdown = null!;
    internal Button CloseButton = null!;

    private ISaveService _save = null!;

    /// <summary>Behind the pause panel, which closes together with its settings.</summary>
    public int CancelPriority => Layers.Panels;

    /// <summary>
    /// Looked up through the service on each use and not kept, so it follows CurrentData if the
    /// service swaps that object. It needs _save, and so works only after Bind.
    /// </summary>
    private SettingsState Settings => _save.CurrentData.Settings;

    private IWindow Window => Tree.System<Host>().Window;

    public bool TryCancel()
    {
        Close();
        return true;
    }

    protected override void OnCreate()
    {
        MasterVolume.Changed += OnVolumeChanged;
        SfxVolume.Changed += OnVolumeChanged;
        MusicVolume.Changed += OnVolumeChanged;
        VSyncToggle.Changed += OnVSyncChanged;
        FullscreenToggle.Changed += OnFullscreenChanged;
        LanguageDropdown.Options = LanguageNames;
        LanguageDropdown.Changed += OnLanguagePicked;
        CloseButton.Clicked += Close;
    }

    protected override void Bind(ServiceLocator services)
    {
        _save = services.Get<ISaveService>();
        (MasterVolume.Value, SfxVolume.Value, MusicVolume.Value) = (Settings.MasterVolume, Settings.SfxVolume, Settings.MusicVolume);
        (VSyncToggle.IsOn, FullscreenToggle.IsOn) = (Settings.VSync, Settings.Fullscreen);
        // Called directly to fill the labels and select the language for the first time.
        OnLanguageChanged();
    }

    protected override void OnLanguageChanged()
    {
        UpdateLabels();
        // Finds the position of the current language in Loc.All, which is also its position in
        // LanguageNames: the second language gives index 1. First throws if the language is not in
        // the list.
        LanguageDropdown.Index = Loc.All.Index().First(language => language.Item == Loc.Language).Index;
    }

    /// <summary>
    /// Volumes are fractions, so 0.5 reads "50%" and 0.756 reads "76%".
    /// </summary>
    private static string Percent(float volume) => $"{Calc.RoundToInt(volume * 100)}%";

    private void UpdateLabels()
    {
        MasterLabel.Text = Loc.T("Master: ", "Общая: ") + Percent(Settings.MasterVolume);
        SfxLabel.Text = Loc.T("SFX: ", "Звуки: ") + Percent(Settings.SfxVolume);
        MusicLabel.Text = Loc.T("Music: ", "Музыка: ") + Percent(Settings.MusicVolume);
    }

    /// <summary>
    /// One handler serves the three sliders, so it ignores the value passed in and reads them all.
    /// </summary>
    private void OnVolumeChanged(float _)
    {
        (Settings.MasterVolume, Settings.SfxVolume, Settings.MusicVolume) = (MasterVolume.Value, SfxVolume.Value, MusicVolume.Value);
        SettingsApplier.ApplyVolumes(Settings);
        UpdateLabels();
        // Marked but not saved here, since a drag can raise many changes; Close does the writing.
        _save.MarkDirty();
    }

    private void OnVSyncChanged(bool on)
    {
        // The assignment runs right to left, so the setting and the window get the same value.
        Window.VSync = Settings.VSync = on;
        _save.MarkDirty();
    }

    private void OnFullscreenChanged(bool on)
    {
        Window.Fullscreen = Settings.Fullscreen = on;
        _save.MarkDirty();
    }

    private void OnLanguagePicked(int index)
    {
        // The index counts within LanguageNames, so a language added there needs the same place in
        // Loc.All.
        Loc.SetLanguage(Loc.All[index]);
        // Read back from Loc, so that what is saved is the language actually in force.
        Settings.Language = Loc.Language;
        _save.MarkDirty();
        _save.SaveNow();
    }

    private void Close()
    {
        _save.SaveNow();
        Node.Active = false;
    }
}
