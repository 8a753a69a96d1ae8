namespace Hollowspire.Engine.Maths;

/// <summary>A source of uniform draws. <see cref="RandomExtensions"/> has the ranges and rolls.</summary>
public interface IRandom
{
    /// <summary>A fraction from 0 to 1.</summary>
    float Fraction();

    /// <summary>An index from 0 up to but not including <paramref name="count"/>; 0 when there is nothing to choose from.</summary>
    int Index(int count);
}
