/*
 * Drives DesktopPublisherSdk inside a headless game, frame by frame, and checks what its advert
 * cards show and when they report back. A test asks for a card, steps the host so that the request
 * is answered and drawn, then reads the renderer's texts and the counters its listeners raise.
 * xUnit builds a new instance for each test, so the host and the counters start fresh. Cards are
 * closed by a simulated touch in TapClose, which works from what was drawn and so needs frames to
 * have run first.
 */
using System.Numerics;
using Nockpoint.Desktop.Publisher;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Desktop.Tests.Publisher;

public sealed class DesktopPublisherSdkTests : IDisposable
{
    private const float VideoSeconds = 2f;

    private readonly HeadlessHost _host = new();
    private readonly DesktopPublisherSdk _sdk;
    private int _loaded;
    private int _completed;

    public DesktopPublisherSdkTests()
    {
        // The launcher callback only answers true, so no browser is started by these tests.
        _sdk = new DesktopPublisherSdk(_host.World, new DesktopWebPageOpener(_host.Log, _ => true), VideoSeconds);
    }

    [Fact]
    public void ARewardedVideoWatchedToTheEndLoadsThenCompletesOnce()
    {
        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => _loaded++, () => _completed++));
        Assert.Equal(0, _loaded); // the answer comes on a later frame, never inside the request

        _host.Step(2);
        Assert.Equal(1, _loaded);
        Assert.Contains(_host.Renderer.Texts(), t => t.StartsWith("Reward in", StringComparison.Ordinal));

        // Stops about 1.8 s into the 2 s video, short of the reward; the next 0.4 s carries it to
        // about 2.2 s. The margins absorb the frames already stepped.
        _host.RunFor(VideoSeconds - 0.2);
        Assert.Equal(0, _completed);
        _host.RunFor(0.4);
        Assert.Equal(1, _completed);
        Assert.Contains(RewardedVideoCard.EarnedText, _host.Renderer.Texts());

        TapClose();
        // Five more seconds would expose a second load or reward reported after the close.
        _host.RunFor(5);
        Assert.Equal((1, 1), (_loaded, _completed));
        Assert.False(_sdk.IsShowingAdvert);
    }

    [Fact]
    public void AnInstantVideoPaysOnItsFirstFrameAndGetsOutOfTheWay()
    {
        // With a length of zero the reward is due at once. No tap follows, so the card has to go
        // away by itself within the three frames.
        var instant = new DesktopPublisherSdk(_host.World, new DesktopWebPageOpener(_host.Log, _ => true), 0f);
        instant.ShowRewardedVideo(new RewardedVideoListener(() => _loaded++, () => _completed++));
        _host.Step(3);

        Assert.Equal((1, 1), (_loaded, _completed));
        Assert.False(instant.IsShowingAdvert);
    }

    [Fact]
    public void AVideoClosedAtOnceReportsLoadedOnlyAndPaysNothing()
    {
        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => _loaded++, () => _completed++));
        _host.Step(2);
        TapClose();
        // Twice the video's length, so a countdown still running after the close would show up as
        // a reward.
        _host.RunFor(VideoSeconds * 2);

        Assert.Equal((1, 0), (_loaded, _completed));
        Assert.False(_sdk.IsShowingAdvert);
    }

    [Fact]
    public void TheCardsSpeakThePlayersLanguage()
    {
        _host.World.Services.Set(GameDataLoader.Load(GameDataLoader.DefaultDirectory));
        // Set after the constructor has built the SDK, so the cards must look the language up
        // later than that. Index 1 selects the Russian texts.
        _host.World.Services.Set<IInterfaceLanguage>(new FixedLanguage(1));

        _sdk.ShowInterstitial();
        _host.Step(2);
        Assert.Contains("РЕКЛАМА", _host.Renderer.Texts());
        Assert.Contains("Натяни. Прицелься. Стреляй.", _host.Renderer.Texts());
        TapClose();

        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => _loaded++, () => _completed++));
        _host.Step(4);
        Assert.Contains("Видео с наградой", _host.Renderer.Texts());
        Assert.Contains("Награда через 2 с", _host.Renderer.Texts());
        _host.RunFor(VideoSeconds + 0.2);
        Assert.Contains("Награда получена!", _host.Renderer.Texts());
    }

    [Fact]
    public void ARewardedVideoClosedEarlyPaysNothing()
    {
        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => _loaded++, () => _completed++));
        _host.Step(2);
        _host.RunFor(VideoSeconds / 2);

        TapClose();
        _host.RunFor(VideoSeconds * 3);

        Assert.Equal((1, 0), (_loaded, _completed));
        Assert.False(_sdk.IsShowingAdvert);
    }

    [Fact]
    public void TheHouseAdvertCoversTheGameUntilClosedAndRequestsMeanwhileAddNoSecond()
    {
        _sdk.ShowInterstitial();
        _host.Step(2);
        // Asked while the first card is up. The single TapClose below must leave nothing showing,
        // which would fail if this request had been queued.
        _sdk.ShowInterstitial();
        _host.Step(2);
        Assert.Contains(InterstitialCard.Headline, _host.Renderer.Texts());
        Assert.True(UiEventSystem.For(_host.World).IsOverInterface(new Vector2(10, 10)), "the card takes every touch");

        TapClose();
        _host.Step(3);

        Assert.False(_sdk.IsShowingAdvert);
        Assert.DoesNotContain(InterstitialCard.Headline, _host.Renderer.Texts());
    }

    [Fact]
    public void TwoVideosEachPayTheirOwnListenerOnly()
    {
        int first = 0, second = 0;
        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => { }, () => first++));
        _sdk.ShowRewardedVideo(new RewardedVideoListener(() => { }, () => second++));
        _host.Step(2);
        TapClose();
        _host.Step(2);
        // The tap closed the first video, so its listener stays unpaid. The 2.5 s counted from
        // here cover the second video's 2 s even if it began only after that close.
        _host.RunFor(VideoSeconds + 0.5);

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void TheStandInNeverAsksForItsExitDialogAndAnswersInitialisation()
    {
        PublisherUserInfo? user = null;
        _sdk.Initialize(new PublisherInitListener(u => user = u, _ => { }));
        _host.Step(2);

        Assert.False(_sdk.IsExitDialogWanted());
        // The user stays null unless the success callback ran, so this also proves that
        // initialisation was answered.
        Assert.Equal("desktop", user!.Channel);
    }

    public void Dispose() => _host.Dispose();

    // The close button drawn last frame on the topmost card.
    private void TapClose()
    {
        // Looks among the buttons already drawn, so a frame showing the card must have been
        // stepped before; if the search fails, the message gives the number of matches.
        Assert.True(UiQuery.TryFindButton(_host.World, "Card/Close", new List<VisibleButton>(), out var close, out int matches), $"{matches} close buttons");
        var window = new Vector2(close.Rect.X + close.Rect.Width / 2f, close.Rect.Y + close.Rect.Height / 2f);
        // Button rectangles measure y down from the top, touches up from the bottom: on a screen
        // 720 high, a centre at y 40 is pressed at y 680.
        var screen = new Vector2(window.X, _host.World.Screen.Height - window.Y);
        _host.Input.Press(0, screen);
        // The frame between press and release lets the interface see a touch go down and then up;
        // the last step delivers the release.
        _host.Step();
        _host.Input.Release(0);
        _host.Step();
    }

    private sealed class FixedLanguage(int language) : IInterfaceLanguage
    {
        public int? Current => language;
    }
}
