namespace Hollowspire.Engine.Scenes;

/// <summary>A node with a place in the world: x to the right, y up and z away from the viewer.</summary>
public class Spatial(string name) : Node(name)
{
    /// <summary>Relative to the parent.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Degrees about z, then x, then y. A positive z turns counter-clockwise on screen.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The rotation about z alone.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    public Matrix4x4 ToParent
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale);
            if (Rotation != Vector3.Zero)
            {
                Vector3 radians = Rotation * Calc.DegreesToRadians;
                matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            }

            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 ToWorld => Parent is Spatial parent ? ToParent * parent.ToWorld : ToParent;

    public Vector3 WorldPosition
    {
        get => Parent is Spatial parent ? Vector3.Transform(Position, parent.ToWorld) : Position;
        set => Position = Parent is Spatial parent && Matrix4x4.Invert(parent.ToWorld, out Matrix4x4 toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }
}
