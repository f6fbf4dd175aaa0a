using System.Collections;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.State;

/// <summary>
/// The loading scene's manager: at creation it fixes the frame rate and the resolution and writes the first-run
/// defaults (before the profile reads any key); on its first frame it loads the game scene in the background.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const int TargetFrameRate = 60;

    /// <summary>A held background load reports this progress once the scene is ready.</summary>
    private const float HeldProgress = 0.9f;

    /// <summary>Shows the load progress as a fill fraction, 0 to 1.</summary>
    public UiImage? loadingImg;

    protected override void Awake()
    {
        var screen = World.Screen;
        screen.TargetFrameRate = TargetFrameRate;
        if (ScreenResolution.For(screen.DisplayWidth, screen.DisplayHeight) is { } size) screen.SetResolution(size.Width, size.Height);

        var services = World.Services;
        if (FirstRunDefaults.WriteIfFirstRun(services.Get<Preferences>(), services.Get<IDeviceInfo>(), services.Get<ICalendar>()))
            World.Log.Info("first start: wrote the first-run profile");
    }

    protected override void Start() => LoadLevel(NockpointGame.GameSceneIndex);

    /// <summary>Loads <paramref name="scene"/> in the background; it replaces this scene once it is ready.</summary>
    public void LoadLevel(int scene) => StartCoroutine(LoadAsynchronously(scene));

    private IEnumerator LoadAsynchronously(int scene)
    {
        var operation = World.Scenes.LoadSceneAsync(scene);
        operation.AllowSceneActivation = false;
        while (!operation.IsDone)
        {
            SetFill(operation.Progress);
            if (operation.Progress == HeldProgress)
            {
                SetFill(1f);
                operation.AllowSceneActivation = true;
            }
            yield return null;
        }
    }

    private void SetFill(float fraction)
    {
        if (loadingImg is not null) loadingImg.FillAmount = fraction;
    }
}
