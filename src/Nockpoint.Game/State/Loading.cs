using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.State;

/// <summary>
/// The loading screen: the word "LOADING" (in the player's language) with cycling dots and a bar that fills over <see cref="duration"/>
/// real seconds, side by side. Whichever animation ends first hides the screen, which ends the other.
/// It lives on across the scene load, so it covers the game scene while that starts.
/// </summary>
public sealed class Loading : Behaviour
{
    /// <summary>The bar's full width in canvas pixels.</summary>
    public const int BarFullWidth = 495;

    /// <summary>The bar fills in this many steps.</summary>
    public const int BarSteps = 100;

    // Padded with blanks, so the word does not move as the dots come and go.
    private static readonly string[] Dots = ["   ", ".  ", ".. ", "..."];

    private static readonly WaitForSeconds FinishPause = new(0.3f);

    /// <summary>Set when the loading screen has finished.</summary>
    public bool isLoaded;

    public UiLabel? LabelLoading;

    /// <summary>The bar; its width is set directly, from 0 to <see cref="BarFullWidth"/>.</summary>
    public RectTransform? Loader;

    // How the screen plays: three dot cycles of 0.15 s a frame (1.8 s) against a 1.5 s bar, so the bar fills
    // completely and then hides the screen.

    /// <summary>Dot cycles of the text.</summary>
    public int count = 3;

    /// <summary>Seconds each text frame stays.</summary>
    public float delay = 0.15f;

    /// <summary>Real seconds the bar takes to fill.</summary>
    public float duration = 1.5f;

    /// <summary>The word before the dots; on the game's start, the player's language's.</summary>
    public string word = "LOADING";

    private string[] _texts = [];

    /// <summary>Every text the screen shows with <paramref name="word"/>, in the order it shows them.</summary>
    public static string[] TextsOf(string word)
    {
        var texts = new string[Dots.Length];
        for (int i = 0; i < texts.Length; i++) texts[i] = word + Dots[i];
        return texts;
    }

    protected override void Awake()
    {
        World.Services.Set(this);
    }

    protected override void OnDestroy()
    {
        World.Services.RemoveIfCurrent(this);
    }

    protected override void Start()
    {
        // The loading manager has written the first start's language as it woke.
        if (World.Services.TryGet<GameData>() is { } data && World.Services.TryGet<Preferences>() is { } preferences)
            word = data.Languages[LanguageNumber.Normalize(preferences.Plain.GetInt(PreferenceKeys.language))].Loading;
        _texts = TextsOf(word);
        StartCoroutine(AnimateText());
        StartCoroutine(FillBar());
    }

    private IEnumerator AnimateText()
    {
        var wait = new WaitForSeconds(delay);
        for (int cycle = 0; cycle < count; cycle++)
        {
            for (int i = 0; i < _texts.Length; i++)
            {
                if (LabelLoading is not null) LabelLoading.Text = _texts[i];
                yield return wait;
            }
        }
        yield return FinishPause;
        Finish();
    }

    private IEnumerator FillBar()
    {
        float start = Time.RealtimeSinceStartup;
        var wait = new WaitForSecondsRealtime(duration / BarSteps);
        int barWidth = 0;
        for (int step = 0; step < BarSteps; step++)
        {
            if (Time.RealtimeSinceStartup - start < duration)
            {
                yield return wait;
                float fraction = Math.Clamp((Time.RealtimeSinceStartup - start) / duration, 0f, 1f);
                barWidth = (int)(BarFullWidth * fraction);
            }
            if (Loader is not null) Loader.SizeDelta = new Vector2(barWidth, Loader.SizeDelta.Y);
        }
        yield return FinishPause;
        Finish();
    }

    // Hiding stops both routines.
    private void Finish()
    {
        isLoaded = true;
        GameObject.SetActive(false);
    }
}
