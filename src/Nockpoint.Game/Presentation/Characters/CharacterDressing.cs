using System.Globalization;
using Nockpoint.Engine.Animation;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>Which skin and which bow and arrow pictures a menu character wears, from an outfit's and a bow's animation ids.</summary>
public static class CharacterDressing
{
    public const string EmptySkin = "empty";
    public const string SantaSkin = "set_santa";
    public const string VipSkin = "set_VIP";
    public const string VipArrow = "arrow/VIP";
    public const string VipBow = "bowl/VIP";

    /// <summary>The VIP bow's picture as the world character names it.</summary>
    public const string VipBowByNumber = "bowl/bowVIP";

    /// <summary>The animation ids the VIP set goes by.</summary>
    public const string VipOutfitId = "_VIP";
    public const string VipBowId = "VIP";

    /// <summary>"0" or less: no outfit; "7": "set7"; a name with "_": "set" and the name, or the Santa skin for a Santa name.</summary>
    public static string SkinFor(string idOutfit)
    {
        if (idOutfit.Contains('_')) return idOutfit.Contains("santa") ? SantaSkin : "set" + idOutfit;
        return int.TryParse(idOutfit, out int id) && id > 0 ? "set" + idOutfit : EmptySkin;
    }

    /// <summary>The arrow and bow attachments for a bow's animation id; the first rule that matches wins.</summary>
    public static (string Arrow, string Bow) WeaponFor(string idBow)
    {
        if (idBow.Contains('V')) return (VipArrow, VipBow);
        if (idBow.Contains("pine")) return ("arrow/pine_arrow", "bowl/pine_bow");
        if (idBow.Contains("reindeer")) return ("arrow/reindeer_arrow", "bowl/reindeer_bow");
        return ("arrow/" + idBow, "bowl/bow" + idBow);
    }

    /// <summary>The world character's skin for an outfit number: "set0" and the number below 10, "set" and the number from 10 on.</summary>
    public static string SkinForNumber(int idOutfit) =>
        (idOutfit < 10 ? "set0" : "set") + idOutfit.ToString(CultureInfo.InvariantCulture);

    /// <summary>The world character's arrow and bow for a bow id: the VIP pair for the VIP bow, else the id's own.</summary>
    public static (string Arrow, string Bow) WeaponForNumber(int idBow)
    {
        if (idBow == GameData.VipBow) return (VipArrow, VipBowByNumber);
        string id = idBow.ToString(CultureInfo.InvariantCulture);
        return ("arrow/" + id, "bowl/bow" + id);
    }

    /// <summary>Puts <paramref name="skin"/> and a bow and arrow on <paramref name="skeleton"/>, its slots back in their setup pose first.</summary>
    public static void Dress(Skeleton skeleton, string skin, (string Arrow, string Bow) weapon)
    {
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        skeleton.SetAttachment(StickManSkeleton.ArrowSlot, weapon.Arrow);
        skeleton.SetAttachment(StickManSkeleton.BowSlot, weapon.Bow);
    }
}
