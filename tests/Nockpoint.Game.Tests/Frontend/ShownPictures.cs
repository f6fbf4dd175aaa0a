using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The pictures of one kind an object and its children draw, hidden ones too.</summary>
internal static class ShownPictures
{
    public static List<T> Under<T>(GameObject root) where T : class
    {
        var images = new List<UiImage>();
        root.GetComponentsInChildren(images, includeInactive: true);
        return images.Select(i => i.Sprite).OfType<T>().ToList();
    }
}
