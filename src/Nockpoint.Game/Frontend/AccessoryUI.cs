using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend;

/// <summary>One outfit of the outfit store: <see cref="ID"/> is the outfit's template index + 1.</summary>
public sealed class AccessoryUI
{
    public int ID;

    /// <summary>Owned and selectable.</summary>
    public bool canUse;

    public bool isVipAccess;
    public bool isNoel;

    public string nameOutfit = "";

    /// <summary>How a mission page unlocks it, and the target.</summary>
    public OutfitMission mission = OutfitMission.None;

    public int countMission;

    /// <summary>The mission's progress and target as last evaluated.</summary>
    public int valueCurrent;

    public int valueMission;

    /// <summary>The outfit's template index.</summary>
    public int TemplateIndex => ID - 1;

    public override string ToString() => $"outfit item {ID} (\"{nameOutfit}\")";
}
