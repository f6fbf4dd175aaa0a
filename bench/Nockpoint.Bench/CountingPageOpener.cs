using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Bench;

/// <summary>A browser that only counts the pages the game asked it to open.</summary>
internal sealed class CountingPageOpener : IWebPageOpener
{
    public int Opened { get; private set; }

    public bool Open(string address)
    {
        Opened++;
        return true;
    }
}
