/*
 * Presents the car ride that IArtifactsService runs. A press only asks the service to start; the
 * swap of character and car follows when CarStarted or CarEnded arrives, and both handlers go
 * through ShowRide. ShowRide also stores the base position from which Tick bounces the car, and
 * Bind calls it for a ride that is already running. Tick polls the service for the button's state
 * and, during a ride, fires the stair steps.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.View.Gameplay;
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.View.UI;

/// <summary>The car's button and badge, and the ride, in which the car takes the character's place and drives the stairs.</summary>
public sealed class CarView : GameView<Node>
{
    private const float DrivingStepsPerSecond = 10;
    private const float BounceAmplitude = 0.15f;

    /// <summary>In radians per second.</summary>
    private const float BounceSpeed = 12;

    internal DockButton? DriveButton = null;

    /// <summary>The badge that shows during the ride.</summary>
    internal Node? ActiveRoot;

    internal Label? ActiveLabel;
    internal Spatial? CarWorldSprite;

    /// <summary>The character; by default the node of the first <see cref="ClimbCharacterView"/>.</summary>
    internal Spatial? RungardRoot;

    internal AudioSource? CarAudio;
    internal AudioClip? CarStartSfx;
    internal AudioClip? CarEndSfx;
    internal float CarWorldXOffset = 0;
    internal float CarWorldYOffset = 2;

    private IArtifactsService _artifacts = null!;
    private IUpgradeService _upgrades = null!;
    private RefreshTimer _refresh;
    /// <summary>
    /// Steps owed but not yet fired; between frames it holds a fraction below 1.
    /// </summary>
    private float _driveStepAccumulator;
    /// <summary>
    /// Where the car stands without its bounce. ShowRide sets it and Tick reads it.
    /// </summary>
    private Vector3 _carBaseWorldPos;

    protected override void OnCreate()
    {
        ActiveRoot?.Active = false;
        CarWorldSprite?.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _upgrades = services.Get<IUpgradeService>();
        _artifacts.CarStarted += OnCarStarted;
        _artifacts.CarEnded += OnCarEnded;
        DriveButton?.Clicked += Drive;

        // The ride outlasts the scene, so a player who comes back from the menu may be in the middle of one.
        if (_artifacts.CarActive)
            ShowRide(true);
        RewriteLabels();
    }

    protected override void Unbind()
    {
        _artifacts.CarStarted -= OnCarStarted;
        _artifacts.CarEnded -= OnCarEnded;
        DriveButton?.Clicked -= Drive;
    }

    protected override void Tick()
    {
        DriveButton?.Active = ArtifactButtonView.IsOffered(_upgrades, ArtifactIds.CAR_ID);
        DriveButton?.Interactable = _artifacts.CarReady;
        if (_refresh.IsDue(Time.UnscaledDelta))
            RewriteLabels();

        if (!_artifacts.CarActive)
        {
            // Cleared so that a new ride doesn't begin with the fraction left over from the last.
            _driveStepAccumulator = 0;
            return;
        }

        // Whole steps are fired and the fraction is carried over, so the rate doesn't depend on
        // the frame rate: from 0, a frame of 0.25 s adds 2.5, fires two steps and leaves 0.5.
        for (_driveStepAccumulator += Time.Delta * DrivingStepsPerSecond; _driveStepAccumulator >= 1; _driveStepAccumulator--)
            AnimationStepTrigger.FireVisualStep();

        // The absolute sine gives hops from 0 up to 0.15 and back, one about every 0.26 s (π /
        // 12). The hop is added to the stored base, not to the current position, so hops can't add
        // up to a drift.
        float bounce = BounceAmplitude * (float)Math.Abs(Math.Sin(Time.Now * BounceSpeed));
        CarWorldSprite?.WorldPosition = _carBaseWorldPos + Vector3.UnitY * bounce;
    }

    private void Drive() => _artifacts.TryActivateCar();

    private void RewriteLabels()
    {
        // The order of the arms matters: the time left of a ride wins over readiness, and
        // readiness over a cooldown.
        DriveButton?.Label.Text = _artifacts switch
        {
            { CarActive: true } => Seconds.Whole(_artifacts.CarActiveLeft),
            { CarReady: true } => "",
            { CarCooldownLeft: > 0 } => Seconds.Whole(_artifacts.CarCooldownLeft),
            _ => "",
        };
        if (ActiveRoot is { Active: true })
            ActiveLabel?.Text = Loc.T("Driving  ", "Едет  ") + Seconds.Tenths(_artifacts.CarActiveLeft);
    }

    private void OnCarStarted()
    {
        ShowRide(true);
        CarAudio?.PlayOneShot(CarStartSfx);
    }

    private void OnCarEnded()
    {
        ShowRide(false);
        CarAudio?.PlayOneShot(CarEndSfx);
    }

    private void ShowRide(bool driving)
    {
        // Kept once found; while there is no character, the next call looks again.
        RungardRoot ??= Tree.Find<ClimbCharacterView>()?.Node;
        if (driving && CarWorldSprite is { } car)
        {
            // Without a character the car rides from where it already stands.
            if (RungardRoot is not null)
                car.WorldPosition = RungardRoot.WorldPosition + new Vector3(CarWorldXOffset, CarWorldYOffset, 0);
            _carBaseWorldPos = car.WorldPosition;
        }

        ActiveRoot?.Active = driving;
        RungardRoot?.Active = !driving;
        CarWorldSprite?.Active = driving;
        // Comes after the switch of the badge, because RewriteLabels fills the badge only while it
        // is active.
        RewriteLabels();
    }
}
