/*
 * Builds the full-screen house advert that DesktopPublisherSdk queues on the AdvertStage. Build
 * makes the backdrop, panel, picture and texts in one go, and nothing moves afterwards. The card
 * leaves through Close, which also tells the SDK that another interstitial may be queued.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using static Nockpoint.Desktop.Publisher.CardLayout;

namespace Nockpoint.Desktop.Publisher;

/// <summary>The stand-in's interstitial: a full-screen house advert for the game itself, closed with its button.</summary>
internal sealed class InterstitialCard : AdvertCard
{
    public const string Headline = "NOCKPOINT";
    public const string Tagline = "Draw. Aim. Loose.";
    public const string Badge = "AD";

    private InterstitialCard(GameObject root)
        : base(root)
    {
    }

    public static InterstitialCard Build(GameObject canvas)
    {
        var root = Stretched(canvas, "Interstitial").GameObject;
        var card = new InterstitialCard(root);
        // Null without the game's data; the tagline and badge then use the English constants. The
        // headline is the same in every language.
        var words = AdvertWords.Of(canvas.World);
        Image(root.GetComponent<Nockpoint.Engine.UI.RectTransform>()!, Backdrop).RaycastTarget = true;

        var panel = Node(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 560f));
        Image(panel, Card, cornerRadius: 32f);
        // Flight keeps its default of 1, so the arrow has already struck. In a 520 by 260 area the
        // target is 260 across at the right end, and the arrow's tail lies 208 left of its centre.
        Image(Node(panel.GameObject, "Target", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(520f, 260f)), Nockpoint.Engine.Rendering.Color.White, sprite: new TargetSprite());
        Label(Node(panel.GameObject, "Headline", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(800f, 90f)), Headline, 76f, Ink);
        Label(Node(panel.GameObject, "Tagline", new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(800f, 44f)), words?.AdvertTagline ?? Tagline, 32f, Faint);
        var badge = Node(panel.GameObject, "Badge", new Vector2(0f, 1f), new Vector2(54f, -20f), new Vector2(132f, 36f));
        Image(badge, Accent, cornerRadius: 10f);
        Label(Node(badge.GameObject, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), new Vector2(120f, 30f)), words?.AdvertBadge ?? Badge, 22f, Card);
        // Close raises Closed, which clears the SDK's _houseAdvertUp; removing the card any other
        // way would leave later interstitials dropped.
        CloseButton(panel.GameObject, card.Close);
        return card;
    }
}
