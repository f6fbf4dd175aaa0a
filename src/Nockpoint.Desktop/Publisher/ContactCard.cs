/*
 * Builds a dialog from the title and contact text its caller supplies. DesktopPublisherSdk queues
 * Build on the AdvertStage, which runs it once no other card shows. Nothing here is timed, so the
 * card stays until its button calls Close.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using static Nockpoint.Desktop.Publisher.CardLayout;

namespace Nockpoint.Desktop.Publisher;

/// <summary>The stand-in's customer-service dialog: a title, how to reach us, and a close button.</summary>
internal sealed class ContactCard : AdvertCard
{
    private ContactCard(GameObject root)
        : base(root)
    {
    }

    public static ContactCard Build(GameObject canvas, string title, string contactInformation)
    {
        var root = Stretched(canvas, "Contact").GameObject;
        // Created before its contents because the button needs card.Close; Close destroys root, so
        // everything visible must hang below it.
        var card = new ContactCard(root);
        Image(root.GetComponent<RectTransform>()!, Backdrop).RaycastTarget = true;
        var panel = Node(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 260f));
        Image(panel, CardLayout.Card, cornerRadius: 28f);
        Label(Node(panel.GameObject, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(420f, 50f)), title, 34f, Ink);
        Label(Node(panel.GameObject, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(480f, 80f)), contactInformation, 28f, Faint);
        CloseButton(panel.GameObject, card.Close);
        return card;
    }
}
