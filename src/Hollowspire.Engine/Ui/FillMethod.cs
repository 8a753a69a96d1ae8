namespace Hollowspire.Engine.Ui;

/// <summary>Which way an image is uncovered as its <see cref="Image.FillAmount"/> grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
