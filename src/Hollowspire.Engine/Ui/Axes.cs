/*
 * Marks width and height as separate bits that can be combined.
 */
namespace Hollowspire.Engine.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
