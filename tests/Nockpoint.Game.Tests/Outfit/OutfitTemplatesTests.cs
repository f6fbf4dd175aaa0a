/*
 * Checks that the profile's outfit table is the very array the template builder returns for the
 * game data. Each entry, once instantiated in the session's world, must carry the name, health
 * bonus and piece count of the data outfit at the same index.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Outfit;

public sealed class OutfitTemplatesTests
{
    [Fact]
    public void TheProfileHoldsTheMatchsOutfitsByOutfitId()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        var data = game.World.Services.Get<GameData>();

        var outfits = game.Profile.outfitOfPlayers;

        // Compares references: a separate array with equal contents would fail.
        Assert.Same(OutfitTemplates.For(data), outfits);
        Assert.Equal(GameData.OutfitCount, outfits.Length);
        for (int id = 0; id < outfits.Length; id++)
        {
            var go = game.World.Instantiate(outfits[id].outfit!);
            var outfit = go.GetComponent<OutfitController>()!;
            Assert.Equal(data.Outfits[id].nameOutfit, outfit.nameOutfit);
            Assert.Equal(data.Outfits[id].hpAdded, outfit.hpAdded);
            Assert.Equal(data.Outfits[id].Pieces.Count, outfit.outfitParts.Count);
            game.World.Destroy(go);
        }
    }
}
