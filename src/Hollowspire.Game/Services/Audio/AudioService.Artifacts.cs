/*
 * Ties the artifacts' events to sound keys. Hear is called once the artifacts service has been
 * found, and passes it to three helpers that each cover a group of events. Nearly all go through
 * On, which plays one key for each event; the car goes to StartCar and StopCar instead, as its
 * sound is a loop. Every handler is recorded for removal by Unsubscribe.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.Services.Audio;

// The sounds of the artifacts' events.
public sealed partial class AudioService
{
    /// <summary>
    /// The payout is taken only so that the signature fits the event, and has no say in the sound.
    /// A blackjack sounds like any other win, and an outcome not listed gives null, which PlayAny
    /// passes over in silence.
    /// </summary>
    private static string? SoundOf(CardsOutcome outcome, BigNumber payout) => outcome switch
    {
        CardsOutcome.PlayerWin or CardsOutcome.Blackjack => SfxKeys.MinigameWin,
        CardsOutcome.PlayerLose => SfxKeys.MinigameLose,
        _ => null,
    };

    private void Hear(IArtifactsService artifacts)
    {
        // Kept because FadeCar must ask in each update how long the car has left, which no event
        // tells it. Unsubscribe sets it back to null.
        _artifacts = artifacts;
        HearEffects(artifacts);
        HearGames(artifacts);
        HearEncounters(artifacts);
        // Listen is used directly since On could only play a sound once, and the engine has to run
        // until CarEnded.
        Listen<Action>(h => artifacts.CarStarted += h, h => artifacts.CarStarted -= h, StartCar);
        Listen<Action>(h => artifacts.CarEnded += h, h => artifacts.CarEnded -= h, StopCar);
    }

    private void HearEffects(IArtifactsService artifacts)
    {
        // Only Buff gets the bright case: any other outcome sounds as a debuff.
        On<TeaCupOutcome>(
            h => artifacts.TeaCupEffectStarted += h, h => artifacts.TeaCupEffectStarted -= h,
            outcome => outcome == TeaCupOutcome.Buff ? SfxKeys.BuffStart : SfxKeys.DebuffStart);
        // The end sounds the same for a buff and a debuff, so the outcome is ignored.
        On<TeaCupOutcome>(h => artifacts.TeaCupEffectEnded += h, h => artifacts.TeaCupEffectEnded -= h, _ => SfxKeys.EffectEnd);
        On(h => artifacts.CoinEffectEnded += h, h => artifacts.CoinEffectEnded -= h, () => SfxKeys.EffectEnd);
        On(h => artifacts.CaseEffectEnded += h, h => artifacts.CaseEffectEnded -= h, () => SfxKeys.EffectEnd);
        On(h => artifacts.CardsBlitzEffectEnded += h, h => artifacts.CardsBlitzEffectEnded -= h, () => SfxKeys.EffectEnd);
        On(h => artifacts.FrenzyStarted += h, h => artifacts.FrenzyStarted -= h, () => SfxKeys.FrenzyStart);
        On(h => artifacts.FrenzyEnded += h, h => artifacts.FrenzyEnded -= h, () => SfxKeys.FrenzyEnd);
        On<double>(h => artifacts.DiceRolled += h, h => artifacts.DiceRolled -= h, _ => SfxKeys.DiceRoll);
        On<int>(h => artifacts.TotemActivated += h, h => artifacts.TotemActivated -= h, _ => SfxKeys.TotemActivate);
    }

    private void HearGames(IArtifactsService artifacts)
    {
        On<int, BigNumber>(h => artifacts.RhythmHit += h, h => artifacts.RhythmHit -= h, (_, _) => SfxKeys.RhythmHit);
        On(h => artifacts.RhythmMissed += h, h => artifacts.RhythmMissed -= h, () => SfxKeys.RhythmMiss);
        On(h => artifacts.PistolStarted += h, h => artifacts.PistolStarted -= h, () => SfxKeys.PistolArm);
        On<bool>(
            h => artifacts.PistolResolved += h, h => artifacts.PistolResolved -= h,
            hit => hit ? SfxKeys.PistolHit : SfxKeys.PistolMiss);
        On(h => artifacts.CardsDealt += h, h => artifacts.CardsDealt -= h, () => SfxKeys.CardsDeal);
        // SoundOf is picked by its two parameters; the overload for damage takes one. This is the
        // one artifact event here that can stay silent.
        On<CardsOutcome, BigNumber>(h => artifacts.CardsResolvedEvent += h, h => artifacts.CardsResolvedEvent -= h, SoundOf);
        On<bool>(
            h => artifacts.CardsBlitzResolved += h, h => artifacts.CardsBlitzResolved -= h,
            won => won ? SfxKeys.MinigameWin : SfxKeys.MinigameLose);
    }

    private void HearEncounters(IArtifactsService artifacts)
    {
        On(h => artifacts.MonsterSpawned += h, h => artifacts.MonsterSpawned -= h, () => SfxKeys.MonsterSpawn);
        On(h => artifacts.MonsterHit += h, h => artifacts.MonsterHit -= h, () => SfxKeys.MonsterHit);
        On<BigNumber>(h => artifacts.MonsterDefeated += h, h => artifacts.MonsterDefeated -= h, _ => SfxKeys.MonsterDefeated);
        On<BigNumber, int>(h => artifacts.MonsterEscaped += h, h => artifacts.MonsterEscaped -= h, (_, _) => SfxKeys.MonsterEscaped);
        On(h => artifacts.BattleSpawned += h, h => artifacts.BattleSpawned -= h, () => SfxKeys.BattleSpawn);
        On(h => artifacts.BattleStarted += h, h => artifacts.BattleStarted -= h, () => SfxKeys.BattleStart);
        On(h => artifacts.BattleWon += h, h => artifacts.BattleWon -= h, () => SfxKeys.BattleWin);
        On(h => artifacts.BattleLost += h, h => artifacts.BattleLost -= h, () => SfxKeys.BattleLose);
    }
}
