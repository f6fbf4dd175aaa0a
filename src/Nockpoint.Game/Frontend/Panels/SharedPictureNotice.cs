using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// Where the picture just shared was saved, over every panel, until tapped away or for <see cref="ShownSeconds"/>,
/// so a player on a machine without a share sheet can find it.
/// </summary>
public sealed class SharedPictureNotice : Behaviour
{
    /// <summary>Real seconds the notice stays up on its own.</summary>
    public const float ShownSeconds = 8f;

    private UiLabel _path = null!;
    private float _left;

    public bool IsShown => GameObject.ActiveSelf;

    public string PathText => _path.Text;

    /// <summary>Takes the path label its builder made; the notice's creation.</summary>
    internal void Attach(UiLabel path) => _path = path;

    public void Show(string path)
    {
        _path.Text = path;
        _left = ShownSeconds;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) Hide();
    }
}
