/*
 * Checks when artifact effects appear, where they are placed and when they go. One test uses the
 * spawner of the running game, another attaches a second spawner with its own catalog and
 * templates, and the last calls the spawner directly. Waits stop just short of a limit and then
 * step just past it, so frame rounding cannot decide the result.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.World;
using Hollowspire.View.Effects;

namespace Hollowspire.Game.Tests.View.Effects;

public sealed class ArtifactEffectSpawnerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    /// <summary>
    /// Inactive nodes are left out, so an effect counts as gone whether it was hidden or removed.
    /// </summary>
    private Node[] Effects(string name) => [.. _game.Tree.FindAll($"{name}-effect").Where(effect => effect.IsActiveInTree)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_artifact_with_a_dialog_shows_its_effect_two_seconds_after_the_dialog_and_for_its_lifetime()
    {
        _game.Get<IUpgradeService>().GrantFreeLevel(ArtifactIds.CRITS_ID);
        _game.RunFor(3);
        Assert.Empty(Effects("crits"));

        _game.ReadDialogs();
        // 1.95 seconds falls just short of the delay, and the 0.1 below brings the total to 2.05.
        _game.RunFor(1.95);
        Assert.Empty(Effects("crits"));
        _game.RunFor(0.1);
        Assert.Same(_game.Find<Spatial>("Rungard"), Assert.Single(Effects("crits")).Parent);

        _game.RunFor(3);
        Assert.Empty(Effects("crits"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_dialog_the_first_level_alone_shows_its_effect_after_two_real_seconds(bool paused)
    {
        // The copy made by "with" leaves the shipped configuration as it was.
        UpgradeConfig crits = _game.Content.Upgrades.Get(ArtifactIds.CRITS_ID)! with { OnPurchasedDialog = null };
        Spatial anchor = _game.Tree.Add(new Spatial("Anchor") { Position = new Vector3(2, -1, 0) });
        _game.Tree.Add(new Spatial("Spawner")).Attach(new ArtifactEffectSpawner
        {
            CharacterAnchor = anchor,
            Catalog = new UpgradeCatalog { Upgrades = [crits] },
            Templates = name => new Spatial($"{name}-test") { Position = new Vector3(5, 5, 0) },
        });
        _game.Step();

        // A using statement accepts null, so the unpaused case holds nothing and disposes nothing.
        using (paused ? _game.Tree.Clock.Hold(0) : null)
        {
            _game.Get<IUpgradeService>().GrantFreeLevel(ArtifactIds.CRITS_ID);
            _game.RunFor(1.95);
            Assert.Empty(anchor.Children);
            // The second level comes at 1.95 seconds. An effect of its own would be due at about
            // 3.95, and the run goes on to 4.05, so the single child found below shows that it
            // brought none.
            _game.Get<IUpgradeService>().GrantFreeLevel(ArtifactIds.CRITS_ID);
            _game.RunFor(2.1);
        }

        Assert.Equal(2, _game.Get<IUpgradeService>().GetLevel(ArtifactIds.CRITS_ID));
        Spatial effect = Assert.IsType<Spatial>(Assert.Single(anchor.Children, child => child.Name == "crits-test"));
        // The template stands at (5, 5, 0), so this holds only if the spawner moves the effect
        // onto the anchor.
        Assert.Equal(anchor.WorldPosition, effect.WorldPosition);
    }

    [Fact]
    public void An_effect_at_the_pointer_goes_with_its_anchor_after_a_second()
    {
        UpgradeConfig crits = _game.Content.Upgrades.Get(ArtifactIds.CRITS_ID)! with { SpawnAnchor = EffectSpawnAnchor.Cursor, EffectLifetime = 0 };
        _game.App.Input.Mouse.ReportMove(new Vector2(1400, 700));
        _game.Step();

        _game.Find<ArtifactEffectSpawner>().SpawnEffectFor(crits, 0);
        Node effect = Assert.Single(Effects("crits"));
        Camera camera = _game.Find<Camera>();
        // The anchor is projected back to the screen, since the pointer was given in screen
        // coordinates and the effect lives in the world.
        Assert.Equal(0, Vector2.Distance(new Vector2(1400, 700), camera.WorldToScreen(effect.Parent is Spatial anchor ? anchor.WorldPosition : default)!.Value), 1);

        _game.RunFor(1.05);
        Assert.Empty(Effects("crits"));
    }
}
