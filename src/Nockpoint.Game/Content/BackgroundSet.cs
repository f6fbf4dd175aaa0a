using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Content;

/// <summary>
/// One background set of backgrounds.json: a sky gradient, distant hills, the ground and two cloud layers.
/// The profile draws one set at random for each run.
/// </summary>
public sealed class BackgroundSet
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    /// <summary>Sky colour at the top of the screen.</summary>
    public required Color SkyTop { get; init; }

    /// <summary>Sky colour at the horizon.</summary>
    public required Color SkyBottom { get; init; }

    public required Color Hills { get; init; }

    /// <summary>The strip on top of the ground.</summary>
    public required Color Grass { get; init; }

    /// <summary>The ground below the grass.</summary>
    public required Color Soil { get; init; }

    /// <summary>The far, fainter layer (the profile's cloud1).</summary>
    public required CloudLayer FarClouds { get; init; }

    /// <summary>The near layer (the profile's cloud2).</summary>
    public required CloudLayer NearClouds { get; init; }

    public override string ToString() => $"background {Id} (\"{Name}\")";
}
