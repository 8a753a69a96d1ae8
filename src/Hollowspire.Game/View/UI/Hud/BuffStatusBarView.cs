using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.Hud;

/// <summary>A row with a chip for each running effect. Its node fits the chips, and shrinks when there are too many for its room.</summary>
public sealed class BuffStatusBarView : GameView
{
    private const float EndedSeconds = 0.05f;
    private const float Room = 980;

    private readonly List<BuffChip> _pool = [];
    private EffectInfo[] _effects = [];

    protected override void Bind(ServiceLocator services) => _effects = EffectInfo.AllOf(services.Get<IArtifactsService>());

    protected override void Tick()
    {
        int shown = 0;
        foreach (EffectInfo effect in _effects)
        {
            if (effect.TimeLeft() is > EndedSeconds and float left)
                GetChip(shown++).Show(effect, Calc.CeilToInt(left));
        }

        for (int i = shown; i < _pool.Count; i++)
            _pool[i].Active = false;
        Node.Scale = new Vector2(Room / MathF.Max(Room, Node.Rect.Width));
    }

    private BuffChip GetChip(int index)
    {
        if (index == _pool.Count)
            _pool.Add(Node.Add(new BuffChip()));
        return _pool[index];
    }
}
