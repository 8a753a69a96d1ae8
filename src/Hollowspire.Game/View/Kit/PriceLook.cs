namespace Hollowspire.View.Kit;

public enum PriceLook
{
    /// <summary>Gold, or grey while the button is disabled.</summary>
    Price,

    /// <summary>Grey, although the button can be pressed.</summary>
    TooDear,

    /// <summary>Words in place of the price and its icon, such as what is missing.</summary>
    Note,

    /// <summary>Words that say that there is nothing left to buy.</summary>
    Complete,
}
