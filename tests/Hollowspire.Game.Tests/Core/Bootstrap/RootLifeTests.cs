/*
 * Starts, leaves, saves and restarts the game root and checks what carries over. A second
 * RootDriver on the same _host stands for a restart, because the host's files and settings outlive
 * the driver. The first driver has to be disposed before that, since the end of a game writes the
 * save. A host copied with one part replaced takes a source of state away, such as the stored
 * settings or a disk that can be written. Snapshot gathers the values that a restart has to bring
 * back.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Progress;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Storage;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Services.Localization;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Game.Tests.Core.Bootstrap;

public sealed class RootLifeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so a host is shared only by
    /// the drivers within one test.
    /// </summary>
    private readonly Host _host = HeadlessHost.Create();

    /// <summary>
    /// The language is static state that a start can change, as the test with the Portuguese system
    /// does. It is set back to English so that it does not reach other tests.
    /// </summary>
    public void Dispose() => Loc.Initialize(new MemorySettings(), Loc.En);

    [Fact]
    public void A_restart_restores_all_nine_savables_and_the_raid()
    {
        object before;
        using (var game = new RootDriver(_host))
        {
            game.OwnShardNodes((MetaCatalog.LEG_DPC_MUL, 2));
            game.OwnMetaNodes(MetaProgressionNodeId.B1_BossDamageBonus);
            game.SetRebirthStage(2);
            game.Earn(2 * RuzuvudService.ArtifactBaseCost);
            game.Get<IRuzuvudService>().TryBuyArtifact();
            game.Upgrades.TryBuy("dpc_basic");
            game.Upgrades.GrantFreeLevel(ArtifactIds.BATTLES_ID);
            game.Hire(2);
            game.RunUntil(() => game.Raids.HasOffer);
            Assert.True(game.Raids.TryAssignGirl(2) && game.Raids.TryStartCurrentRaid());
            // Taken as the last thing before the driver is disposed, so no income comes between
            // these values and the final save.
            before = Snapshot(game);
        }

        using (var game = new RootDriver(_host))
        {
            // Compared before this test lets any time pass, because passive income would change
            // the Vyre.
            Assert.Equal(before, Snapshot(game));
            // The list is exact: a service that is added, dropped or renamed in the save makes
            // this fail and has to be entered here.
            Assert.Equal(
                ["wallet", "upgrades", "progress", "meta", "ruzuvud", "meta_progression", "stairs", "girls", "morrigan_progression"],
                game.Save.CurrentData.Services.Keys);
            Assert.True(game.Raids.RaidRunning);
            Assert.Equal([2], game.Raids.SelectedSlots);
        }

        // The save file is enough without the copies in the stored settings.
        using var elsewhere = new RootDriver(_host with { Settings = new MemorySettings() });
        Assert.Equal(before, Snapshot(elsewhere));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    public void A_save_whose_every_number_is_absurd_neither_stops_nor_hangs_the_game(int extreme)
    {
        string path = Path.Combine(_host.DataFolder, "save.json");
        // This first game buys, hires and climbs so that the save has numbers from many services
        // to overwrite.
        using (RootDriver game = new(_host))
        {
            game.OwnShardNodes((MetaCatalog.LEG_DPC_MUL, 2));
            game.OwnMetaNodes(MetaProgressionNodeId.B1_BossDamageBonus);
            game.Earn(2 * RuzuvudService.ArtifactBaseCost);
            game.Get<IRuzuvudService>().TryBuyArtifact();
            game.Upgrades.TryBuy("dpc_basic");
            game.Hire(2);
            game.Stairs.SetCurrentStair(16);
        }

        // Every number in the file, amounts included, becomes the same extreme value, in a save without a digest, as games wrote
        // before saves had one: an edited save that has one is taken for damaged.
        var file = JObject.Parse(_host.Files.ReadText(path));
        file.Remove("Digest");
        // Only values change and the tree keeps its shape, so the numbers can be written while the
        // descendants are being walked. Fractions are replaced by the whole number as well.
        foreach (JValue number in file.Descendants().OfType<JValue>().Where(value => value.Type is JTokenType.Integer or JTokenType.Float))
            number.Value = extreme;
        string absurd = file.ToString();
        _host.Files.WriteAtomically(path, absurd);

        // The empty settings leave the edited file as the only source, with no stored copies to
        // restore the game from.
        Host restarted = _host with { Settings = new MemorySettings() };
        using (RootDriver game = new(restarted))
        {
            // Formatting an extreme amount must return some text and not throw.
            Assert.NotEmpty(game.Wallet.Get(Data.CurrencyId.Vyre).ToShortString() + game.Stairs.CurrentVyreRequirement.ToShortString());
            game.Click(Screen.Center);
            game.Upgrades.TryBuy("dpc_basic");
            game.Girls.TryUpgrade(2);
            // Long enough to pass the fifteen seconds after which changes are saved, so the game
            // also has to write what it made of these numbers.
            game.RunFor(40);
        }

        // No game writes a negative count, so only then is the save taken for damaged and kept aside.
        Assert.Equal(extreme < 0, _host.Files.Exists(path + ".broken"));
        // This start reads the save that the restarted game left behind, which must be loadable in
        // its turn.
        using (RootDriver again = new(restarted))
            again.RunFor(1);
    }

    [Fact]
    public void The_starting_bonus_comes_with_the_first_start_and_the_debug_grant_with_every_one()
    {
        // Bought straight through the host's settings before any game exists, so that the very
        // first start already finds the node.
        var meta = new MetaService(_host.Settings);
        meta.AddShards(1000);
        Assert.True(meta.TryBuyMetaUpgrade(MetaCatalog.LEG_START_VYRE));

        // The third start finds the save gone, and takes the second start's from its rolling backup, with no starting bonus.
        string path = Path.Combine(_host.DataFolder, "save.json");
        // The first start gives 100 + 7 = 107 and the second adds only 7, for 114. The third makes
        // 121 from the backup; a start taken for a new game would show 107 again.
        foreach (double vyre in new[] { 107, 114, 121 })
        {
            using (var game = new RootDriver(_host, root: content => new GameRoot(content) { DebugStartVyre = 7 }))
                Assert.Equal(vyre, game.Vyre, precision: 6);
            // Moved only after the driver is disposed, as its disposal writes the save once more.
            if (vyre == 114)
                _host.Files.Move(path, path + ".gone");
        }
    }

    [Theory]
    [InlineData(false, "10", "Default")]
    [InlineData(true, "5", "ActiveVerticalSlice")]
    public void The_start_is_logged_with_the_first_stair_and_the_mode(bool demo, string requirement, string mode)
    {
        // Has to exist before the driver, because the line is logged while the root starts.
        using var log = new LogRecorder();
        var content = GameContent.Load(demo);
        using var game = new RootDriver(_host, content);

        string storage = Path.Combine(_host.DataFolder, "save.json");
        Assert.Contains(
            $"[GameRoot] Initialized. Platform=None DPC=1 Stair0_Req={requirement} Storage={storage} "
            + $"Achievements={content.Achievements.Definitions.Count} Mode={mode}",
            log.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_new_save_takes_the_systems_language()
    {
        using var game = new RootDriver(_host with { SystemLanguage = "pt" });

        Assert.Equal(Loc.Pt, game.Save.CurrentData.Settings.Language);
    }

    [Fact]
    public void The_menu_holds_a_boss_fight_still_and_the_same_root_carries_it_on()
    {
        using var game = new RootDriver();
        ServiceLocator? services = GameRoot.Services;
        game.Stairs.SetCurrentStair(15);

        game.Tree.Load(SceneNames.Splash);
        game.RunUntil(() => game.Tree.IsLoaded(SceneNames.MainMenu));
        float timeLeft = game.Boss.BossTimeLeft;
        // A dialog that holds play opens and closes in the menu. Its release must not set the
        // fight going while the menu's own hold is still on.
        game.Tree.Add(new Node("Dialog") { Components = [new PlayHold()] }).Destroy();
        game.Click(Screen.Center);
        game.RunFor(60);
        Assert.Equal((0, timeLeft), (game.Vyre, game.Boss.BossTimeLeft));

        game.Tree.Load(SceneNames.Game);
        game.Step();
        // A second root in the same tree must give way to the first. If both took the next click,
        // the Vyre would be 2 and not 1.
        game.Tree.Add(new Node("Impostor") { Components = [new GameRoot(RootDriver.Shipped)] });
        game.Click(Screen.Center);
        Assert.True(game.Vyre == 1 && game.Boss.BossTimeLeft < timeLeft);
        Assert.Same(services, GameRoot.Services);
        Assert.Single(game.Tree.FindAll<GameRoot>());
    }

    [Fact]
    public void Changes_are_saved_after_fifteen_seconds_and_when_the_player_looks_away()
    {
        using var game = new RootDriver();
        Action[] occasions = [() => game.RunFor(15), () => game.Window.HasFocus = false, () => game.Window.IsMinimised = true];

        // Each round makes the save dirty again by a click, and the step after the occasion gives
        // the game a frame to write it. Focus stays lost in the last round, so minimising has to
        // work by itself.
        foreach (Action occasion in occasions)
        {
            game.Click(Screen.Center);
            Assert.True(game.Save.IsDirty);
            occasion();
            game.Step();
            Assert.False(game.Save.IsDirty);
        }
    }

    [Fact]
    public void A_clean_save_is_written_when_the_game_ends_and_not_when_it_is_left()
    {
        string path = Path.Combine(_host.DataFolder, "save.json");
        // Disposed by hand further down, because the test compares the file before and after that
        // moment.
        var game = new RootDriver(_host);
        game.RunFor(1);
        string written = _host.Files.ReadText(path);

        (game.Window.HasFocus, game.Window.IsMinimised) = (false, true);
        game.Step();
        Assert.False(game.Save.IsDirty);
        // Minimising saves only when there is something to save, so the file is still the same
        // text.
        Assert.Equal(written, _host.Files.ReadText(path));

        game.Dispose();
        Assert.NotEqual(written, _host.Files.ReadText(path));
    }

    [Fact]
    public void The_game_plays_on_when_nothing_can_be_written()
    {
        using var log = new LogRecorder();
        using var game = new RootDriver(_host with { Files = new UnwritableFiles() });

        game.Click(Screen.Center);
        // Passes the fifteen-second save, which fails. The click after it shows that earning goes
        // on all the same.
        game.RunFor(16);
        game.Click(Screen.Center);

        Assert.Equal(2, game.Vyre);
        Assert.Contains(log.Lines(LogLevel.Error), line => line.StartsWith("[SaveService] SaveNow failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cleared_registry_is_rebuilt_from_the_state_it_had_and_a_click_counts_once()
    {
        using var game = new RootDriver();
        game.Click(Screen.Center);

        // The next step finds the registry gone and builds it anew. Of the possible totals, 1
        // would mean that the first click was lost, and 3 that old and new listeners both heard
        // the second.
        GameRoot.Services = null;
        game.Step();
        game.Click(Screen.Center);

        Assert.Equal(2, GameRoot.Services!.Get<IWalletService>().Get(Data.CurrencyId.Vyre).ToDouble());
    }

    [Fact]
    public void The_game_runs_without_companions()
    {
        using var game = new RootDriver(root: content => new GameRoot(content) { GirlsCatalog = null, DialogCatalog = null });

        game.Stairs.SetCurrentStair(15);
        game.Earn(1);
        // With nothing more earned the fight on stair 15 is lost, which takes the Vyre. The whole
        // reset thus runs without the companion services.
        game.RunUntil(() => game.Vyre == 0, maxSeconds: 60);

        Assert.False(GameRoot.Services!.TryGet(out IGirlsService? _) || GameRoot.Services.TryGet(out IDispatchService? _));
        Assert.DoesNotContain("girls", game.Save.CurrentData.Services.Keys);
    }

    /// <summary>
    /// Holds one value for each of the nine saved services, and the two strengths derived from
    /// them. An anonymous type compares member by member, so Assert.Equal can match two snapshots;
    /// object is the return type because the type has no name to write.
    /// </summary>
    private static object Snapshot(RootDriver game) => new
    {
        game.Vyre,
        Levels = game.Upgrades.GetTotalLevels(),
        Cleared = game.Get<IProgressTracker>().Stats.TotalStairsCleared,
        ShardNode = game.Meta.GetMetaLevel(MetaCatalog.LEG_DPC_MUL),
        Ruzuvud = game.Get<IRuzuvudService>().ArtifactLevel,
        MetaNode = game.Get<IMetaProgressionService>().GetLevel(MetaProgressionNodeId.B1_BossDamageBonus),
        Stair = game.Stairs.CurrentIndex,
        game.Girls.HiredCount,
        game.Get<IMorriganProgressionService>().RebirthStage,
        game.Get<IPlayerStatsService>().Dpc,
        game.Get<IPlayerStatsService>().Dps,
    };

    /// <summary>
    /// Acts as a disk that holds nothing and refuses every write and move, so a game starts on it
    /// as new and each attempt to save throws.
    /// </summary>
    private sealed class UnwritableFiles : IFileSystem
    {
        public bool Exists(string path) => false;

        public bool IsFolder(string path) => false;

        public long Length(string path) => throw new FileNotFoundException(null, path);

        public byte[] Read(string path) => throw new FileNotFoundException(null, path);

        public void Write(string path, byte[] bytes) => throw new UnauthorizedAccessException(path);

        public void Move(string from, string to) => throw new UnauthorizedAccessException(to);
    }
}
