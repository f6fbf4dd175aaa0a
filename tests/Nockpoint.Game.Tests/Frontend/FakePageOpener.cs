using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>Remembers the pages it was asked to open; with <see cref="NoBrowser"/> it opens none, as a machine without a browser.</summary>
internal sealed class FakePageOpener : IWebPageOpener
{
    public List<string> Opened { get; } = new();

    public bool NoBrowser { get; set; }

    public bool Open(string address)
    {
        Opened.Add(address);
        return !NoBrowser;
    }
}
