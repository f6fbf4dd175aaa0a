using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Engine.Tests.Tweening;

// A headless world past its first frame (which has no elapsed time), stepping at 60 frames a second.
internal sealed class TweenWorld : IDisposable
{
    public TweenWorld()
    {
        Host = new HeadlessHost();
        Host.Step();
        Tweens = Tweens.For(Host.World);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Tweens Tweens { get; }

    public Transform NewTransform(string name = "target") => new GameObject(World, name).Transform;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
