using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.State;

/// <summary>The outfit of one outfit id: the template of the object that dresses a fighter.</summary>
public sealed class OutfitOfPlayer
{
    public Template? outfit;
}
