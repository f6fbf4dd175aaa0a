using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

/// <summary>The hills and ground under the main menu, in the colours of the run's background set.</summary>
public sealed class MenuGround : Behaviour
{
    private UiImage? _image;
    private IReadOnlyList<BackgroundSet> _sets = [];

    public void Bind(UiImage image, IReadOnlyList<BackgroundSet> sets)
    {
        _image = image;
        _sets = sets;
    }

    protected override void Start()
    {
        int set = World.Services.Get<GameController>().rdBG;
        if (_image is null || set < 0 || set >= _sets.Count) return;
        _image.Sprite = new GroundSprite($"ground {_sets[set].Name}", _sets[set]);
    }
}
