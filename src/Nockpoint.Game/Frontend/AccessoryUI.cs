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

    public override string ToString() => $"outfit item {ID} (\"{nameOutfit}\")";
}
