using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Playtest.Pace;

// Every chance that an owned artifact offers is taken as soon as it comes; the player has no skill beyond its click rate.
internal sealed partial class GreedyPlayer
{
    private const int Squad = 3;
    private const int MostShots = 20;

    // The totem of passive income: the one a player who does not yet know the others picks.
    private const int Totem = 0;

    private IArtifactsService Artifacts => Get<IArtifactsService>();

    /// <summary>A click goes where the screen asks for it: the monster, the blitz or, when nothing else is up, the stage.</summary>
    private void Click()
    {
        _game.ReadDialogs();
        if (_game.IsShown("PistolAim"))
            _game.Step();
        else if (Artifacts.MonsterActive && _game.IsShown("AttackButton"))
            _game.Press("AttackButton");
        else if (Artifacts.CardsBlitzActive && _game.IsShown("BlitzClickZone"))
            _game.Press("BlitzClickZone");
        else if (Artifacts.CarActive)
            _game.Step();
        else
            _game.Click(GameDriver.StagePoint);
    }

    private void UseArtifacts()
    {
        IArtifactsService artifacts = Artifacts;
        if (artifacts.TeaCupAvailable)
            Took(() => artifacts.ClaimTeaCup());
        if (artifacts.PhoneCallActive)
            Took(artifacts.AnswerPhoneCall(_random.Next(2)));
        if (artifacts.CoinReady)
            Took(artifacts.TryTossCoin());
        if (artifacts.CaseReady && artifacts.CaseCooldownLeft <= 0)
        {
            Took(() => artifacts.TryOpenCase());
            artifacts.StartCaseCooldown();
        }

        if (artifacts.CarReady && !artifacts.MonsterActive && !artifacts.CardsBlitzActive)
            Took(artifacts.TryActivateCar());
        if (artifacts.TotemsOwned && artifacts.ActiveTotemIndex < 0)
            Took(artifacts.TryActivateTotem(Totem));
        if (artifacts.BattlePending)
            Took(artifacts.TryEngageBattle());
        if (artifacts.CardsBlitzReady && !artifacts.CarActive && _game.IsShown("BlitzButtonRoot"))
            Took(() => _game.Press("BlitzButtonRoot"));
        // The blitz hides the pistol's button, so that no player can draw it then, and its aim would never show.
        if (artifacts.PistolReady && !artifacts.CardsBlitzActive && artifacts.TryArmPistol())
            Took(Shoot);

        Raid();
    }

    private void Took(bool taken) => _reached.ChancesTaken += taken ? 1 : 0;

    private void Took(Action take)
    {
        take();
        _reached.ChancesTaken++;
    }

    /// <summary>Waits a moment it cannot judge and fires, so that it hits about as often as the crosshair lies on the target.</summary>
    private void Shoot()
    {
        for (int shot = 0; shot < MostShots && Artifacts.PistolArmed; shot++)
        {
            _game.RunFor(_random.NextDouble() * 2);
            _game.ReadDialogs();
            _game.Press("PistolAim");
        }

        if (Artifacts.PistolArmed)
            Artifacts.CancelPistolShot();
    }

    /// <summary>Sends the strongest companions who are free, takes what they bring back and never declines.</summary>
    private void Raid()
    {
        IDispatchService raids = Get<IDispatchService>();
        if (raids.RaidResolved)
            raids.TryClaimResolvedRaid();
        if (!raids.HasOffer || raids.RaidRunning)
            return;

        IGirlsService girls = Get<IGirlsService>();
        raids.ClearSelection();
        foreach (int slot in Enumerable.Range(1, girls.States.Count).Reverse().Where(raids.CanAssignGirl).Take(Squad))
            raids.TryAssignGirl(slot);
        if (raids.CanStartCurrentRaid())
            Took(raids.TryStartCurrentRaid());
    }
}
