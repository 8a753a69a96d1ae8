using Hollowspire.Core.Math;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Benchmarks;

/// <summary>
/// The busiest screen of the game: a late game with the list of all thirteen companions open, a boss to fight,
/// ten clicks a second and every effect laid over the world.
/// </summary>
internal sealed class BusyScene : Scene
{
    private const int FramesPerClick = 6;
    private const int BossFloor = 46;

    /// <summary>Clear of the panels and of the monster that ambushes now and then.</summary>
    private static readonly Vector2 StagePoint = new(1590, 630);

    private static readonly BigNumber Unbeatable = new(1, 300);

    private readonly IBossService _boss;
    private readonly IStairsService _stairs;
    private int _frame;

    public BusyScene(Host host) : base(host)
    {
        Game.OpenCompanions();
        Game.Tree.Keep(new Node("Effects") { Components = [AllEffects()] });
        _boss = Game.Get<IBossService>();
        _stairs = Game.Get<IStairsService>();
    }

    /// <summary>
    /// A late game's clicks fell any boss at once, so this one cannot fall, and it is fought again before its time runs out.
    /// </summary>
    public override void Frame()
    {
        if (_boss.CurrentEncounter is not { TimeLeft: > 1 })
            FightBoss();

        if (++_frame % FramesPerClick > 0)
        {
            Game.Step();
            return;
        }

        Game.ReadDialogs();
        Game.Click(StagePoint);
    }

    private void FightBoss()
    {
        _boss.CancelBoss();
        Game.JumpToFloor(1);
        Game.JumpToFloor(BossFloor);
        _stairs.OverrideForCurrentStair(Unbeatable, BigNumber.One);
    }

    private static PostVolume AllEffects() => new()
    {
        BloomIntensity = 1,
        ChromaticAberration = 0.3f,
        VignetteIntensity = 0.4f,
        Saturation = 10,
        Exposure = 0.2f,
        Temperature = 10,
        LensDistortion = 0.1f,
    };
}
