/*
 * Turns game events into effects of graded strength. Larger moments go through Announce, which
 * shows a banner with sparks, and usually add a shake; smaller ones and losses call BurstCenter
 * for sparks alone or sparks with a shake. The handlers are subscribed in Bind, and the one state
 * kept between events here is the last milestone floor.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Boss;

namespace Hollowspire.View.UI.Hud;

// What each moment looks like.
public sealed partial class GameJuiceController
{
    private const int MilestoneEvery = 10;

    private static readonly Color Gold = new(1, 0.85f, 0.3f);
    private static readonly Color Red = new(1, 0.32f, 0.26f);
    private static readonly Color Green = new(0.5f, 1, 0.62f);
    private static readonly Color Cyan = new(0.42f, 0.9f, 1);
    private static readonly Color Orange = new(1, 0.6f, 0.16f);

    /// <summary>
    /// The highest floor announced since the last rebirth; -1 lets the first milestone through.
    /// </summary>
    private int _lastMilestoneFloor = -1;

    private void OnStairChanged(int stairIndex)
    {
        int floor = stairIndex + 1;
        // Index 9 is floor 10 and is announced. Falling to floor 8 and climbing back to 10 stays
        // quiet, and the next banner comes at floor 20.
        if (floor <= _lastMilestoneFloor || floor % MilestoneEvery != 0)
            return;

        _lastMilestoneFloor = floor;
        Announce(() => Loc.T("FLOOR ", "ЭТАЖ ") + floor, Green, count: 26, speed: 620);
        Shakes.Play(intensity: 0.16f, duration: 0.2f);
    }

    private void OnBossWon(BossEncounter encounter) => BurstCenter(Gold, count: 32, speed: 720);

    private void OnPrestiged()
    {
        // A rebirth starts the climb again, so its milestones may be announced again.
        _lastMilestoneFloor = -1;
        Announce(() => Loc.T("REBORN", "ПЕРЕРОЖДЕНИЕ"), Gold, count: 44, speed: 840);
        Shakes.Play(intensity: 0.4f, duration: 0.5f);
    }

    private void OnPistolResolved(bool hit)
    {
        if (!hit)
        {
            // A miss gives sparks alone and leaves a banner that is still showing untouched.
            BurstCenter(Red, count: 10, speed: 360);
            return;
        }

        Announce(() => Loc.T("BULLSEYE!", "В ЯБЛОЧКО!"), Gold, count: 22, speed: 600);
        Shakes.Play(intensity: 0.2f, duration: 0.16f);
    }

    private void OnBlitzResolved(bool win)
    {
        if (!win)
            return;

        // Read now and held in a local, so the banner keeps this blitz's result however late its
        // words are asked for. With 25 clicks the tier is 2, "STALKER".
        int clicks = _artifacts.CardsBlitzClicks;
        Announce(() => CardsTiers.NameFor(clicks) + "!", Orange, count: 34, speed: 720);
        Shakes.Play(intensity: 0.26f, duration: 0.2f);
    }

    private void OnCoinTossed(bool win)
    {
        if (win)
            BurstCenter(Gold, count: 20, speed: 560);
        else
            BurstCenter(Red, count: 8, speed: 320);
    }

    private void OnMonsterDefeated(BigNumber reward)
    {
        Announce(() => Loc.T("SLAIN!", "УБИТ!"), Gold, count: 34, speed: 760);
        Shakes.Play(intensity: 0.32f, duration: 0.25f);
    }

    private void OnMonsterEscaped(BigNumber penalty, int stairs)
    {
        BurstCenter(Red, count: 16, speed: 420);
        Shakes.Play(intensity: 0.22f, duration: 0.2f);
    }

    private void OnTotemActivated(int index) => BurstCenter(Cyan, count: 16, speed: 460);

    private void OnRhythmHit(int streak, BigNumber reward) => BurstCenter(Green, count: 8, speed: 380);

    private void OnFrenzyStarted()
    {
        Announce(() => Loc.T("FRENZY!", "ЯРОСТЬ!"), Orange, count: 26, speed: 660);
        Shakes.Play(intensity: 0.2f, duration: 0.18f);
    }

    private void OnDiceRolled(double multiplier) =>
        Announce(() => $"{Loc.T("NEXT BOSS x", "СЛЕД. БОСС x")}{multiplier:0.#}", Gold, count: 14, speed: 460);
}
