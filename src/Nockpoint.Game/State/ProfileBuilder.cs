/*
 * Creates one GameController on a new game object and fills it from the loaded game data,
 * spreading each background set over three parallel arrays, so that index i gives the sky, far
 * cloud and near cloud of the same set.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.State;

/// <summary>Builds the profile object with the values an editor would have set on it: bows, background sets, outfits.</summary>
internal static class ProfileBuilder
{
    public static GameController Build(World world, GameData data, UiImage? startScreenBackground)
    {
        var go = new GameObject(world, "GameController");
        var profile = go.AddComponent<GameController>();

        int sets = data.Backgrounds.Count;
        profile.bg = new Sprite[sets];
        profile.cloud1 = new Sprite[sets];
        profile.cloud2 = new Sprite[sets];
        for (int i = 0; i < sets; i++)
        {
            var set = data.Backgrounds[i];
            profile.bg[i] = new SkyGradientSprite($"sky {set.Name}", set.SkyTop, set.SkyBottom);
            profile.cloud1[i] = new CloudSprite($"far cloud {set.Name}", set.FarClouds);
            profile.cloud2[i] = new CloudSprite($"near cloud {set.Name}", set.NearClouds);
        }

        // The spread makes a new collection, so replacing an entry in the profile's bows leaves
        // data.Bows as it was.
        profile.bows = [.. data.Bows];
        profile.outfitOfPlayers = OutfitTemplates.For(data);
        // Stays null when the caller has no start screen picture.
        profile.bgImg = startScreenBackground;
        return profile;
    }
}
