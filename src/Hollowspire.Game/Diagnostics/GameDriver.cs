using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Hosting;
using Hollowspire.View.UI.Menus;
using Hollowspire.View.UI.Shop;
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.Diagnostics;

/// <summary>The whole game on a headless host, for the tests, the playtest tool and the benchmarks, with short cuts to a later game.</summary>
public sealed class GameDriver : Driver
{
    /// <summary>A point of the stage that nothing covers while no panel is open.</summary>
    public static readonly Vector2 StagePoint = new(1200, 300);

    private GameDriver(Host host, GameOptions options) : base(() => HollowspireGame.Start(host, options))
    {
    }

    public BigNumber Vyre => Get<IWalletService>().Get(CurrencyId.Vyre);

    public GameContent Content => Tree.System<GameContent>();

    /// <summary>Starts the game and runs its first frame. Pass the host of a disposed game to start again from its save.</summary>
    public static GameDriver Start(string scene = SceneNames.Game, Host? host = null, GameContent? content = null)
    {
        var game = new GameDriver(host ?? HeadlessHost.Create(), new GameOptions { Scene = scene, Content = content });
        game.Step();
        return game;
    }

    /// <summary>A service of the running game.</summary>
    public T Get<T>()
        where T : class => GameRoot.Services!.Get<T>();

    /// <summary>Closes the open dialog and all that wait behind it. No time passes. The short cuts below do this by themselves.</summary>
    public void ReadDialogs()
    {
        while (Tree.Find<DialogPanelView>() is { IsOpen: true } panel)
            panel.CloseDialog();
    }

    /// <summary>Lets time pass until something holds, closing the introductions that passive income brings meanwhile.</summary>
    public void ReadDialogsUntil(Func<bool> done, double maxSeconds = 60) => RunUntil(
        () =>
        {
            ReadDialogs();
            return done();
        },
        maxSeconds);

    /// <summary>Clicks the stage, five times a second unless told otherwise.</summary>
    public void ClickStage(int clicks = 1, double perSecond = 5)
    {
        for (int i = 0; i < clicks; i++)
        {
            ReadDialogs();
            Click(StagePoint);
            RunFor(1 / perSecond - FrameSeconds);
        }
    }

    /// <summary>Pays Vyre in as income, which also carries the hero up the stairs.</summary>
    public void Earn(double vyre)
    {
        Get<IWalletService>().Add(CurrencyId.Vyre, BigNumber.FromDouble(vyre));
        ReadDialogs();
    }

    /// <summary>Gives levels of an upgrade or an artifact for nothing.</summary>
    public void Own(string id, int levels = 1)
    {
        for (int i = 0; i < levels; i++)
            Get<IUpgradeService>().GrantFreeLevel(id);
        ReadDialogs();
    }

    /// <summary>Gives a companion at a level for nothing, and without her introduction. Her slot need not be open.</summary>
    public void Hire(int slot, int level = 1)
    {
        IGirlsService girls = Get<IGirlsService>();
        GirlState girl = girls.States[slot - 1];
        (girl.Hired, girl.Level) = (true, level - 1);
        girls.GrantFreeLevel(slot);
    }

    /// <summary>Gives Morrigan and her mark, and runs a frame for the rebirth button to show.</summary>
    public void AllowRebirth()
    {
        Hire(GirlSlots.Morrigan);
        Own(MorriganProgressionService.MarkId);

        // Her output would otherwise bring on one introduction after another.
        Earn(Get<IGirlsService>().GetHireCost(GirlSlots.PerAct));
        Step();
        ReadDialogs();
    }

    /// <summary>Meets all that a hired companion's Doblest asks for: her rarities, the floor and a level of Ruzuvud's curse.</summary>
    public void AllowDoblest(int slot)
    {
        IGirlsService girls = Get<IGirlsService>();
        for (int tier = 1; tier <= GirlRarityCurve.MaxTiers; tier++)
            girls.GrantRarity(slot, tier, GirlRarityCurve.LevelsPerTier);

        girls.NotifyFloorReached(GirlRarityCurve.DoblestRequiresFloor);
        IRuzuvudService ruzuvud = Get<IRuzuvudService>();
        Get<IWalletService>().Add(CurrencyId.RuzuvudTears, BigNumber.FromDouble(ruzuvud.GetNextPerkCost(RuzuvudPerkId.E6_Curse)));
        ruzuvud.TryUpgradePerk(RuzuvudPerkId.E6_Curse);
    }

    /// <summary>Opens the companions' tab, from the fifth floor if the climb has not come so far.</summary>
    public void OpenCompanions()
    {
        JumpToFloor(Math.Max(Get<IStairsService>().CurrentIndex + 1, UnlockManager.GirlsFloor));
        Press("Open_Girls");
        RunFor(0.5);
        ReadDialogs();
    }

    /// <summary>Gives the artifact that opens raids, and has one offered at once.</summary>
    public void OfferRaid()
    {
        IDispatchService raids = Get<IDispatchService>();
        if (!raids.IsUnlocked)
            Own(ArtifactIds.BATTLES_ID);

        raids.DebugForceSpawnOffer();
        Step();
    }

    /// <summary>Gives the coin and tosses it at once. True when the toss is won.</summary>
    public bool TossCoin()
    {
        IArtifactsService artifacts = Get<IArtifactsService>();
        Own(ArtifactIds.COIN_ID);
        artifacts.DebugResetCoinCooldown();
        return artifacts.TryTossCoin() && artifacts.CoinBuffLeft > 0;
    }

    /// <summary>Gives the car, waits until it is ready and drives off.</summary>
    public void StartCar()
    {
        Own(ArtifactIds.CAR_ID);
        RunUntil(Get<IArtifactsService>().TryActivateCar);
    }

    /// <summary>Jumps to the boss on a stair and runs its timer out, which opens the game-over screen.</summary>
    public void LoseBossOn(int stairIndex)
    {
        IBossService boss = Get<IBossService>();
        Get<IStairsService>().SetCurrentStair(stairIndex);
        while (boss.CurrentEncounter is { } fight && fight.StairIndex == stairIndex)
            boss.Tick(fight.TimeMax);
    }

    /// <summary>Sits out the game-over screen and presses its button, which leaves the meta-point tree open.</summary>
    public void TryAgain()
    {
        RunUntil(() => IsShown("TryAgainButton"));
        Press("TryAgainButton");
        RunUntil(() => !GameOverView.IsAnyVisible);
    }

    public void JumpToFloor(int floor) => Get<IStairsService>().SetCurrentStair(floor - 1);
}
