using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>Remembers the pages it was asked to open.</summary>
internal sealed class FakePageOpener : IWebPageOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
