namespace Nockpoint.Game.Frontend;

/// <summary>One bow of the bow store, by bow id: whether the player owns it and which special bow it is.</summary>
public sealed class BowUI
{
    public int ID;

    /// <summary>Owned and selectable.</summary>
    public bool canUse;

    public bool isVipAccess;
    public bool isStarterPack;
    public bool isDailyMission;
    public bool isNoel;

    public string nameBow = "";

    /// <summary>Sets the item owned or not.</summary>
    public void UpdateMission(bool isUse) => canUse = isUse;

    public override string ToString() => $"bow item {ID} (\"{nameBow}\")";
}
