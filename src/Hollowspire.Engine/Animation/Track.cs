using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Animation;

/// <summary>One value of one node of a rig over the seconds of a clip.</summary>
public sealed record Track(Spatial Node, Channel Channel, Curve Curve)
{
    /// <summary>The value as the node has it now.</summary>
    internal float Value
    {
        get => Channel switch { Channel.X => Node.Position.X, Channel.Y => Node.Position.Y, _ => Node.Angle };
        set
        {
            if (Channel == Channel.Angle)
                Node.Angle = value;
            else
                Node.Position = Channel == Channel.X ? Node.Position with { X = value } : Node.Position with { Y = value };
        }
    }
}
