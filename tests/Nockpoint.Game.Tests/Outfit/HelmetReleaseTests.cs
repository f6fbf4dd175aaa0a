/*
 * Dresses the player of a campaign match in a helmeted outfit, fells him with a hit to the torso
 * and follows the helmet. It must change from a frozen body on the head to a free one under the
 * player's root, then drop away.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Outfit;

public sealed class HelmetReleaseTests
{
    [Fact]
    public void AFallenPlayersHelmetComesOffTheHeadAndFliesFree()
    {
        using var duel = new CampaignSession(1);
        var player = duel.Player;
        var outfits = OutfitTemplates.For(duel.World.Services.Get<GameData>());
        OutfitController.Dress(player, outfits[8].outfit!);
        duel.Step();
        var helmet = player.helmet!;
        var head = player.bodyPart[(int)BodyPartKind.Head].Transform;
        var worn = helmet.Transform.Position;
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, helmet.GetComponent<Rigidbody2D>()!.Constraints);

        player.GetHit(100f, BodyPartKind.Torso, 0f);

        // Checked before any further step, so the release has to happen inside GetHit itself.
        Assert.Same(player.Transform, helmet.Transform.Parent);
        Assert.Equal(RigidbodyConstraints2D.None, helmet.GetComponent<Rigidbody2D>()!.Constraints);
        duel.Seconds(1.5);
        var now = helmet.Transform.Position;
        // Falling a full unit shows that the body really moves, not just that its constraints were
        // cleared.
        Assert.True(now.Y < worn.Y - 1f, $"the helmet stayed up at {now.Y} (worn at {worn.Y})");
        Assert.True(Vector3.Distance(now, head.Position) > 0.3f, "the helmet still sits on the fallen head");
    }
}
