namespace Nockpoint.Engine.UI;

/// <summary>How an image shows a fill fraction below 1.</summary>
public enum FillMethod
{
    /// <summary>The whole image, whatever the fraction.</summary>
    None,

    /// <summary>From the left edge rightwards.</summary>
    Horizontal,

    /// <summary>From the bottom edge upwards.</summary>
    Vertical,
}
