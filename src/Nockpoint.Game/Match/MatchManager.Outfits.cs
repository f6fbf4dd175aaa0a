using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

// Outfits on fighters: the player's equipped one in the campaign (with its upgrades), the boss's from the black list.
public sealed partial class MatchManager
{
    /// <summary>Hit points each upgrade level of the equipped outfit adds.</summary>
    private const float HpPerOutfitLevel = 2f;

    private OutfitOfPlayer[] Outfits() => OutfitTemplates.For(_data);

    private void DressPlayer(StickMan fighter)
    {
        var inventory = World.Services.Get<Inventory>();
        int id = inventory.CurrentOutfit.Value;
        if (id < 0 || id >= _outfits.Length || _outfits[id].outfit is not { } template) return;
        OutfitController.Dress(fighter, template).AddHp();
        fighter.hp += HpPerOutfitLevel * inventory.OutfitLevel(id);
    }

    private void DressBoss(StickMan boss, int outfitId)
    {
        if (outfitId < 0 || outfitId >= _outfits.Length || _outfits[outfitId].outfit is not { } template) return;
        OutfitController.Dress(boss, template);
    }
}
